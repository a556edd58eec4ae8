namespace Tarnvale.Game.Core;

/// <summary>The level table by header name; the hunt reads it as <see cref="MySceneData"/>.</summary>
public sealed class ScendData : DataModel
{
    public int SceneID { get; set; }

    public int ATKMax { get; set; }

    public int Count { get; set; }

    public int AKRatio { get; set; }

    public float Dir { get; set; }
}
