/*
 * Pins down the order of work in a frame, the life of nodes, templates and scenes, and the
 * rotation and parenting rules of nodes. The tests on hooks let probes and small sequences write
 * into the shared list of calls, then compare that list with the exact order expected. The
 * rotation tests need no running world, and two of them sample random angles with CsCheck.
 * Disposing the world fails a test that leaves a logged exception behind.
 */
using CsCheck;

namespace Tarnvale.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void AFrameRunsItsWorkInOrder()
    {
        // The sequences are started in another order than they resume in, so the expected list
        // shows that the kind of wait decides and not the order of the calls to Run.
        var probe = world.Spawn().Add(new Probe(calls));
        probe.Run(Note(Wait.EndOfFrame, "end of frame"));
        probe.Run(Note(Wait.NextFrame, "sequence"));
        probe.Run(Note(Wait.Step, "after step"));
        probe.Node.TweenScale(2, 0).Then(() => calls.Add("tween"));
        // The node is destroyed in the middle of the frame, yet its sequences, tween and late hook
        // still run: "disable" and "destroy" come only after the end of the frame.
        probe.Framed = () => probe.Node.Destroy();

        // A frame of exactly one step length makes "step" appear once.
        world.Host.RunFrame(world.Runtime, GameTime.StepLength, () => calls.Add("draw"));

        Assert.Equal(
            ["create", "enable", "start", "step", "after step", "frame", "sequence", "tween", "late", "draw", "end of frame", "disable", "destroy"], calls);
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void ATemplateRunsNoHookUntilItIsWholeAndActive()
    {
        var template = new Template("Gun", () =>
        {
            // The root's own name is replaced by the template's name with "(Clone)" behind it,
            // which is what Find looks for below.
            var root = new Node("x") { Active = false };
            root.AddChild("Arms").Add(new Probe(calls, "arms "));
            root.Add(new Probe(calls, "root ") { Enabled = false });
            return root;
        });

        var gun = template.Create();
        Assert.Empty(calls);
        Assert.Null(world.Runtime.Scenes.Find("Gun(Clone)"));

        gun.Active = true;
        // The root's probe is disabled, so it is created but not enabled. No frame has run, so
        // neither probe has started.
        Assert.Equal(["root create", "arms create", "arms enable"], calls);
        Assert.Same(gun.Children[0], world.Runtime.Scenes.Find("Gun(Clone)/Arms"));
    }

    [Fact]
    public void WhatIsMadeInTheFrameHookHasStartedBeforeTheFrameIsDrawn()
    {
        world.Spawn().Add(new Probe([]) { Framed = () => world.Spawn().Add(new Probe(calls)) });
        world.RunFrames();
        // The new probe missed this frame's frame hook but still gets its start and late hooks.
        Assert.Equal(["create", "enable", "start", "late"], calls);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnHook()
    {
        world.Spawn().Add(new Probe([]) { Framed = () => throw new InvalidOperationException("boom") });
        world.Spawn().Add(new Probe(calls));
        world.RunFrames();

        Assert.Contains("frame", calls);
        Assert.Contains("boom", Assert.Single(world.Host.Logged(LogLevel.Exception)));
        // Without this the expected exception would fail the test again in Dispose.
        world.Host.Lines.Clear();
    }

    [Fact]
    public void ASceneChangeWaitsForItsActivationAndTheLaterLoadWins()
    {
        foreach (var index in (int[])[1, 2, 3])
        {
            world.Runtime.Resources.AddScene(index, new SceneDefinition(() => [new Node("map").Add(new Probe(calls, $"{index} ")).Node]));
        }

        var scenes = world.Runtime.Scenes;
        var kept = scenes.Add(new Node("kept") { Persistent = true });
        scenes.Launch(1);
        var overtaken = scenes.Load(2);
        var load = scenes.LoadInBackground(3);
        // Holds the load at 0.9, so scene 1 stays current however many frames pass.
        load.AllowActivation = false;
        world.RunFrames(3);
        // The overtaken load counts as done although its scene did not become current, so code
        // that waits for it is not left hanging.
        Assert.Equal((1, 0.9f, true), (scenes.Current, load.Progress, overtaken.IsDone));

        load.AllowActivation = true;
        world.RunFrames();
        // Scene 1 is torn down before scene 3 is built. That its "disable" is among the last four
        // calls shows that it lived until the activation.
        Assert.Equal(["1 disable", "1 destroy", "3 create", "3 enable"], calls[^4..]);
        Assert.False(kept.IsDestroyed);
    }

    /// <summary>
    /// Forward is +Z without a turn. A positive x looks down and y = 90 looks along +X; a roll such
    /// as the 30 here leaves forward as it was.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-45, 90, 30, 0.7071f, 0.7071f, 0)]
    public void EulerAnglesLookDownAndTurnClockwise(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var node = new Node("n") { LocalEuler = new Vector3(x, y, z) };
        Assert.InRange(Vector3.Distance(new Vector3(forwardX, forwardY, forwardZ), node.Forward), 0, 1e-4f);
    }

    [Fact]
    public void EulerAnglesReadBackAsTheSameRotationWithinOneTurn()
    {
        Assert.Equal(Vector3.Zero, new Node("n").Euler);
        // Whole tenths from -720 to 720 degrees cover two turns each way and can hit exact right
        // angles, where yaw and roll turn about the same axis.
        var angle = Gen.Int[-7200, 7200].Select(tenths => tenths / 10f);
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Rotations.Euler(x, y, z);
            var read = rotation.ToEuler();
            // A quaternion and its negative are the same rotation, hence the absolute value of the
            // dot product.
            return Vector3.GreaterThanOrEqualAll(read, Vector3.Zero)
                && Vector3.LessThanAll(read, new Vector3(360))
                && MathF.Abs(Quaternion.Dot(rotation, Rotations.Euler(read))) > 0.99999f;
        });
    }

    [Fact]
    public void TurnsFromPlainSinesAreTheLibrarysTurns()
    {
        var radians = Gen.Float[-10, 10];
        // Here the sign counts too: without an absolute value, a negated quaternion would fail.
        Gen.Select(radians, radians, radians).Sample((yaw, pitch, roll) =>
            Quaternion.Dot(Rotations.YawPitchRoll(yaw, pitch, roll), Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll)) > 0.999999f);
    }

    [Fact]
    public void ANodeCanChangeItsParentWithoutMoving()
    {
        var parent = world.Spawn("parent", new Vector3(5, 0, 0));
        (parent.LocalEuler, parent.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        var node = world.Spawn("node", new Vector3(9, 0, 0));

        node.SetParent(parent, keepWorldPose: true);
        // The node is 4 along +X from the parent, which is the parent's forward after its turn of
        // 90. Divided by the scale of 2 that gives a local z of 2.
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, 2), node.LocalPosition), 0, 1e-4f);
        Assert.Equal(Vector3.One, node.WorldScale);

        parent.Position += Vector3.UnitY;
        Assert.InRange(Vector3.Distance(new Vector3(9, 1, 0), node.Position), 0, 1e-4f);
    }

    /// <summary>
    /// The text is written when the sequence resumes, not when it is started, so its place in the
    /// list marks the moment at which the wait ended.
    /// </summary>
    private IEnumerable<Wait> Note(Wait wait, string text)
    {
        yield return wait;
        calls.Add(text);
    }
}
