namespace Tarnvale.Engine.Ui;

/// <summary>One of a few texts. A click opens its menu; a choice, or a press anywhere else, closes it.</summary>
public sealed class Dropdown : Control
{
    /// <summary>The name of a row's child, if it has one, that shows only in the chosen row.</summary>
    public const string MarkName = "Mark";

    /// <summary>The open menu's <see cref="DrawOrder"/>.</summary>
    public const int MenuOrder = 50;

    private readonly List<Node> rows = [];

    /// <summary>Raised by every change of <see cref="Value"/>, whoever makes it.</summary>
    public event Action<int>? ValueChanged;

    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>A node below the dropdown's, with a <see cref="Layout"/> on or below it that the rows are put in.</summary>
    public required Node Menu { get; init; }

    /// <summary>A <see cref="Button"/> with a <see cref="Label"/> on or below it.</summary>
    public required Template Row { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Clamp(field, 0, Options.Count - 1);
        set
        {
            if (Node is null)
            {
                field = value;
                return;
            }

            var before = Value;
            field = value;
            ShowValue();
            if (Value != before)
            {
                ValueChanged?.Invoke(Value);
            }
        }
    }

    public bool IsOpen => Menu.Active;

    protected internal override void OnCreate()
    {
        Menu.Active = false;
        Menu.Add(new DrawOrder { Order = MenuOrder });
        var parent = Menu.FindBelow<Layout>()?.Node ?? Menu;
        for (var i = 0; i < Options.Count; i++)
        {
            rows.Add(MakeRow(parent, i));
        }

        ShowValue();
    }

    protected internal override void OnFrame()
    {
        if (IsOpen && (!Interactable || Runtime.Ui.Selected?.FindAbove<Dropdown>() != this))
        {
            Menu.Active = false;
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Menu.Active = false;
    }

    private protected override void OnClicked() => Menu.Active = !IsOpen;

    private Node MakeRow(Node parent, int index)
    {
        var row = Row.Create(parent);
        row.FindBelow<Label>()?.Text = Options[index];
        row.Get<Button>().Clicked += () =>
        {
            Menu.Active = false;
            Value = index;
        };
        return row;
    }

    private void ShowValue()
    {
        Caption.Text = Options[Value];
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].FindChild(MarkName)?.Active = i == Value;
        }
    }
}
