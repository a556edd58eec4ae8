/*
 * Checks how animals move once their animator runs: foot contact, changes between states, and the
 * events that clips raise. The foot tests move a walker by hand along Z and follow its foot bones
 * frame by frame in a TestWorld. The walker trigger test advances the animator directly, while the
 * hit and bird tests put the animal in the scene and let the world's frames drive it.
 */
using Tarnvale.Content.Animals;
using Tarnvale.Tests.Engine;

namespace Tarnvale.Tests.Content;

public sealed class AnimalMotionTests : IDisposable
{
    private static readonly string[] WalkerTriggers = ["idel", "walk", "run", "die", "attack", "attacked"];

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Specimen.Walkers), MemberType = typeof(Specimen))]
    public void PlantedFeetNeitherSlideNorFloat(string name)
    {
        AssertSureFooted(name, "walk", scale: 1, pace: 1);
        AssertSureFooted(name, "run", scale: 1, pace: 1);
    }

    [Fact]
    public void ASmallSlowCompanionKeepsItsFooting() => AssertSureFooted("stag", "walk", scale: 0.9f, pace: 0.6f);

    [Fact]
    public void EveryTriggerLeadsOutOfEveryState()
    {
        var animator = AnimalModels.Walker("wolf").Animator;
        foreach (var from in WalkerTriggers)
        {
            foreach (var to in WalkerTriggers.Except([from]))
            {
                animator.Play(from);
                animator.SetTrigger(to);
                animator.Advance(0.1f);
                // The two advances bracket the blend: it must still be running after 0.1 seconds
                // and be over after 0.25.
                Assert.Equal($"Base Layer.{from} -> Base Layer.{to}", animator.Transition?.Name);
                animator.Advance(0.15f);
                Assert.Equal(to, animator.StateName);
            }
        }
    }

    [Fact]
    public void AHitPausesOnceAndRestartsLater()
    {
        var animal = AnimalModels.Walker("doe");
        // The listener has to sit on the animal before the run starts, or it would miss the
        // events.
        var heard = animal.Root.Add(new Listener());
        world.Runtime.Scenes.Add(animal.Root);
        animal.Animator.SetTrigger("attacked");
        world.RunSeconds(2);

        Assert.Equal(["Pause", "Restart"], heard.Events.Select(raised => raised.Name));
        // The bounds are seconds turned into frames, so Restart must follow Pause by 0.2 to 0.6
        // seconds. Exactly two events in two seconds also shows that the clip does not raise them
        // again.
        Assert.InRange(heard.Events[1].Frame - heard.Events[0].Frame, 0.2f / TestWorld.FrameLength, 0.6f / TestWorld.FrameLength);
    }

    /// <summary>Each step is the triggers of one frame.</summary>
    [Theory]
    [InlineData("fly", "hited backtofly")]
    [InlineData("fall", "hited fall")]
    [InlineData("fall", "backtofly", "hited fall")]
    [InlineData("fall", "hited", "hited fall", "backtofly")]
    [InlineData("grounddeath", "hited fall", "grounddeath", "backtofly")]
    public void ABirdEndsUpWhereItsTriggersLead(string state, params string[] steps)
    {
        var animator = AnimalModels.Bird("crow").Animator;
        world.Runtime.Scenes.Add(animator.Node);
        foreach (var step in steps)
        {
            // Triggers in one string are set before any frame runs, so the animator has to choose
            // between them. The second that follows lets it settle before the next step.
            Array.ForEach(step.Split(' '), animator.SetTrigger);
            world.RunSeconds(1);
        }

        Assert.Equal(state, animator.StateName);
    }

    private void AssertSureFooted(string name, string state, float scale, float pace)
    {
        const int Frames = 400;
        const float FrameLength = 0.004f, Touching = 0.004f;
        var animal = AnimalModels.Walker(name);
        var root = world.Runtime.Scenes.Add(animal.Root);
        root.LocalScale = new Vector3(scale);
        // Heights are read after scaling but before a state plays, so they are the feet's rest
        // heights at this size. Subtracting them later makes zero mean planted on the ground.
        var feet = root.Tree().Where(bone => bone.Name.EndsWith("foot")).Select(foot =>
            (Bone: foot, Height: foot.Position.Y, Path: new List<Vector3>())).ToArray();
        animal.Animator.SetFloat("walkspeed", animal.WalkSpeed * animal.WalkRatio);
        animal.Animator.SetFloat("runspeed", animal.RunSpeed * animal.RunRatio);
        animal.Animator.Play(state);
        animal.Agent.Speed = pace * (state == "walk" ? animal.WalkSpeed : animal.RunSpeed);
        for (var frame = 0; frame < Frames; frame++)
        {
            // The root moves before the frame runs, so the foot positions recorded below already
            // include this step. The 400 frames cover 1.6 seconds.
            root.Position += Vector3.UnitZ * (animal.Agent.Speed * FrameLength);
            world.RunFrames(1, FrameLength);
            Array.ForEach(feet, foot => foot.Path.Add(foot.Bone.Position - (Vector3.UnitY * foot.Height)));
        }

        foreach (var (bone, _, path) in feet)
        {
            // A pair counts only when the foot is down in both frames. Its slip is a speed: 0.0004
            // units in one 0.004 second frame is 0.1 units a second, and a firmly planted foot
            // gives 0.
            var slips = path.Zip(path.Skip(1)).Where(step => step.First.Y < Touching && step.Second.Y < Touching)
                .Select(step => MathF.Abs(step.Second.Z - step.First.Z) / FrameLength).ToArray();
            // More than 100 planted pairs are needed in a walk and more than 32 in a run. Without
            // this a foot that never lands would leave nothing to average.
            Assert.True(slips.Length > Frames * (state == "walk" ? 0.25f : 0.08f),
                $"The {bone.Name} touches down in only {slips.Length} frames of the {state}.");
            Assert.True(slips.Average() < animal.Agent.Speed * 0.06f, $"The {bone.Name} slides at {slips.Average()} in the {state}.");
            Assert.True(path.Min(point => point.Y) > -0.015f, $"The {bone.Name} sinks in the {state}.");
        }
    }

    private sealed class Listener : Component, IClipListener
    {
        private int frame;

        public List<(string Name, int Frame)> Events { get; } = [];

        public void OnClipEvent(ClipEvent raised) => Events.Add((raised.Name, frame));

        protected override void OnFrame() => frame++;
    }
}
