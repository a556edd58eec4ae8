namespace Tarnvale.Engine.Rendering;

/// <summary>How a mesh's vertex colours reach the screen.</summary>
public sealed record Material
{
    /// <summary>Opaque, lit and fogged.</summary>
    public static Material Solid { get; } = new();

    /// <summary>Unlit, see-through and two-sided: shadows, smoke, glass.</summary>
    public static Material Veil { get; } = new() { Lit = false, Blend = Blend.Alpha, TwoSided = true };

    /// <summary>Adds its light to what is behind it: flashes and sparks.</summary>
    public static Material Glow { get; } = new() { Lit = false, Fogged = false, Blend = Blend.Additive, TwoSided = true };

    public static Material Sky { get; } = new() { Lit = false, Fogged = false, Backdrop = true, TwoSided = true };

    public bool Lit { get; init; } = true;

    public bool Fogged { get; init; } = true;

    public Blend Blend { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Centred on the camera and behind everything else, whatever its size.</summary>
    public bool Backdrop { get; init; }
}
