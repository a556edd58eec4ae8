namespace Tarnvale.Content.Animals;

/// <summary>Keeps a bird's shadow on the ground below it, and takes it along when the bird sinks.</summary>
internal sealed class CastShadow : Component
{
    protected override void OnLateFrame()
    {
        if (WalkingGround.Current?.Surface.Ground is { } ground && Node.Parent is { } bird)
        {
            var spot = bird.Position.OnGround();
            Node.Position = spot.AtHeight(MathF.Min(ground.HeightAt(spot), bird.Position.Y) + SoftShadow.Clearance);
            Node.Rotation = SoftShadow.TiltTo(ground.NormalAt(spot)) * bird.Rotation;
        }
    }
}
