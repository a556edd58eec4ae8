using Tarnvale.Content.Animals;
using Tarnvale.Content.Maps;

namespace Tarnvale.Content;

/// <summary>The five map scenes and the result scene: the scenery, with the rules that run in it.</summary>
internal static class HuntScenes
{
    /// <param name="catalogue">Receives the scenes.</param>
    /// <param name="drawn">Whether a window will show them, so that their meshes are worth making in advance.</param>
    public static void AddTo(Catalogue catalogue, bool drawn)
    {
        for (var number = Atlas.First; number <= Atlas.Last; number++)
        {
            var map = Atlas.Map(number);
            catalogue.AddScene(number, new SceneDefinition(() => Hunt(map.Build()), () => Atlas.PrepareAlone(map, drawn)));
        }

        catalogue.AddScene(Stages.ResultScene, new SceneDefinition(Result, () => ResultScene.Prepare(drawn)));
    }

    // The spawner comes last: it places the animals as it enters the world, and needs the ground to be there.
    private static IEnumerable<Node> Hunt(MapNodes map) => [map.Root, Cans(), Spawner(map)];

    private static Node Cans()
    {
        var root = new Node(nameof(CanManager));
        root.Add(new CanManager
        {
            pool = root.AddChild("IdleCans"),
            active = root.AddChild("Cans"),
            yanpool = root.AddChild("IdleSmoke"),
            yanpoolactive = root.AddChild("Smoke"),
        });
        return root;
    }

    private static Node Spawner(MapNodes map)
    {
        var root = new Node(nameof(WaveManager));
        root.Add(new WaveManager { ground = map.FleeCenter, sw = Clearing.FleeHalfWidth, sh = Clearing.FleeHalfDepth, mainLight = map.Light });
        root.Add(new PlayerPointReset { transforms = [map.Stand] });
        return root;
    }

    private static IEnumerable<Node> Result()
    {
        var scene = ResultScene.Build();
        Template[] models = [.. AnimalModels.Names.Select(name => new Template(name, () => OnShow(AnimalModels.Display(name))))];
        scene.Root.Add(new CreateEnemy { enemypoint = scene.EnemyPoint, enemys = models, enemy = models[0] });
        return [scene.Root];
    }

    private static Node OnShow(DisplayModel model)
    {
        model.Root.LocalScale = new Vector3(ResultScene.ScaleToFit(model.Bounds));
        return model.Root;
    }
}
