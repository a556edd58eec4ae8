namespace Tarnvale.Desktop;

/// <summary>A camera's pyramid of sight in one frame.</summary>
internal readonly struct CameraView
{
    private readonly Matrix4x4 worldToView;
    private readonly Vector2 halfSpread;
    private readonly float near;
    private readonly float far;

    public CameraView(Camera camera, float aspect)
    {
        Eye = camera.Node.Position;
        worldToView = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation));
        halfSpread = new Vector2(aspect, 1) * MathF.Tan(camera.FieldOfView * Maths.DegreesToRadians / 2);
        (near, far) = (camera.Near, camera.Far);
    }

    public Vector3 Eye { get; }

    public (float Near, float Far) Depths => (near, far);

    public Matrix4x4 WorldToClip => WorldToClipBetween(near, far);

    public Matrix4x4 WorldToClipBetween(float nearest, float farthest) => worldToView * Perspective(halfSpread, nearest, farthest);

    /// <summary>From a view that looks along +z to clip space.</summary>
    /// <param name="halfSpread">The tangents of half the field of view, across and up.</param>
    public static Matrix4x4 Perspective(Vector2 halfSpread, float nearest, float farthest) => new()
    {
        M11 = 1 / halfSpread.X,
        M22 = 1 / halfSpread.Y,
        M33 = (farthest + nearest) / (farthest - nearest),
        M34 = 1,
        M43 = -2 * farthest * nearest / (farthest - nearest),
    };

    /// <summary>How much of the picture's height one unit fills at a point.</summary>
    public float ShareOfHeightPerUnit(Vector3 point) => 1 / (2 * halfSpread.Y * Vector3.Transform(point, worldToView).Z);

    /// <summary>False only when a box, placed in the world by a matrix, is wholly out of sight.</summary>
    public bool MaySee(Vector3 center, Vector3 halfSize, in Matrix4x4 boxToWorld) => MaySee(center, halfSize, boxToWorld, near, far);

    /// <summary>As <see cref="MaySee(Vector3, Vector3, in Matrix4x4)"/>, between other distances.</summary>
    public bool MaySee(Vector3 center, Vector3 halfSize, in Matrix4x4 boxToWorld, float nearest, float farthest)
    {
        var toView = boxToWorld * worldToView;
        var middle = Vector3.Transform(center, toView);
        var x = new Vector3(toView.M11, toView.M12, toView.M13) * halfSize.X;
        var y = new Vector3(toView.M21, toView.M22, toView.M23) * halfSize.Y;
        var z = new Vector3(toView.M31, toView.M32, toView.M33) * halfSize.Z;
        return Reach(new Vector3(1, 0, halfSpread.X)) >= 0 && Reach(new Vector3(-1, 0, halfSpread.X)) >= 0
            && Reach(new Vector3(0, 1, halfSpread.Y)) >= 0 && Reach(new Vector3(0, -1, halfSpread.Y)) >= 0
            && Reach(Vector3.UnitZ) >= nearest && Reach(-Vector3.UnitZ) >= -farthest;

        float Reach(Vector3 inwards) => Vector3.Dot(middle, inwards)
            + MathF.Abs(Vector3.Dot(x, inwards)) + MathF.Abs(Vector3.Dot(y, inwards)) + MathF.Abs(Vector3.Dot(z, inwards));
    }
}
