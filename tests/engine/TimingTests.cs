/*
 * Checks what keeps sequences, timers, tweens and input going from frame to frame and what ends
 * them. The constructor spawns one owner, whose probe's own notes go to a list that nobody reads;
 * the tests start work on it, change its state, run frames and compare what was written into the
 * steps.
 */
namespace Tarnvale.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Probe owner;
    private readonly List<string> steps = [];

    public TimingTests() => owner = world.Spawn().Add(new Probe([]));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Disabling the component stops neither. Deactivating the node ends the sequence but not the
    /// timer, and "blink" shows that activating it again does not bring the sequence back.
    /// Destroying ends both. "begin" is in each list because a sequence runs to its first wait
    /// inside Run.
    /// </summary>
    [Theory]
    [InlineData("disable", "begin,end,timer")]
    [InlineData("deactivate", "begin,timer")]
    [InlineData("blink", "begin,timer")]
    [InlineData("destroy", "begin")]
    public void WhatEndsASequenceAndATimer(string what, string expected)
    {
        owner.Run(Steps(Wait.Seconds(1)));
        owner.After(1, () => steps.Add("timer"));
        owner.Enabled = what != "disable";
        owner.Node.Active = what is not ("deactivate" or "blink");
        // Switches the node back on for "blink" only; for the others this leaves the value as it
        // is.
        owner.Node.Active |= what == "blink";
        if (what == "destroy")
        {
            owner.Node.Destroy();
        }

        world.RunSeconds(2);
        Assert.Equal(expected, string.Join(',', steps));
    }

    [Fact]
    public void ASequenceThatDeactivatesItsNodeRunsOnToItsNextWaitAndNoneStartsThere()
    {
        owner.Run(Deactivating());
        // The node is inactive by now, so not even "begin" is written.
        owner.Run(Steps(Wait.NextFrame));
        world.RunFrames(2);
        Assert.Equal(["after"], steps);

        IEnumerable<Wait> Deactivating()
        {
            owner.Node.Active = false;
            steps.Add("after");
            yield return Wait.NextFrame;
            steps.Add("never");
        }
    }

    [Fact]
    public void GameTimeFollowsTheScaleAndIsCappedWhileRealTimeIsNot()
    {
        var (game, real) = (owner.Run(Steps(Wait.Seconds(0.5f))), owner.Run(Steps(Wait.RealSeconds(0.5f))));
        world.Runtime.Time.Scale = 0;
        // 30 frames of 1/60 are half a second of real time, while at scale 0 the game's clock
        // stands still.
        world.RunFrames(30);
        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));

        world.Runtime.Time.Scale = 1;
        // Four frames of 10 seconds do not use up the half second and the fifth does, so a frame
        // counts for at least 0.1 and less than 0.125 seconds of game time.
        world.RunFrames(4, frameLength: 10);
        Assert.True(game.IsRunning);
        world.RunFrames(1, frameLength: 10);
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void ATweenTakesItsStartValueWhenItFirstAdvancesAndEasesOut()
    {
        var node = owner.Node;
        node.TweenLocalX(20, 1).Delayed(0.5f);
        world.RunFrames(10);
        (node.LocalPosition, node.Active) = (new Vector3(10, 0, 0), false);
        world.RunFrames(50);
        // Half of the tween's second has passed, and easing out makes that 1 - 0.5 * 0.5 = 0.75 of
        // the way: 10 + 0.75 * 10 = 17.5. Starting from the x of 0 at the call would give 15. The
        // inactive node does not hold it up.
        Assert.Equal(17.5f, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void TweensOnOneValueBothRunAndDieSilentlyWithTheirTarget()
    {
        owner.Node.TweenScale(5, 1).Then(() => steps.Add("long"));
        owner.Node.TweenScale(0, 0.2f).Then(() => steps.Add($"short {owner.Node.LocalScale.X}"));
        world.RunSeconds(0.5f);
        // The long tween goes on from its own start value of 1 after the short one has ended at 0:
        // 1 + 0.75 * 4 = 4.
        Assert.Equal(4, owner.Node.LocalScale.X, 0.01f);

        owner.Node.Destroy();
        world.RunSeconds(1);
        Assert.Equal(["short 0"], steps);
        Assert.Equal(0, world.Runtime.Tweens.Count);
    }

    [Fact]
    public void AClickShorterThanAFrameIsSpreadOverTwo()
    {
        var input = world.Runtime.Input;
        input.Post(InputEvent.Press(new Vector2(10, 10)));
        input.Post(InputEvent.Release(new Vector2(10, 10)));
        world.RunFrames();
        // Both events are waiting before the frame, but the release is held back, so code that
        // polls once a frame sees the button held.
        Assert.Equal((true, true, false), (input.WasPressed, input.IsHeld, input.WasReleased));
        world.RunFrames();
        Assert.Equal((false, false, true), (input.WasPressed, input.IsHeld, input.WasReleased));
    }

    private IEnumerable<Wait> Steps(Wait wait)
    {
        steps.Add("begin");
        yield return wait;
        steps.Add("end");
    }
}
