namespace Tarnvale.Engine.Rendering;

/// <summary>A run of a mesh's triangles that lie close together, which a renderer may leave out as a whole when it is out of sight.</summary>
public readonly record struct MeshPart(int FirstTriangle, int TriangleCount, Bounds Bounds);
