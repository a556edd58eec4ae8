namespace Tarnvale.Engine.Ui;

/// <summary>The root of a tree of widgets. Parents draw before their children, and siblings in order.</summary>
public abstract class Canvas : UiComponent
{
    /// <summary>A higher order draws in front and takes presses first.</summary>
    public int Order { get; init; }
}
