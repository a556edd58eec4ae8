/*
 * Plays the start of the game through its window, with xdotool moving and pressing the pointer.
 * The test advances the game itself: RunUntil runs a frame at each check of a condition, and Click
 * uses it to let the screen settle and to wait until the game has seen the click. The window is
 * half the game's size, so positions are divided by Scale on their way to the pointer.
 */
using Tarnvale.Desktop;
using Tarnvale.Tools;
using static Tarnvale.Tests.Desktop.VirtualDisplay;

namespace Tarnvale.Tests.Desktop;

/// <summary>The whole game in its real window, worked by a real pointer.</summary>
[Collection(Collection)]
public sealed class RealHuntTests : IDisposable
{
    /// <summary>Of the game's pixels in one of the window's.</summary>
    private const int Scale = 2;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tarnvale-test-");
    private readonly DesktopHost host;
    private readonly GameWindow window;
    private readonly DesktopGame game;
    /// <summary>
    /// Filled in while the first offer is awaited; pointer commands need it, so that wait must come
    /// first.
    /// </summary>
    private string id = "";

    public RealHuntTests()
    {
        host = new DesktopHost(SettingsLoader.LoadFor(data.FullName, ("Seed", "1")));
        window = new GameWindow((Screen.PortraitWidth / Scale, Screen.Height / Scale));
        game = new DesktopGame(host, window);
    }

    [LinuxFact]
    public void ANewPlayerGetsIntoAHuntTurnsAndFires()
    {
        var hunt = GameManager.Instance;
        RunUntil(() => UIManager.Instance.Front is FirstPurchasePanel && (id = FindWindow()) != "", "the first offer");
        Click(TestGame.WayOutOf(UIManager.Instance.Front!)!);
        Click(UIController.Instance.Stage.btn_Play);
        Click(((TaskPanel)UIManager.Instance.Front!).Btn_continue);
        RunUntil(() => hunt.gunObj is { Active: true }, "the gun");

        // Pressing raises the scope, dragging turns the gun and letting go fires. The drag of 50
        // window pixels is 100 of the game's and turns it by ten degrees, with the magazine still
        // full until the release.
        Xdo($"mousemove --window {id} 140 320 mousedown 1");
        RunUntil(() => hunt.nowWeapon!.IsRaised, "the scope");
        Xdo($"mousemove --window {id} 190 320");
        RunUntil(() => MathF.Abs(hunt.gunObj!.LocalEuler.Y - 10) < 0.5f, "a turn of ten degrees");
        Assert.Equal(hunt.nowWeapon!.mData.bulletCount, hunt.BulletNumber);

        Xdo("mouseup 1");
        RunUntil(() => hunt.BulletNumber == hunt.nowWeapon.mData.bulletCount - 1, "the shot");
    }

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
        data.Delete(recursive: true);
        // Checked last, so that a failure here still leaves the window, the host and the folder
        // cleaned up.
        Assert.Equal(0, host.Log.Exceptions);
    }

    private void Click(Button button)
    {
        var settled = game.Runtime.Time.Now + 0.5;
        RunUntil(() => game.Runtime.Time.Now > settled, "the screen to settle");
        var point = button.Rect.ScreenArea.Centre / Scale;
        // Screen areas count y from the bottom and the pointer counts it from the top. With a
        // window 640 high, a centre at (360, 200) becomes (180, 100) and then (180, 540).
        Xdo($"mousemove --window {id} {(int)point.X} {(Screen.Height / Scale) - (int)point.Y} click 1");
        RunUntil(() => game.Runtime.Input.WasReleased, "the click");
    }

    /// <summary>
    /// Nothing else runs the game's frames, so waiting with a bare WaitUntil would watch a game
    /// that stands still. Each check moves the game on by two frame lengths.
    /// </summary>
    private void RunUntil(Func<bool> happened, string what) => WaitUntil(
        () =>
        {
            game.RunFrame(TestGame.FrameLength * 2);
            return happened();
        },
        what);
}
