namespace Tarnvale.Content.Screens;

/// <summary>
/// Gives its rectangle the size that its <see cref="PreferredSize"/> asks for, about its own pivot, where no row or column
/// lays it out. What stands beside it keeps its place as it grows or shrinks.
/// </summary>
internal sealed class GrowsInPlace : UiComponent
{
    protected override void OnLateFrame() => Rect.Size = Node.Get<PreferredSize>().Size;
}
