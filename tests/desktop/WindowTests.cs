/*
 * Drives the real host, window and game on the virtual display, with xdotool as the player. Input
 * comes from another process, so the tests send it and then call RunUntil, which runs frames until
 * the effect shows. Probe notes the focus, pause and quit calls and adds up the wheel. Sound goes
 * to a file in the test's data folder, which WrittenSound reads back.
 */
using System.Runtime.InteropServices;
using SDL;
using Tarnvale.Desktop;
using static Tarnvale.Tests.Desktop.VirtualDisplay;

namespace Tarnvale.Tests.Desktop;

/// <summary>The real window and loop, stepped a frame at a time, with widgets of the test's own laid over the game.</summary>
[Collection(Collection)]
public sealed class WindowTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnvale-test-").FullName;
    private readonly DesktopHost host;
    private readonly GameWindow window;
    private readonly DesktopGame game;
    private readonly UiRect canvas;
    private readonly Probe probe;
    private string id = "";

    public WindowTests()
    {
        // Both hints must be set before the host opens its audio. SDL's disk driver writes the
        // samples to a file, and the override priority beats environment variables.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, SoundFile, SDL_HintPriority.SDL_HINT_OVERRIDE);
        host = new DesktopHost(SettingsLoader.LoadFor(data));
        window = new GameWindow((360, 640));
        game = new DesktopGame(host, window);
        var node = game.Runtime.Scenes.Add(new Node("test canvas") { Persistent = true });
        canvas = node.Add(new ScreenCanvas { Order = 10_000 }).Rect;
        probe = node.Add(new Probe());
        // FindWindow starts a process, so it is asked only after the focus was heard. The id it
        // stores addresses the later xdotool commands.
        RunUntil(() => probe.Heard.Contains("focus True") && (id = FindWindow()) != "", "the window");
    }

    private string SoundFile => Path.Combine(data, "sound.raw");

    [LinuxFact]
    public void AClickShorterThanAFrameReachesAButtonAlsoAfterAResize()
    {
        var clicks = 0;
        // The click points fit offsets from the canvas centre with y upwards, on a screen 1280
        // high. At 360 by 640 the scale is 2: (360 + 200) / 2 = 280 and (640 - 400) / 2 = 120. At
        // 640 by 320 it is 4, which gives 370 and 60.
        var button = canvas.AddRect("button").Place(200, 400, 40, 40);
        button.Add(new Image());
        button.Add(new Button()).Clicked += () => clicks++;

        // No frame runs until xdotool has both pressed and released.
        Xdo($"mousemove --window {id} 280 120 click 1");
        RunUntil(() => clicks == 1, "the click");

        Xdo($"windowsize {id} 640 320");
        RunUntil(() => host.ScreenWidth == 2560, "the new shape");
        Xdo($"mousemove --window {id} 370 60 click 3 click 1 click 4");
        // Button 4 is the wheel and was sent last, so the clicks before it have arrived by now. A
        // count of 2 then shows that the right click did not press the button.
        RunUntil(() => probe.Wheel == 1, "the wheel");
        Assert.Equal(2, clicks);
    }

    [LinuxFact]
    public void TypingReachesATextField()
    {
        var box = canvas.AddRect("field").Stretch();
        var field = box.Add(new TextField { Display = box.Add(new Label()) });
        Xdo($"mousemove --window {id} 100 100 click 1");
        RunUntil(() => field.HasKeyboard, "the field to take the keyboard");
        game.RunFrame();

        // The keys give "An", then "Anx", "An" and "Ana"; Left puts the caret before the last a,
        // and n makes "Anna".
        Xdo("key A n x BackSpace a Left n Return");
        RunUntil(() => !field.HasKeyboard, "Enter");
        Assert.Equal("Anna", field.Text);
    }

    [LinuxFact]
    public void MinimisingPausesTheGameUntilItIsRestored()
    {
        Xdo($"windowminimize {id}");
        RunUntil(() => probe.Heard.Contains("pause True") && probe.Heard.Contains("focus False"), "the pause");
        var frame = game.Runtime.Time.Frame;
        game.RunFrame();
        // A frame run while minimised must not advance the game's frame count.
        Assert.Equal(frame, game.Runtime.Time.Frame);

        Xdo($"windowactivate {id}");
        RunUntil(() => game.Runtime.Time.Frame > frame, "the game to go on");
        game.Run(_ => game.Runtime.QuitRequested = true);
        Assert.Equal(["pause True", "pause False", "quit"], probe.Heard.Where(heard => !heard.StartsWith("focus")));
    }

    [LinuxFact]
    public void AClipIsMadeOffTheMainThreadAndReachesTheSoundCard()
    {
        // Starts as this thread, so the last assertion also fails if the clip is never made.
        var maker = Thread.CurrentThread;
        var clip = new SoundClip("level", 1, () =>
        {
            maker = Thread.CurrentThread;
            return [100f];
        });
        host.Play(new Voice(clip, loops: true) { Pan = 1 });

        // X is the left channel and Y the right. With Pan at 1 the left must stay near silence.
        RunUntil(() => WrittenSound().Any(frame => frame is { Y: > 0.95f, X: > -0.1f and < 0.1f }), "the sound on the right");
        Assert.NotSame(Thread.CurrentThread, maker);
    }

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
        Directory.Delete(data, recursive: true);
        // Comes last, so that a failure here leaves no window or folder behind.
        Assert.Equal(0, host.Log.Exceptions);
    }

    /// <summary>
    /// A frame is two floats. Cast drops an incomplete frame at the end, so the file can be read
    /// while it is still growing.
    /// </summary>
    private Vector2[] WrittenSound() => MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(SoundFile).AsSpan()).ToArray();

    private void RunUntil(Func<bool> happened, string what) => WaitUntil(
        () =>
        {
            // A frame runs before every check, since input takes effect only in a frame.
            game.RunFrame();
            return happened();
        },
        what);

    private sealed class Probe : Component
    {
        public List<string> Heard { get; } = [];

        public float Wheel { get; private set; }

        protected override void OnFrame() => Wheel += Input.Wheel;

        protected override void OnAppFocus(bool focused) => Heard.Add($"focus {focused}");

        protected override void OnAppPause(bool paused) => Heard.Add($"pause {paused}");

        protected override void OnAppQuit() => Heard.Add("quit");
    }
}
