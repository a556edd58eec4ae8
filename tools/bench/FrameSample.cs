namespace Tarnvale.Tools;

/// <summary>
/// What one frame took: milliseconds in all and for everything but drawing, bytes allocated and triangles sent, and the
/// milliseconds that the process spent paused for collections and compiling code on this thread meanwhile.
/// </summary>
internal readonly record struct FrameSample(double Total, double Update, long Bytes, int Triangles, double Paused = 0, double Compiling = 0);
