namespace Tarnvale.Tools;

// The player's finger, and the player's eyes.
public abstract partial class GameDriver
{
    /// <summary>Long enough for a pop-up to come to rest.</summary>
    private const float SettleSeconds = 0.35f;

    public Vector2 ScreenCentre => new Vector2(Runtime.Host.ScreenWidth, Screen.Height) / 2;

    /// <summary>The labels that are drawn, back to front.</summary>
    public IEnumerable<Label> VisibleLabels
    {
        get
        {
            List<DrawItem> items = [];
            Runtime.Ui.DrawScreen(items);
            return items.Select(item => item.Source).OfType<Label>();
        }
    }

    public bool Shows(string text) => VisibleLabels.Any(label => label.Text == text);

    public void Press(Vector2 point) => Send(InputEvent.Press(point));

    public void MoveTo(Vector2 point) => Send(InputEvent.Move(point));

    public void Release() => Send(InputEvent.Release(Runtime.Input.Pointer));

    /// <summary>Turns the wheel over a point; positive is away from the player.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        MoveTo(point);
        Send(InputEvent.Wheel(notches));
        RunSeconds(SettleSeconds);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release();
    }

    /// <summary>A press and a release, and not a frame more.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Whether a click on the middle of a control would reach it.</summary>
    public bool CanClick(Component control) => control.Node.IsActiveInWorld
        && Area.Around(ScreenCentre, ScreenCentre * 2).Contains(CentreOf(control))
        && Runtime.Ui.ClickTargetAt(CentreOf(control)) == control.Node;

    /// <summary>Waits until a control can be reached, clicks it, and lets what it opens settle.</summary>
    public void Click(Component control)
    {
        RunUntil(() => CanClick(control), seconds: 5, what: $"able to click {control.Node.Path}");
        Tap(CentreOf(control));
        RunSeconds(SettleSeconds);
    }

    /// <summary>Clicks the button that says this.</summary>
    public void Click(string text)
    {
        RunUntil(() => ButtonSaying(text) is not null, seconds: 5, what: $"showing a button \"{text}\"");
        Click(ButtonSaying(text)!);
    }

    private static Vector2 CentreOf(Component control) => control.Node.Rect.ScreenArea.Centre;

    private Button? ButtonSaying(string text) =>
        VisibleLabels.Where(label => label.Text == text).Select(label => label.Node.FindAbove<Button>()).OfType<Button>().LastOrDefault(CanClick);

    private void Send(InputEvent happened)
    {
        Runtime.Input.Post(happened);
        RunFrames();
    }
}
