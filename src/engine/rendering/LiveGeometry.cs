namespace Tarnvale.Engine.Rendering;

/// <summary>Something whose unlit triangles are made anew for every view: particles, trails, debug lines.</summary>
public abstract class LiveGeometry : Component
{
    public Material Material { get; set; } = Material.Veil;

    /// <summary>Appends triangles in world space. What should face the viewer is spanned by its right and up axes.</summary>
    public abstract void Draw(List<Vertex> triangles, in Viewpoint viewer);

    protected internal override void OnEnable() => Runtime.Rendering.Live.Add(this);

    protected internal override void OnDisable() => Runtime.Rendering.Live.Remove(this);
}
