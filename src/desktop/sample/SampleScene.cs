using Tarnvale.Content.Modelling;

namespace Tarnvale.Desktop;

/// <summary>Something to look at while the catalogue has no launch scene.</summary>
internal static class SampleScene
{
    public static void AddTo(Catalogue catalogue)
    {
        if (!catalogue.SceneIndexes.Contains(0))
        {
            catalogue.AddScene(0, new SceneDefinition(Build));
        }
    }

    private static IEnumerable<Node> Build()
    {
        var camera = new Node("camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 2, -8) };
        camera.Add(new Camera { Background = Color.Hex(0x9CC8E8) });
        var tree = new Node("tree");
        tree.Add(new MeshView(new Lazy<Mesh>(Tree)));
        return [camera, tree];
    }

    private static Mesh Tree()
    {
        var mesh = new MeshBuilder();
        mesh.Tube(-Vector3.UnitY, Vector3.Zero, 4, 3.5f, 12, Color.Hex(0x6FB544));
        mesh.Tube(Vector3.Zero, Vector3.UnitY, 0.25f, 0.2f, 6, Color.Hex(0x7A5230));
        mesh.Tube(Vector3.UnitY, Vector3.UnitY * 4, 1.2f, 0.02f, 7, Color.Hex(0x2F6B45));
        return mesh.Build();
    }
}
