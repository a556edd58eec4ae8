using Tarnvale.Content.Weapons;

namespace Tarnvale.Content;

/// <summary>The first scene: everything that outlives the maps. Its home screen loads the current level's map.</summary>
public static class LaunchScene
{
    public const float HomeFieldOfView = 50;

    public static void AddTo(Catalogue catalogue) => catalogue.AddScene(0, new SceneDefinition(Build));

    private static IEnumerable<Node> Build()
    {
        var camera = Root(GameManager.SceneCameraName).Add(new Camera { FieldOfView = HomeFieldOfView, CullingMask = Layers.MapMask });
        camera.Node.Tag = Camera.MainTag;
        camera.Node.Add(new BriefingLens(camera));
        var effects = Root(BulletScript.GroundEffectHolder);
        effects.AddChild(ShotEffects.GroundPuff());

        // The save comes first because everything reads it, and the tables next so that a broken one stops the launch.
        return
        [
            Root(nameof(SaveManager)).Add(new SaveManager()).Node,
            Root(nameof(DataManager)).Add(new DataManager()).Node,
            camera.Node,
            HuntRecord(camera),
            effects,
            .. ServiceNodes.Build(),
            HomeScreen.Build(camera.Node),
        ];
    }

    private static Node HuntRecord(Camera camera)
    {
        var root = Root(nameof(GameManager));
        var sounds = root.Runtime.Resources;
        root.AddChild(GameManager.BulletPoolName).Add(new SoundSource());
        root.Add(new GameManager
        {
            sceneCamera = camera,
            siren = root.Add(new SoundSource()),
            sirenwaring = sounds.Find<SoundClip>("Sounds/Siren/warning"),
            sirenbi = sounds.Find<SoundClip>("Sounds/Siren/beep"),
        });
        return root;
    }

    private static Node Root(string name) => new(name) { Persistent = true };
}
