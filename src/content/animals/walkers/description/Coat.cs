namespace Tarnvale.Content.Animals;

/// <summary>An animal's colours, as 0xRRGGBB. A part that is not given takes the colour of the part around it.</summary>
internal sealed record Coat(uint Main, uint Belly)
{
    public uint? Back { get; init; }

    /// <summary>A band low along the side.</summary>
    public uint? Flank { get; init; }

    public uint? Rump { get; init; }

    /// <summary>The withers, the shoulders and the upper forelegs.</summary>
    public uint? Cape { get; init; }

    public uint? Neck { get; init; }

    public uint? Throat { get; init; }

    public uint? Face { get; init; }

    public uint? Cheek { get; init; }

    /// <summary>The top of the muzzle.</summary>
    public uint? Bridge { get; init; }

    public uint? Muzzle { get; init; }

    public uint? Chin { get; init; }

    /// <summary>The flat end of the muzzle.</summary>
    public uint? Snout { get; init; }

    public uint Nose { get; init; } = 0x211B1A;

    public uint? EyeRing { get; init; }

    public uint? Ear { get; init; }

    public uint? InnerEar { get; init; }

    public uint? Socks { get; init; }

    public uint? Feet { get; init; }

    public uint? Tail { get; init; }

    public uint? TailTip { get; init; }

    public uint? Stripes { get; init; }
}
