using System.Diagnostics.CodeAnalysis;

namespace Tarnvale.Engine.Ui;

/// <summary>One line that the player types. It has the keyboard from a press on it until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Control, ITextReceiver
{
    private const float BlinkPeriod = 1;

    private EditedLine line = new("", 0);
    private string composing = "";
    private float sinceEdit;

    /// <summary>Raised when the player changes the text, and not when <see cref="Text"/> is set.</summary>
    public event Action<string>? Edited;

    /// <summary>Shows the text and the caret.</summary>
    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>How many characters the player can type.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>Without what an input method is still composing.</summary>
    [AllowNull]
    public string Text
    {
        get => line.Text;
        set
        {
            line = new EditedLine(value ?? "", value?.Length ?? 0);
            ShowLine();
        }
    }

    public bool HasKeyboard => Input.TextReceiver == this;

    void ITextReceiver.OnTyped(string text)
    {
        composing = "";
        Edit(line.Type(text, MaxLength));
    }

    void ITextReceiver.OnComposing(string text)
    {
        composing = text;
        ShowLine();
    }

    void ITextReceiver.OnKey(Key key)
    {
        // While an input method composes, the keys are its own.
        if (composing.Length > 0)
        {
            return;
        }

        if (key is Key.Enter or Key.Escape)
        {
            GiveUpKeyboard();
        }
        else
        {
            Edit(line.Press(key));
        }
    }

    internal override void OnPlaced()
    {
        base.OnPlaced();
        ShowLine();
    }

    protected internal override void OnFrame()
    {
        if (Runtime.Ui.Selected != Node || !Interactable || Node.WorldScale.X == 0)
        {
            GiveUpKeyboard();
        }

        sinceEdit += UiDelta;
        ShowCaret();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        GiveUpKeyboard();
    }

    private protected override void OnPressed(PointerEvent pointer)
    {
        Input.TextReceiver = this;
        if (composing.Length > 0)
        {
            return;
        }

        var x = Display.Rect.FromScreen(pointer.Position).X;
        var caret = Runtime.Ui.TextMeasure is { } measure
            ? line.CaretStops().MinBy(stop => MathF.Abs(Display.CaretX(measure, stop) - x))
            : Text.Length;
        Edit(line with { Caret = caret });
    }

    private void GiveUpKeyboard()
    {
        // The last syllable of a Korean name is still being composed when the player reaches for the OK button.
        if (composing.Length > 0)
        {
            ((ITextReceiver)this).OnTyped(composing);
        }

        if (HasKeyboard)
        {
            Input.TextReceiver = null;
        }
    }

    private void Edit(EditedLine edited)
    {
        var changed = edited.Text != Text;
        line = edited;
        ShowLine();
        if (changed)
        {
            Guard.Run(this, static field => field.Edited?.Invoke(field.Text));
        }
    }

    private void ShowLine()
    {
        if (Node is not null)
        {
            sinceEdit = 0;
            Display.Text = Text.Insert(line.Caret, composing);
            Placeholder?.Enabled = Display.Text.Length == 0;
            ShowCaret();
        }
    }

    private void ShowCaret() =>
        Display.Caret = HasKeyboard && sinceEdit % BlinkPeriod < BlinkPeriod / 2 ? line.Caret + composing.Length : null;
}
