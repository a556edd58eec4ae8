/*
 * Checks the built-in sound clips, both as a catalogue and as sample data. The first tests compare
 * the paths and the making order in SoundContent with what the game asks for. The next ones copy
 * each clip's samples and measure peak, level, mean, start, end and loop seam; Loops decides from
 * the path which of the one-shot and loop rules applies. The last three make sounds under
 * Scratch.Share and show that neither lent buffers nor a thread's kept filters leave a trace in
 * the next sound.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Tarnvale.Content;
using Tarnvale.Content.Animals;
using Tarnvale.Content.Sounds;

namespace Tarnvale.Tests.Content;

public sealed class SoundTests
{
    private const int Rate = SoundClip.SampleRate;

    /// <summary>
    /// Held as full resource paths, not enum values, because Loops and the tune test compare them
    /// with the paths of SoundContent.Clips.
    /// </summary>
    private static readonly string[] Music =
        [.. new[] { AudioType.BGM主, AudioType.主界面BGM, AudioType.草原, AudioType.沙漠环境, AudioType.冬天环境, AudioType.森林环境 }.Select(PathOf)];

    [Fact]
    public void TheCatalogueHasEveryClipThatTheGameAsksForAndNoOther()
    {
        string[] paths =
        [
            .. Enum.GetValues<AudioType>().Select(PathOf),
            .. Paths("Animals", AnimalModels.Names, "call", "hit", "death"),
            .. Paths("Animals", AnimalModels.WalkerNames, "attack", "step"),
            .. Paths("Maps", ["1", "2", "3", "4", "5"], "loop", "single"),
            .. new[] { "normalshot", "groundshot", "bulletfly", "bullethit" }.Select(name => "Sounds/Bullets/" + name),
            "Sounds/Weapons/Pistol01", "Sounds/Weapons/SMG01", "Sounds/Siren/warning", "Sounds/Siren/beep",
        ];
        var catalogue = GameContent.Build();
        Assert.All(paths, path => Assert.NotNull(catalogue.Find<SoundClip>(path)));
        // With each listed path found above, an equal count leaves no room for a clip that is not
        // listed. A new clip therefore needs its path in this list too.
        Assert.Equal(paths.Length, SoundContent.Clips.Count);

        static IEnumerable<string> Paths(string folder, IEnumerable<string> owners, params string[] names) =>
            owners.SelectMany(owner => names.Select(name => $"Sounds/{folder}/{owner}/{name}"));
    }

    [Fact]
    public void WhatALaunchPlaysAtOnceIsMadeFirstThenTheRestShortestFirst()
    {
        var pathOf = SoundContent.Clips.ToDictionary(row => row.Clip, row => row.Path);
        var order = SoundContent.InOrderOfNeed().ToList();
        string[] ambience = [.. Enumerable.Range(1, 5).Select(map => $"Sounds/Maps/{map}/loop")];

        Assert.Equal(SoundContent.Clips.Count, order.Distinct().Count());
        Assert.Equal(PathOf(AudioType.BGM主), pathOf[order[0]]);
        // Both sides are sorted because the five ambience loops may come in any order among
        // themselves, as long as they fill places 1 to 5.
        Assert.Equal(ambience.Order(), order[1..6].Select(clip => pathOf[clip]).Order());
        Assert.Equal(order[6..].Select(clip => clip.Length).Order(), order[6..].Select(clip => clip.Length));
    }

    [Fact]
    public void EveryClipIsAudibleUnclippedCentredAndAsLongAsItSays() => Assert.All(SoundContent.Clips, row =>
    {
        var samples = row.Clip.CopySamples();
        // Length is in seconds, so turning it back into samples can be one off through rounding.
        Assert.Equal(row.Clip.Length * Rate, samples.Length, tolerance: 1);
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
        Assert.InRange(Level(samples), 0.01f, 0.3f);
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
    });

    [Fact]
    public void NoTwoClipsAreTheSame() => Assert.Distinct(
        SoundContent.Clips.Select(row => Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(row.Clip.CopySamples().AsSpan())))));

    // Every clip is faded out, so a recipe that outlasts its clip shows as a level that is still high where the fade begins.
    [Fact]
    public void OneShotsStartFromSilenceAndHaveDiedDownBeforeTheyEnd() => Assert.All(SoundContent.Clips.Where(row => !Loops(row.Path)), row =>
    {
        var samples = row.Clip.CopySamples();
        // Adding one to the chunk size keeps the remainder out of an eleventh chunk: 22055 samples
        // would split by 2205 into ten chunks and a scrap of 5, but by 2206 into nine full chunks
        // and one of 2201.
        var tenths = samples.Chunk((samples.Length / 10) + 1).Select(Level).ToArray();
        Assert.InRange(tenths[^1] / tenths.Max(), 0, 0.05f);
        Assert.All([samples[0], samples[^1]], sample => Assert.InRange(sample, -0.001f, 0.001f));
    });

    [Fact]
    public void LoopsJoinWithoutAClickOrAGap() => Assert.All(SoundContent.Clips.Where(row => Loops(row.Path)), row =>
    {
        const int Reach = 200;
        var samples = row.Clip.CopySamples();
        // The end is put before the beginning, as playback meets them when the loop wraps, so the
        // seam lies between join[199] and join[200].
        float[] join = [.. samples[^Reach..], .. samples[..Reach]];
        // The second difference is near zero on a smooth curve and large at a sudden jump. Entry k
        // belongs to sample k + 1, so only entries 198 and 199 reach across the seam.
        var bends = Enumerable.Range(1, join.Length - 2).Select(i => MathF.Abs(join[i - 1] - (2 * join[i]) + join[i + 1])).ToArray();
        var elsewhere = bends[..(Reach - 2)].Concat(bends[Reach..]).Max();
        // The seam may bend half as much again as the sharpest bend near it; the small constant
        // keeps an almost silent join from failing on rounding.
        Assert.InRange(bends[(Reach - 2)..Reach].Max(), 0, (1.5f * elsewhere) + 1e-5f);
        if (!row.Path.EndsWith("/step"))
        {
            Assert.InRange(Level(join) / Level(samples), 0.15f, 3);
        }
    });

    [Fact]
    public void TunesLastHalfAMinuteAndSitBelowTheEffects()
    {
        var clips = SoundContent.Clips.ToDictionary();
        var effects = new[] { AudioType.猎枪, AudioType.Go, AudioType.胜利, AudioType.失败, AudioType.星星达成, AudioType.VO_1 };
        // Only the first half second of each effect counts, so that a long quiet tail does not
        // lower its level. The slice throws if one of these effects is shorter than that.
        var softest = effects.Min(type => Level(clips[PathOf(type)].CopySamples()[..(Rate / 2)]));
        Assert.All(Music, path => Assert.InRange(clips[path].Length, 30, 60));
        Assert.All(Music, path => Assert.InRange(Level(clips[path].CopySamples()), 0, softest));
    }

    // A buffer lent again must be as good as a new one, and none may be lent while a sound still plays in it.
    [Fact]
    public void ClipsMadeOneAfterAnotherInSharedBuffersAreAsIfEachWereMadeInNewOnes()
    {
        string[] paths =
        [
            PathOf(AudioType.BGM主), "Sounds/Maps/3/loop", PathOf(AudioType.猎枪), "Sounds/Animals/lion/call",
            "Sounds/Animals/rabbit/step", "Sounds/Bullets/bulletfly", PathOf(AudioType.VO_g5),
        ];
        var recipes = SoundContent.Recipes().Where(row => paths.Contains(row.Path)).ToList();
        float[][] Make(bool reuses, int rounds)
        {
            using var buffers = Scratch.Share(reuses);
            return [.. Enumerable.Repeat(recipes, rounds).SelectMany(some => some).Select(row => row.Recipe.ToClip(row.Path).CopySamples())];
        }

        var fresh = Make(reuses: false, rounds: 1);
        // The second round meets buffers that all the chosen recipes have already used, so a
        // recipe that expects zeroed memory would give other samples there.
        var reused = Make(reuses: true, rounds: 2);
        Assert.Equal(paths.Length, fresh.Length);
        // The remainder pairs both rounds with the same fresh clips: with seven recipes, clips 0
        // and 7 are both compared with fresh[0], sample for sample.
        Assert.All(reused.Index(), made => Assert.Equal(fresh[made.Index % fresh.Length], made.Item));
    }

    // A piece of music needs buffers far longer than the budget: they must go once it is made, and the short ones stay.
    [Fact]
    public void AThreadKeepsOnlyABudgetOfFreeBuffersBetweenClips()
    {
        string[] paths = [PathOf(AudioType.BGM主), "Sounds/Bullets/bulletfly"];
        using var buffers = Scratch.Share();
        foreach (var (path, recipe) in SoundContent.Recipes().Where(row => paths.Contains(row.Path)))
        {
            recipe.ToClip(path).Render();
            Assert.InRange(Scratch.KeptSamples, 1, Scratch.MostKeptBetweenClips);
        }
    }

    // Each thread keeps its filters from one sound to the next: one that filtered an earlier sound must filter as a new one.
    [Fact]
    public void AFilterThatMadeAnEarlierSoundFiltersTheNextAsANewOne()
    {
        static float[] Filtered(bool usedBefore)
        {
            float[]? made = null;
            // A new thread owns no filters yet, so each call starts clean whatever other tests
            // have run. Join must come before made is read.
            var thread = new Thread(() =>
            {
                using var buffers = Scratch.Share();
                if (usedBefore)
                {
                    Noise(4000).Band(9, [3000, 200]).LowPass(5000).HighPass(2000, 40);
                }

                made = Noise(3000).Band(2, [400, 1800]).LowPass(900, 300).HighPass(80).ToArray();
            });
            thread.Start();
            thread.Join();
            return made!;
        }

        Assert.Equal(Filtered(usedBefore: false), Filtered(usedBefore: true));
    }

    private static Memory<float> Noise(int length)
    {
        // The fixed seed gives the same noise on each call, so a difference between the two
        // results can only come from the filtering.
        var dice = new Random(7);
        var noise = Scratch.Floats(length);
        foreach (ref var sample in noise.Span)
        {
            sample = (float)((dice.NextDouble() * 2) - 1);
        }

        return noise;
    }

    private static string PathOf(AudioType type) => GameDefines.AUDIO_DIRECTORY + type;

    private static bool Loops(string path) => Music.Contains(path) || path.EndsWith("/loop") || path.EndsWith("/step");

    /// <summary>
    /// Root mean square, so the sign does not matter: samples of 0.3 and -0.3 give 0.3, though
    /// their mean is 0. An empty array throws.
    /// </summary>
    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
