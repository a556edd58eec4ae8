using Tarnvale.Content;
using Tarnvale.Content.Sounds;
using Tarnvale.StandIns;

namespace Tarnvale.Desktop;

/// <summary>Where the shipped game is put together: its content, its outside services and the address that opened it.</summary>
public static class Composition
{
    private static readonly string[] SoundFolders = ["Audio/", "Sounds/"];

    /// <summary>A runtime that is ready to launch its first scene.</summary>
    public static Runtime Assemble(IHost host, string? link)
    {
        var catalogue = GameContent.Build(drawn: host is DesktopHost);
        StandInServices.AddTo(host, link);
        host.Services.Add<IVideoDecoder>(new FfmpegVideoDecoder(host));
        host.Services.Add<IImageDecoder>(new SkiaImageDecoder());
        return new Runtime(host, catalogue);
    }

    /// <summary>Puts the home screen and its map in place on another thread, so that a window can be opened meanwhile.</summary>
    /// <param name="link">The address that opened the game, if one did.</param>
    public static Task<Runtime> LaunchInBackground(DesktopHost host, string? link = null) => Task.Run(() =>
    {
        var runtime = Assemble(host, link);
        host.Sound.Prepare(Clips(runtime.Resources));
        runtime.Scenes.Launch();
        IdleThreads.Start("Sudden meshes", () => Guard.Run(GameContent.MakeSuddenMeshes));
        return runtime;
    });

    /// <summary>Every clip, in the order in which it is best made ahead: what a launch plays at once, then the rest, shortest first.</summary>
    internal static IEnumerable<SoundClip> Clips(Catalogue catalogue) => catalogue.Paths
        .Where(path => SoundFolders.Any(folder => path.StartsWith(folder, StringComparison.Ordinal)))
        .Select(path => (Path: path, Clip: catalogue.Find<SoundClip>(path)))
        .Where(found => found.Clip is not null)
        .OrderBy(found => SoundContent.HeardOnArrival.Contains(found.Path) ? 0 : 1)
        .ThenBy(found => found.Clip!.Length)
        .Select(found => found.Clip!);
}
