namespace Tarnvale.Content.Animals;

/// <summary>The trunk's outline, from the rump to the point of the chest.</summary>
/// <param name="Croup">The height above the hips.</param>
/// <param name="Back">The height of the middle of the back.</param>
/// <param name="Brisket">The height of the chest's underside.</param>
/// <param name="Tuck">The height of the waist's underside.</param>
/// <param name="Chest">Half the width at the ribs.</param>
/// <param name="Hips">Half the width at the hips.</param>
internal sealed record Torso(float Length, float Croup, float Back, float Brisket, float Tuck, float Chest, float Hips)
{
    /// <summary>How far the shoulders' muscle rises above the withers.</summary>
    public float Hump { get; init; }
}
