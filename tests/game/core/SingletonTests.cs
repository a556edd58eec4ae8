/*
 * Checks that a MonoSingleton makes itself when none exists, settles on one of several, and
 * survives a scene load where the game relies on it.
 */
namespace Tarnvale.Tests.Game.Core;

public sealed class SingletonTests : CoreTest
{
    [Fact]
    public void MakesOneManagerWhenThereIsNoneEvenIfItAsksForItselfWhileBeingMade()
    {
        var manager = Manager.Instance;

        Assert.Same(manager, Manager.Instance);
        // OnCreate reads Instance while the manager is still being made, so it must already be
        // registered by then or a second one would be created.
        Assert.Same(manager, manager.SeenWhenCreated);
        Assert.Equal("Manager", Assert.Single(World.Runtime.Scenes.RootNodes).Name);
    }

    [Fact]
    public void KeepsTheFirstOfTwoAndFindsTheOtherOnceThatIsDestroyed()
    {
        var (first, second) = (World.Spawn().Add(new Quiet()), World.Spawn().Add(new Quiet()));

        Assert.Same(first, Quiet.Instance);
        Assert.Same(first, Quiet.Instance);
        first.Node.Destroy();
        // The destruction has to be carried out before the second instance is looked for.
        World.RunFrames();

        Assert.Same(second, Quiet.Instance);
        // Instance was read three times, but the duplicate is reported once.
        Assert.Equal(["Quiet的实例在当前场景不唯一"], Errors);
    }

    [Fact]
    public void TheCoreManagersOutliveASceneLoad()
    {
        Component[] managers = [DataManager.Instance, AudioManager.Instance, UIManager.Instance, GameObjectPool.Instance];
        ChangeScene();
        Assert.DoesNotContain(managers, manager => manager.IsDestroyed);
    }

    private sealed class Quiet : MonoSingleton<Quiet>;

    private sealed class Manager : MonoSingleton<Manager>
    {
        public Manager? SeenWhenCreated { get; private set; }

        protected override void OnCreate() => SeenWhenCreated = Instance;
    }
}
