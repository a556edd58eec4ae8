using Tarnvale.Content;
using Tarnvale.Content.Sounds;
using Tarnvale.StandIns;

namespace Tarnvale.Desktop;

/// <summary>Where the shipped game is put together: its content, its outside services and the address that opened it.</summary>
public static class Composition
{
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
        // The clips need no catalogue, so the home music can be made while the rest is put together.
        host.Sound.Prepare(SoundContent.InOrderOfNeed());
        var runtime = Assemble(host, link);
        runtime.Scenes.Launch();
        // Not on an idle thread: the pool's workers that it starts would keep an idle priority.
        IdleThreads.Count(host.RunInBackground(() =>
        {
            Guard.Run(GameContent.MakeSuddenMeshes);

            // Only now, so that the frames never wait for a mesh that an idle thread has begun.
            IdleThreads.Start("Rehearsing", () =>
            {
                Guard.Run(Renderer.Rehearse);
                Guard.Run(() => GameContent.Rehearse(host, runtime.Resources));
            });
        }));
        return runtime;
    });
}
