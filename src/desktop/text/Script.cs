namespace Tarnvale.Desktop;

/// <summary>The writing systems that have a font of their own.</summary>
internal enum Script
{
    /// <summary>Also Cyrillic, digits and punctuation.</summary>
    Latin,
    Arabic,
    Chinese,
    Japanese,
    Korean,
}
