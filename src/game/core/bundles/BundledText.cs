using System.Text;

namespace Tarnvale.Game.Core;

/// <summary>A bundle's .txt, .csv or .json file.</summary>
public sealed class BundledText(string name, byte[] bytes) : BundledAsset(name, bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
