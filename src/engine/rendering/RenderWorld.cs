namespace Tarnvale.Engine.Rendering;

/// <summary>Everything enabled that a renderer needs, each list in the order of enabling.</summary>
public sealed class RenderWorld
{
    public List<Camera> Cameras { get; } = [];

    public List<MeshView> Meshes { get; } = [];

    public List<LiveGeometry> Live { get; } = [];

    public Lighting Lighting => Lights.Count > 0 ? Lights[^1].Lighting : Lighting.Studio;

    /// <summary>The first enabled camera tagged <see cref="Camera.MainTag"/>.</summary>
    public Camera? MainCamera => Cameras.Find(static camera => camera.Node.Tag == Camera.MainTag);

    internal List<Light> Lights { get; } = [];
}
