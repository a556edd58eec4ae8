namespace Tarnvale.Engine.Ui;

/// <summary>
/// A canvas that stands in the 3D world, on its node's layer. It reads correctly when seen along the node's forward axis,
/// and takes no pointer.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>How far ahead it is of the camera that is being drawn.</summary>
    internal float Depth { get; set; }

    protected internal override void OnEnable() => Runtime.Ui.WorldCanvases.Add(this);

    protected internal override void OnDisable() => Runtime.Ui.WorldCanvases.Remove(this);
}
