namespace Tarnvale.Engine.Rendering;

/// <summary>What a camera draws into instead of the screen. It is drawn only while a visible widget shows it.</summary>
/// <param name="name">For logs and look-ups.</param>
/// <param name="size">In canvas units; the renderer picks the resolution.</param>
public sealed class RenderTarget(string name, Vector2 size) : Texture(name)
{
    public Vector2 Size { get; } = size;
}
