namespace Tarnvale.Desktop;

/// <summary>A shaped glyph, measured in ems with y downwards.</summary>
/// <param name="Index">Where in the text its first character is.</param>
internal readonly record struct Glyph(Face Face, ushort Id, int Index, float Advance, Vector2 Offset, bool RightToLeft);
