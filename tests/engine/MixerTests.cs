/*
 * Feeds a Mixer voices with known samples and compares the stereo frames it gives. Play adds a
 * voice whose clip is already rendered, and Mix takes the next frames, so successive calls
 * continue where the last one ended.
 */
namespace Tarnvale.Tests.Engine;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f, false, new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0, 0 })]
    [InlineData(1f, true, new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.1f, 0.3f })]
    [InlineData(0.5f, false, new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f })]
    [InlineData(1.5f, true, new[] { 0.1f, 0.4f, 0.7f, 0.2f, 0.5f, 0.4f })]
    public void PitchAndLoopingDecideWhichSamplesPlay(float pitch, bool loops, float[] expected)
    {
        Play([0.1f, 0.3f, 0.5f, 0.7f], loops).Pitch = pitch;
        // At pitch 1.5 the voice reads positions 0, 1.5, 3, 4.5, 6 and 7.5. Position 1.5 lies
        // between 0.3 and 0.5 and gives 0.4; 4.5 wraps to 0.5 and gives 0.2. Two calls of three
        // frames show that the position carries over.
        Assert.Equal(expected, Mix(3).Concat(Mix(3)).Select(frame => MathF.Round(frame.X, 3)));
    }

    [Fact]
    public void VoicesAddUpWithTheirVolumeAndPan()
    {
        Play([0.4f]).Pan = 1;
        Play([0.4f]).Volume = 0.25f;
        // The left hears only the quiet voice, 0.4 * 0.25 = 0.1; the right hears both, 0.4 + 0.1 =
        // 0.5.
        Assert.InRange(Vector2.Distance(new Vector2(0.1f, 0.5f), Mix(1)[0]), 0, 1e-4f);
    }

    [Fact]
    public void PausingResumingAndStoppingNeverClickAndAPauseKeepsItsPlace()
    {
        var voice = Play([.. Enumerable.Repeat(0.5f, 3000)], loops: false);
        var heard = Mix(100).ToList();
        voice.IsPaused = true;
        // Longer than the whole clip of 3000 samples, so a voice that ran on while paused would
        // have ended and stayed silent afterwards.
        heard.AddRange(Mix(10_000));
        Assert.Equal(0, heard[^1].X);

        voice.IsPaused = false;
        heard.AddRange(Mix(1000));
        Assert.Equal(0.5f, heard[^1].X);

        voice.IsStopped = true;
        heard.AddRange(Mix(1000));
        Assert.Equal(0, heard[^1].X);
        // Neighbouring frames may differ by 0.005 at most, so a fade between 0.5 and silence takes
        // at least 100 frames.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.Second.X - pair.First.X, -0.005f, 0.005f));
    }

    [Fact]
    public void ALoudMixIsTurnedDownWithoutLosingItsShape()
    {
        for (var i = 0; i < 10; i++)
        {
            Play([0.9f, 0.45f]);
        }

        var heard = Mix(2);
        Assert.InRange(heard[0].X, 0.9f, Mixer.Ceiling + 1e-6f);
        // The sums are 9 and 4.5. Cutting both off at the ceiling would make them equal; scaling
        // them together keeps the ratio of 0.5.
        Assert.Equal(0.5f, heard[1].X / heard[0].X, 0.01f);
    }

    [Fact]
    public void AVoiceWaitsForItsClipInsteadOfRenderingItOnTheSoundThread()
    {
        var clip = new SoundClip("slow", 1, () => [0.1f, 0.2f]);
        mixer.Add(new Voice(clip, loops: false));
        Assert.Equal(Vector2.Zero, Mix(8)[0]);
        Assert.False(clip.IsRendered);

        // CopySamples makes the clip's samples available. The voice must then start at its first
        // sample, without skipping the eight silent frames.
        Assert.Equal(clip.CopySamples(), Mix(2).Select(frame => frame.X));
    }

    [Fact]
    public void AClipKeepsItsSamplesOutsideTheCollectedHeapAndPlaysThemAfterACollection()
    {
        var samples = Enumerable.Range(0, SoundClip.SampleRate * 10).Select(i => (i % 200 / 400f) - 0.25f).ToArray();
        var clip = new SoundClip("long", 10, () => samples);
        // Counting starts after the source array was built, so only what Render allocates is
        // measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        clip.Render();

        // Ten seconds in 16 bits would take 882 kB; the little that is allocated is the runtime's own, on a first call.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);

        var stored = clip.CopySamples();
        Assert.All(samples.Zip(stored), pair => Assert.Equal(pair.First, pair.Second, 1e-4f));

        mixer.Add(new Voice(clip, loops: false));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Compared with the stored samples, which may differ from the source by rounding.
        Assert.Equal(stored.Take(300), Mix(300).Select(frame => frame.X));
    }

    private Voice Play(float[] samples, bool loops = true)
    {
        var voice = new Voice(new SoundClip("clip", 1, () => samples), loops);
        // Without this the voice would wait for its clip and the mix would be silent.
        voice.Clip.Render();
        mixer.Add(voice);
        return voice;
    }

    private Vector2[] Mix(int count)
    {
        var frames = new Vector2[count];
        mixer.Mix(frames);
        return frames;
    }
}
