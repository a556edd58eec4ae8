using System.Runtime.InteropServices;

namespace Tarnvale.Engine.Rendering;

/// <summary>A corner of a triangle, laid out as the renderer uploads it.</summary>
/// <param name="Normal">Its length is the share of its colour that the face shows, so that faces may vary while their corners match.</param>
/// <param name="Color">As <see cref="Rendering.Color.Packed"/> gives it.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, BoneWeight Skin = default);
