namespace Tarnvale.Content.Animals;

/// <summary>An animal's colours, as 0xRRGGBB. A part that is not given takes the colour of the part around it.</summary>
/// <param name="Flank">A band low along the side.</param>
/// <param name="Cape">The withers, the shoulders and the upper forelegs.</param>
/// <param name="Bridge">The top of the muzzle.</param>
/// <param name="Snout">The flat end of the muzzle.</param>
/// <param name="Eye">A hunter's iris, or the fur round another animal's eye.</param>
internal sealed record Coat(
    uint Main, uint Belly, uint? Back = null, uint? Flank = null, uint? Rump = null, uint? Cape = null, uint? Stripes = null,
    uint? Neck = null, uint? Throat = null, uint? Face = null, uint? Cheek = null,
    uint? Bridge = null, uint? Muzzle = null, uint? Chin = null, uint? Snout = null, uint Nose = 0x211B1A,
    uint? Eye = null, uint? Ear = null, uint? InnerEar = null,
    uint? Socks = null, uint? Feet = null, uint? Tail = null, uint? TailTip = null);
