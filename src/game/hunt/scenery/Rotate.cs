namespace Tarnvale.Game.Hunt;

/// <summary>Spins its node about the vertical axis, in game time.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStart() => angle = Node.Euler;

    protected override void OnFrame()
    {
        angle.Y = Maths.WrapDegrees(angle.Y + (DegreesPerSecond * Time.Delta));
        Node.Euler = angle;
    }
}
