/*
 * Sweeps the aim over a crowded level and measures how much memory the thread allocates per frame,
 * since garbage collections make a game stutter.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Hunt;

public sealed class SteadyFrameTests
{
    [Fact]
    public void AimingAcrossAFullClearingAllocatesNextToNothing()
    {
        const int Frames = 600;
        using var game = TestGame.LaunchArmed(gun: 0, level: 251);
        game.Raise();
        // The first sweep lets caches and pools fill, so that only the steady state is measured.
        Sweep(Frames / 2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sweep(Frames);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 256);
        Assert.True(game.IsArmed && game.Animals.Count >= 15);

        void Sweep(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.MoveTo(game.ScreenCentre + new Vector2(150 * MathF.Sin(frame / 30f), 0));
            }
        }
    }
}
