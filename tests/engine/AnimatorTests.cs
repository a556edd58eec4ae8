/*
 * Steps an Animator through a small state machine in a TestWorld and checks its blending, triggers
 * and clip events. The machine is shared by the tests, while the world, animator and bone are new
 * for each. Play and the setters take effect when frames run, so the tests call them first and
 * then advance the world.
 */
namespace Tarnvale.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Only walk moves the bone, to X = 10, so X shows how far walk is blended in. Its 0.04 second
    /// clip is shorter than the longest frame tested.
    /// </summary>
    private static readonly StateMachine Machine = new(
        [
            new("idle", new MotionClip("idle", 1, (_, _) => { }) { Loops = true }),
            new("walk", new MotionClip("walk", 0.04f, (_, bones) => bones[0].Position = new Vector3(10, 0, 0)) { Loops = true, Events = [new(0.5f, "footfall")] }, "pace"),
            new("hit", new MotionClip("hit", 0.5f, (_, _) => { }) { Events = [new(0, "ouch"), new(0.9f, "recover")] }),
        ],
        [
            new("idle", "walk", 0.2f) { Trigger = "walk" },
            new(Transition.AnyState, "hit", 0.2f) { Trigger = "hit" },
            new("hit", "idle", 0) { After = 1, When = ("calm", true) },
        ]);

    private readonly TestWorld world = new();
    private readonly List<string> calls = [];
    private readonly Animator animator;
    private readonly Node bone;

    public AnimatorTests()
    {
        var root = world.Spawn();
        bone = root.AddChild("bone");
        root.Add(new Probe(calls));
        animator = root.Add(new Animator(Machine, [bone]));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ATransitionBlendsWhileTheOldStateIsStillCurrent()
    {
        animator.SetTrigger("walk");
        Assert.Null(animator.Transition);

        world.RunFrames(6);
        Assert.Equal(("idle", "Base Layer.idle -> Base Layer.walk"), (animator.StateName, animator.Transition?.Name));
        // Six frames of 1/60 second are 0.1 of the 0.2 second transition, hence half way and X =
        // 5.
        Assert.Equal(0.5f, animator.TransitionTime, 0.01f);
        Assert.Equal(5, bone.LocalPosition.X, 0.1f);

        world.RunFrames(7);
        Assert.Equal(("walk", null), (animator.StateName, animator.Transition));
    }

    [Fact]
    public void ATriggerWaitsForATransitionThatTakesItAndTimeCountsPastTheClipsEnd()
    {
        animator.Play("hit");
        animator.SetTrigger("walk");
        Assert.Equal("idle", animator.StateName);
        world.RunSeconds(1);
        Assert.Equal("hit", animator.StateName);
        // One second in a clip of 0.5 seconds gives 2, so the time is not held at the clip's end.
        Assert.Equal(2, animator.NormalizedTime, 0.01f);

        animator.SetBool("calm", true);
        world.RunSeconds(0.5f);
        // The walk trigger found no transition in hit and stayed set. Once calm lets hit return to
        // idle, idle takes it.
        Assert.Equal("walk", animator.StateName);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.1f)]
    public void EventsFireExactlyOnceAtAnyFrameRate(float frameLength)
    {
        var second = (int)MathF.Round(1 / frameLength);
        animator.SetTrigger("hit");
        world.RunFrames(2 * second, frameLength);
        animator.SetFloat("pace", 2);
        animator.Play("walk");
        world.RunFrames(second, frameLength);

        // At pace 2 a second holds 2 / 0.04 = 50 loops, five in each 0.1 second frame. Hit does
        // not loop, so staying in it past its end must not repeat its events.
        Assert.Equal((1, 1, 50), (Count("ouch"), Count("recover"), Count("footfall")));

        int Count(string name) => calls.Count(call => call == name);
    }
}
