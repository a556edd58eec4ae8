namespace Tarnvale.Desktop;

/// <summary>One field of a vertex: that many floats or bytes.</summary>
internal readonly record struct VertexField(int Count, VertexAttribPointerType Type, bool Normalized = false);
