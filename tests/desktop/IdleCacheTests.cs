/*
 * Checks when a cache lets go of its values, and that its code can be compiled before the frames
 * need it. The first test records releases in a list and follows their order through replacement,
 * sweeps and disposal. The second rehearses on another thread and then counts what the calling
 * thread still has to compile.
 */
using System.Runtime;
using Tarnvale.Desktop;

namespace Tarnvale.Tests.Desktop;

public class IdleCacheTests
{
    [Fact]
    public void WhatGoesUnusedIsReleasedAtTheNextSweepAndWhatIsReplacedAtOnce()
    {
        var released = new List<string>();
        var cache = new IdleCache<int, string>(idleFrames: 40, released.Add);
        cache.Put(1, "used");
        cache.Put(2, "unused");
        cache.Put(3, "old");
        cache.Put(3, "new");
        Assert.Equal(["old"], released);

        // Key 1 is fetched in each frame and stays. Keys 2 and 3 have been idle for over 40 frames
        // by frame 60, which leaves room for a sweep that comes later than frame 40.
        for (var frame = 1; frame <= 60; frame++)
        {
            Assert.True(cache.TryGet(1, out _));
            cache.EndFrame();
            if (frame == 30)
            {
                // Nothing has been idle for 40 frames yet.
                Assert.Single(released);
            }
        }

        Assert.Equal(["old", "unused", "new"], released);
        Assert.True(cache.Contains(1));

        cache.Put(4, "drawn");
        cache.Put(5, "drawn before");
        cache.EndFrame();
        cache.Put(6, "drawn now");
        Assert.True(cache.TryGet(4, out _));
        // Keys 4 and 6 were used since the last EndFrame and stay; 1 and 5 were not and go.
        // Disposal then releases the two left: 5 + 2 = 7.
        cache.ReleaseUnusedThisFrame();
        Assert.Equal(["old", "unused", "new", "used", "drawn before"], released);

        cache.Dispose();
        Assert.Equal(0, cache.Count);
        Assert.Equal(7, released.Count);
    }

    [Fact]
    public void ARehearsalOnAnotherThreadLeavesNothingToCompileForTheFrames()
    {
        Assert.Equal(0, CompiledByFramesAfter(() => IdleCache<Key, string>.Rehearse(default), default(Key)));

        // The renderer's rehearsal also stands for a cache keyed by a class that it never names.
        Assert.Equal(0, CompiledByFramesAfter(Renderer.Rehearse, new object()));
    }

    /// <summary>How many methods this thread compiles for a frame's uses of a cache, once another thread has rehearsed.</summary>
    private static int CompiledByFramesAfter<TKey>(Action rehearse, TKey key)
        where TKey : notnull
    {
        // The count is kept per thread, so what the rehearsal compiles does not add to it, yet the
        // code serves the whole process. Join makes sure that the rehearsal is over before the
        // count starts.
        var idle = new Thread(new ThreadStart(rehearse));
        idle.Start();
        idle.Join();

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var cache = new IdleCache<TKey, string>(idleFrames: 0);
        cache.Put(key, "drawn");
        _ = cache.Contains(key) && cache.TryGet(key, out _);
        // With idleFrames at 0 the entry goes at a sweep, so the loop lasts until the sweep's
        // releasing code has run as well.
        while (cache.Count > 0)
        {
            cache.EndFrame();
        }

        cache.Put(key, "drawn");
        cache.Put(key, "drawn again");
        cache.ReleaseUnusedThisFrame();
        cache.Dispose();
        return (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
    }

    /// <summary>
    /// A struct key gets machine code of its own, where class keys share theirs. Being private, it
    /// cannot have been used with a cache outside this class.
    /// </summary>
    private readonly record struct Key(string Name, float Size);
}
