namespace Tarnvale.Game.Services;

/// <summary>A resumable download for uses other than the cross-promotion.</summary>
public sealed class Download(string url, string file, bool resume, Action callback) : CrossDownload(url, file, resume, callback);
