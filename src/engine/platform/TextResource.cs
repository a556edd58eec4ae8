namespace Tarnvale.Engine.Platform;

/// <summary>A text file of the resource folder. <paramref name="FileName"/> is what an error message calls it.</summary>
public sealed record TextResource(string FileName, string Text);
