namespace Tarnvale.Content.Weapons;

/// <summary>A cross-section of a part: where along it, from where to where across it, and how thick from side to side.</summary>
internal readonly record struct Cut(float At, float From, float To, float Width)
{
    public static implicit operator Cut((float At, float From, float To, float Width) cut) => new(cut.At, cut.From, cut.To, cut.Width);
}
