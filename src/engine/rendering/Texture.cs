namespace Tarnvale.Engine.Rendering;

/// <summary>Something that a widget can show: a <see cref="Picture"/>, a <see cref="Bitmap"/> or a <see cref="RenderTarget"/>.</summary>
public abstract class Texture(string name)
{
    public string Name { get; } = name;
}
