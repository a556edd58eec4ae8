namespace Tarnvale.Engine.Rendering;

/// <summary>Something whose unlit triangles are made anew for every view: particles, trails, debug lines.</summary>
public abstract class LiveGeometry : Component
{
    public Material Material { get; set; } = Material.Veil;

    /// <summary>Appends triangles in world space. What should face the viewer is spanned by its right and up axes.</summary>
    public abstract void Draw(List<Vertex> triangles, in Viewpoint viewer);

    internal override void OnPlaced() => Enlist();

    protected internal override void OnEnable() => Enlist();

    protected internal override void OnDisable() => Enlist();

    private void Enlist()
    {
        Runtime.Rendering.Live.Remove(this);

        // Under a screen canvas it is drawn among the widgets, not by the cameras.
        if (IsLive && Node.FindAbove<ScreenCanvas>() is null)
        {
            Runtime.Rendering.Live.Add(this);
        }
    }
}
