namespace Tarnvale.Engine.Ui;

/// <summary>Nothing below it is drawn or touched outside its rectangle. For screen canvases.</summary>
public sealed class Clipper : UiComponent, IRestyles
{
    Pen IRestyles.Restyle(Pen pen) => pen with { Clip = pen.Clip.Intersect(Rect.WorldArea) };
}
