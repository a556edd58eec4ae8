/*
 * Drives the camera's look control through a simulated finger on a real hunt, and checks how far
 * the view turns, where it stops and what it does when a hunt ends. Most tests share one path:
 * Slide moves the held finger and lets a second pass, then Angles reads pitch from the arms and
 * yaw from the gun as signed degrees. Input must go through the game clock before angles are read,
 * because the view trails the finger.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Hunt;

public sealed class LookTests
{
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    [InlineData(0, 10 * CameraControl.LeastSensitivity)]
    public void AHundredPixelsTurnTheViewByTheSensitivity(float sensitivity, float degrees)
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        range.Game.Save.SensitivityVolume = sensitivity;
        var before = Angles(range);

        Slide(range, new Vector2(100, 100));

        // At sensitivity 1, 100 pixels both ways change pitch by -10 and yaw by +10, so a pixel is
        // worth a tenth of a degree. A setting of 0 still turns the view, by the least
        // sensitivity.
        Assert.InRange(Vector2.Distance(Angles(range) - before, new Vector2(-degrees, degrees)), 0, 0.05f);
    }

    [Fact]
    public void TheViewStopsAtItsLimitsAndComesAwayFromThem()
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        var look = range.Game.Hunt.cameraControl!;

        Slide(range, new Vector2(0, -600));
        Assert.Equal(look.maxXValue, Angles(range).X, 0.01f);
        // The first slide asks for more pitch than the limit allows. Coming back 100 pixels must
        // take off 10 degrees at once, so the excess is not stored up.
        Slide(range, new Vector2(0, -500));
        Assert.Equal(look.maxXValue - 10, Angles(range).X, 0.1f);

        Slide(range, new Vector2(-300, -500));
        range.Game.RunSeconds(2);
        Assert.Equal(-45, Angles(range).Y, 0.01f);
        // Returning the finger 300 pixels to the middle adds 30 degrees to the limit of -45, which
        // gives -15.
        Slide(range, new Vector2(0, -500));
        Assert.Equal(-15, Angles(range).Y, 1.5f);
    }

    [Fact]
    public void ACaughtPlayersViewFallsBackToTheSkyAndStaysThere()
    {
        using var game = TestGame.LaunchArmed(ShootingRange.Rifle);
        var ended = 0;

        game.Hunt.cameraControl!.GameExit(() => ended++);
        game.RunSeconds(1.3f);

        Assert.Equal((1, -58), (ended, MathF.Round(CameraControl.ClampAngle(game.Hunt.gunObj!.LocalEuler.X))));
    }

    [Fact]
    public void AFingerRestingAtTheEdgeTurnsFasterAndFasterUpToALimitAndStopsWhenLifted()
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        range.Game.Press(new Vector2(Screen.PortraitWidth * 0.1f, 640));

        // These are running totals after one, two and three seconds. They fit a turn that gains
        // 7.5 degrees per second each second and is capped at 15: 3.75, then 15, then 15 more.
        foreach (var yaw in (float[])[-3.75f, -15, -30])
        {
            range.Game.RunSeconds(1);
            Assert.Equal(yaw, Angles(range).Y, 0.7f);
        }

        var reached = Angles(range).Y;
        range.Game.Release();
        range.Game.RunSeconds(1);
        Assert.Equal(reached, Angles(range).Y, 0.001f);
    }

    /// <summary>Moves the held finger to a place relative to the screen's centre, and lets the view catch up.</summary>
    private static void Slide(ShootingRange range, Vector2 to)
    {
        // The press happens only once, so later slides in a test continue the same drag and are
        // measured from the finger's last place, not from the centre.
        if (!range.Game.Runtime.Input.IsHeld)
        {
            range.Game.Press(range.Game.ScreenCentre);
        }

        range.Game.MoveTo(range.Game.ScreenCentre + to);
        range.Game.RunSeconds(1);
    }

    private static Vector2 Angles(ShootingRange range) => new(
        CameraControl.ClampAngle(range.Game.Hunt.cameraControl!.arms.LocalEuler.X),
        CameraControl.ClampAngle(range.Game.Hunt.gunObj!.LocalEuler.Y));
}
