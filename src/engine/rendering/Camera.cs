namespace Tarnvale.Engine.Rendering;

/// <summary>Looks along its node's forward axis. Enabled cameras draw in order of <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int AllLayers = ~0;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1500;

    public int Depth { get; set; }

    /// <summary>One bit per layer. With 0 the camera draws nothing and clears nothing.</summary>
    public int CullingMask { get; set; } = AllLayers;

    /// <summary>Null keeps what earlier cameras drew, and clears only the depth.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Null draws to the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Null uses the scene's <see cref="Light"/>.</summary>
    public Lighting? Lighting { get; set; }

    public int PixelWidth => Target is null ? Runtime.Host.ScreenWidth : (int)Target.Size.X;

    public int PixelHeight => Target is null ? Screen.Height : (int)Target.Size.Y;

    /// <summary>Pixels per unit at a distance of one unit.</summary>
    private float FocalLength => PixelHeight / 2f / MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);

    private Vector2 Middle => new Vector2(PixelWidth, PixelHeight) / 2;

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>The point's place in pixels, with its distance ahead as z. A point behind the camera comes out mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        var ahead = seen.Z == 0 ? 1e-6f : seen.Z;
        return new Vector3(Middle + (new Vector2(seen.X, seen.Y) * (FocalLength / ahead)), seen.Z);
    }

    public Ray RayThrough(Vector2 screenPoint) => new(Node.Position, Node.Rotation.Rotate(new Vector3(screenPoint - Middle, FocalLength)));

    protected internal override void OnEnable() => Runtime.Rendering.Cameras.Add(this);

    protected internal override void OnDisable() => Runtime.Rendering.Cameras.Remove(this);
}
