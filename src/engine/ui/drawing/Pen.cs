namespace Tarnvale.Engine.Ui;

/// <summary>What a widget inherits from the nodes above it, besides its transform.</summary>
/// <param name="Zoom">With <paramref name="Shift"/>, a swelling that is only drawn and moves no node.</param>
internal readonly record struct Pen(Color Tint, Area Clip, float Zoom, Vector3 Shift)
{
    public static Pen Plain => new(Color.White, Area.Everywhere, 1, Vector3.Zero);

    public Pen Tinted(Color tint) => this with { Tint = Tint * tint };

    public Pen Zoomed(float zoom, Vector3 about) => this with { Zoom = Zoom * zoom, Shift = Shift + (about * (Zoom * (1 - zoom))) };

    public Matrix4x4 TransformOf(Node node) =>
        Zoom == 1 ? node.WorldMatrix : node.WorldMatrix * Matrix4x4.CreateScale(Zoom) * Matrix4x4.CreateTranslation(Shift);
}
