namespace Tarnvale.Engine.Rendering;

public enum Blend
{
    Opaque,

    /// <summary>Drawn after everything opaque, far to near, without writing depth.</summary>
    Alpha,

    /// <summary>Drawn with the alpha-blended things.</summary>
    Additive,
}
