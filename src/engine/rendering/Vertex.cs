using System.Runtime.InteropServices;

namespace Tarnvale.Engine.Rendering;

/// <summary>A corner of a triangle, laid out as the renderer uploads it.</summary>
/// <param name="Color">As <see cref="Rendering.Color.Packed"/> gives it.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, BoneWeight Skin = default);
