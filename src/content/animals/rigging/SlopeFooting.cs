namespace Tarnvale.Content.Animals;

/// <summary>Tilts a walker's model, shadow and all, to the ground under it, so that all four feet stand on a slope.</summary>
internal sealed class SlopeFooting : Component
{
    protected override void OnLateFrame()
    {
        if (WalkingGround.Current is { } ground && Node.Parent is { } root)
        {
            Node.Rotation = SoftShadow.TiltTo(ground.Surface.Ground.NormalAt(root.Position.OnGround())) * root.Rotation;
        }
    }
}
