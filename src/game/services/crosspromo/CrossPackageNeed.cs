using Newtonsoft.Json;

namespace Tarnvale.Game.Services;

/// <summary>One promoted game, as the server sends it and as it is saved.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class CrossPackageNeed
{
    /// <summary>The game's package id in the store.</summary>
    public string package_name { get; set; } = "";

    public string platform { get; set; } = "";

    public int status { get; set; }

    /// <summary>The overlay's title; it also names the packs' files and folders.</summary>
    public string game_name { get; set; } = "";

    public string desc { get; set; } = "";

    public string game_download_url { get; set; } = "";

    /// <summary>The image pack's address.</summary>
    public string gif_download_url { get; set; } = "";

    /// <summary>The video pack's address.</summary>
    public string download_url { get; set; } = "";

    /// <summary>The game's name in a click report.</summary>
    public string adjust_name { get; set; } = "";
}
