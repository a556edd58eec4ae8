namespace Tarnvale.Content.Screens;

/// <summary>Keeps a widget gently moving, in real time. It owns its node's rotation, and with a pulse its scale.</summary>
public sealed class Idling : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Seconds for one rock or pulse.</summary>
    public float Period { get; init; } = 1.8f;

    protected override void OnLateFrame()
    {
        var wave = (float)Math.Sin(Time.RealNow * Math.Tau / Period);
        Node.LocalRotation = Rotations.Euler(0, 0, (float)(Time.RealNow * Spin % 360) + (Rock * wave));
        if (Pulse != 0)
        {
            Node.LocalScale = new Vector3(1 + (Pulse * wave));
        }
    }
}
