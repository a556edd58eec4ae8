namespace Tarnvale.Engine.Rendering;

/// <summary>Shows a mesh at its node. The mesh is made when it is first drawn, so a run without a window never makes it.</summary>
public class MeshView(Lazy<Mesh> mesh) : Component
{
    /// <summary>The material float that fades a mesh in: 0 is invisible and 1 is whole.</summary>
    public const string OpacityParameter = "_Transparent";

    public Mesh Mesh => mesh.Value;

    public Material Material { get; set; } = Material.Solid;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Tells a renderer that keeps a picture of what stands still that this mesh moves all the time, so that it is left
    /// out of the picture from the first frame, and the picture is not made in vain.
    /// </summary>
    public bool KeepsMoving { get; set; }

    /// <summary>Sets a material float by name. <see cref="OpacityParameter"/> is the only one there is.</summary>
    public void SetFloat(string parameter, float value) => Tint = parameter == OpacityParameter
        ? Tint.WithAlpha(Maths.Clamp01(value))
        : throw new ArgumentException($"A material has no float \"{parameter}\".", nameof(parameter));

    protected internal override void OnEnable() => Runtime.Rendering.Meshes.Add(this);

    protected internal override void OnDisable() => Runtime.Rendering.Meshes.Remove(this);
}
