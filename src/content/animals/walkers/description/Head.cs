namespace Tarnvale.Content.Animals;

/// <summary>The skull and the muzzle.</summary>
/// <param name="Width">Half the width at the cheeks.</param>
/// <param name="Pitch">How far it points down.</param>
/// <param name="Muzzle">Its width, depth and length, as shares of the head's.</param>
/// <param name="Stop">The step from the brow down to the bridge of the nose, as a share of the depth.</param>
/// <param name="Eye">The eye's radius, as a share of the depth.</param>
/// <param name="Nose">The nose pad's width, as a share of the muzzle's. With 0 there are only nostrils.</param>
/// <param name="Hunter">Its eyes look ahead instead of to the sides, and its jaw opens on fangs.</param>
internal sealed record Head(
    float Length, float Depth, float Width, float Pitch, Vector3 Muzzle, float Stop,
    float Eye = 0.085f, float Nose = 0.62f, bool Hunter = false);
