namespace Tarnvale.Game.Meta;

/// <summary>Lets a developer fly the main camera over the map. Its speeds are per frame.</summary>
public sealed class ScemeMove : Component
{
    private const float AxisPerNotch = 0.1f;
    private const float SpaceAxis = -0.1f;

    private Vector3 rota;
    private Node? camera;

    public float x_speed { get; init; } = 50;

    public float y_speed { get; init; } = 50;

    /// <summary>Of the wheel, downwards.</summary>
    public float m_speed { get; init; } = 10;

    /// <summary>Of the wheel, forwards.</summary>
    public float f_speed { get; init; } = 10;

    /// <summary>Of the keys, sideways.</summary>
    public float h_speed { get; init; } = 1;

    /// <summary>The least height.</summary>
    public float groundDis { get; init; } = 5;

    /// <summary>The greatest height.</summary>
    public float skyDis { get; init; } = 50;

    protected override void OnStart()
    {
        camera = Runtime.Rendering.MainCamera?.Node;
        rota = camera?.Euler ?? default;
    }

    protected override void OnFrame()
    {
        if (camera is null)
        {
            return;
        }

        if (Input.IsHeld)
        {
            rota += new Vector3(-Input.DragAxes.Y * y_speed, Input.DragAxes.X * x_speed, 0);
            camera.Euler = rota;
        }

        var dive = (Input.Wheel * AxisPerNotch) + (Input.IsKeyHeld(Key.Space) ? SpaceAxis : 0);
        var position = camera.Position + (new Vector3(0, -m_speed, f_speed) * dive)
            + (camera.Right * Input.KeyAxes.X * h_speed) + (camera.Forward * Input.KeyAxes.Y);
        camera.Position = position with { Y = Math.Clamp(position.Y, groundDis, skyDis) };
    }
}
