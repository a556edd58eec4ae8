namespace Tarnvale.Engine.Rendering;

/// <summary>A mesh whose vertices follow bones. The mesh is modelled in the space of this component's node.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MaxBones = 48;

    private readonly Node[] bones;
    private readonly Matrix4x4[] meshToBone;

    /// <param name="mesh">Modelled around the bones as they stand now.</param>
    /// <param name="owner">The node that this component is about to be added to.</param>
    /// <param name="bones">What the vertices' bone indexes refer to.</param>
    public SkinnedMeshView(Lazy<Mesh> mesh, Node owner, IEnumerable<Node> bones)
        : base(mesh)
    {
        this.bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(this.bones.Length, MaxBones, nameof(bones));
        meshToBone = Array.ConvertAll(this.bones, bone =>
            Matrix4x4.Invert(bone.WorldMatrix, out var inverse) ? owner.WorldMatrix * inverse : Matrix4x4.Identity);
    }

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>Takes a vertex that follows one bone from the mesh to the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => meshToBone[bone] * bones[bone].WorldMatrix;

    /// <summary>Where a vertex of the mesh is in the world, in the present pose.</summary>
    public Vector3 Posed(in Vertex vertex) => Vector3.Lerp(
        Vector3.Transform(vertex.Position, SkinMatrix(vertex.Skin.First)),
        Vector3.Transform(vertex.Position, SkinMatrix(vertex.Skin.Second)),
        vertex.Skin.Blend / 255f);
}
