namespace Tarnvale.Tools;

/// <summary>What one frame took: milliseconds in all and for everything but drawing, bytes allocated and triangles sent.</summary>
internal readonly record struct FrameSample(double Total, double Update, long Bytes, int Triangles);
