/*
 * Gives the UI tests a world, a canvas and short calls for pointer input and area checks. The
 * World initialiser runs before the constructor body, which needs it to spawn the canvas. Input
 * goes through Send, which posts an event and runs a frame, so a press and its release fall into
 * different frames. Dispose ends the world along with the test.
 */
namespace Tarnvale.Tests.Engine.Ui;

/// <summary>A world with one screen canvas and a scripted pointer. Points are given from the screen's centre, as on the canvas.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest() => Root = World.Spawn("canvas").Add(new ScreenCanvas()).Rect;

    protected TestWorld World { get; } = new(settings: new Settings { DeveloperTools = true });

    protected UiRect Root { get; }

    protected UiSystem Ui => World.Runtime.Ui;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The image gives the button something the pointer can hit.
    /// </summary>
    protected static Button AddButton(UiRect rect)
    {
        rect.Add(new Image());
        return rect.Add(new Button());
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");

    /// <summary>
    /// Compares opposite corners with AssertNear, which allows 0.01 for rounding. Arguments run
    /// left, bottom, right, top.
    /// </summary>
    protected static void AssertArea(UiRect rect, float left, float bottom, float right, float top)
    {
        AssertNear(new Vector2(left, bottom), rect.WorldArea.Min);
        AssertNear(new Vector2(right, top), rect.WorldArea.Max);
    }

    /// <summary>
    /// Turns a point measured from the centre into the screen coordinates that input events carry.
    /// </summary>
    protected Vector2 At(float x, float y) => Ui.WorldToScreen(new Vector2(x, y));

    /// <summary>Runs one frame for each event.</summary>
    protected void Send(params InputEvent[] events)
    {
        foreach (var happened in events)
        {
            World.Runtime.Input.Post(happened);
            World.RunFrames();
        }
    }

    protected void Press(float x, float y) => Send(InputEvent.Press(At(x, y)));

    protected void Move(float x, float y) => Send(InputEvent.Move(At(x, y)));

    /// <summary>
    /// Lets go wherever the pointer was last, so it adds no movement of its own.
    /// </summary>
    protected void Release() => Send(InputEvent.Release(World.Runtime.Input.Pointer));

    protected void Click(float x, float y) => Send(InputEvent.Press(At(x, y)), InputEvent.Release(At(x, y)));

    protected void Click(UiRect rect) => Click(rect.WorldArea.Centre.X, rect.WorldArea.Centre.Y);

    /// <summary>Drags from the centre and holds still, so that letting go flings nothing.</summary>
    protected void DragAndHold(float x, float y)
    {
        Press(0, 0);
        Move(x, y);
        // The pause lets the speed of the single large move die away before a test releases the
        // finger.
        World.RunSeconds(0.6f);
    }

    protected List<DrawItem> Draw()
    {
        List<DrawItem> items = [];
        Ui.DrawScreen(items);
        return items;
    }

    /// <summary>
    /// Joins the names in the order the items were drawn, so one string can check what is drawn and
    /// what covers what.
    /// </summary>
    protected string DrawnNames() => string.Join(' ', Draw().Select(item => item.Source.Name));
}
