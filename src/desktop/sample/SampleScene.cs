/*
 * Supplies a small interactive scene for scene index 0 when the catalogue has nothing there. AddTo
 * registers Build as a delegate, and Build returns three root nodes: a camera, a tree and a screen
 * canvas. The canvas controls act on the tree through event handlers that capture its node.
 */
using Tarnvale.Content.Art;
using Tarnvale.Content.Modelling;

namespace Tarnvale.Desktop;

/// <summary>Something to look at and to press while the catalogue has no launch scene.</summary>
internal static class SampleScene
{
    /// <summary>
    /// The rim of 28 exceeds the corner radius of 22, so stretching leaves the corners round and
    /// only the middle 8 units give.
    /// </summary>
    private static readonly Drawing Plate = new("plate", 64, 64, border: 28, draw: painter =>
    {
        painter.Fill(Shape.Box(0, 0, 64, 64, 22), Color.Gray);
        painter.Fill(Shape.Box(0, 0, 64, 58, 22), Color.White);
    });

    public static void AddTo(Catalogue catalogue)
    {
        // Scenes must be in the catalogue before this check, or the sample takes index 0.
        if (!catalogue.SceneIndexes.Contains(0))
        {
            catalogue.AddScene(0, new SceneDefinition(Build));
        }
    }

    private static IEnumerable<Node> Build()
    {
        var camera = new Node("camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 1, -8) };
        camera.Add(new Camera { Background = Color.Hex(0x9CC8E8) });
        var tree = new Node("tree");
        tree.Add(new MeshView(new Lazy<Mesh>(Tree)));

        var canvas = new Node("canvas");
        canvas.Add(new ScreenCanvas());
        canvas.AddRect("title").Place(0, 540, 600, 110).Add(new Label { Text = GlWindow.Title, FontSize = 96, OutlineWidth = 5 });
        var button = Row(canvas, -300, Palette.Amber);
        button.Add(new Button()).Clicked += () => tree.Turn(new Vector3(0, 20, 0));
        Caption(button, "Turn the tree");
        var bar = Row(canvas, -410, Palette.Pine).AddRect("bar").Stretch(8).Add(new Image { Texture = Plate, Color = Palette.Leaf });
        // The handler is attached after Value is set, so it misses that assignment; 0.5 + 0.5
        // gives scale 1.
        bar.Node.Parent!.Add(new Slider { Bar = bar, Value = 0.5f }).ValueChanged += value => tree.LocalScale = new Vector3(0.5f + value);
        var field = Row(canvas, -520, Palette.Parchment);
        field.Add(new TextField { Display = Caption(field, ""), Placeholder = Caption(field, "Type here") });
        return [camera, tree, canvas];
    }

    /// <summary>
    /// Callers step y by 110, which leaves 20 between rows 90 high.
    /// </summary>
    private static UiRect Row(Node canvas, float y, Color color) =>
        canvas.AddRect("row").Place(0, y, 480, 90).Add(new Image { Texture = Plate, Color = color }).Rect;

    private static Label Caption(UiRect row, string text) =>
        row.AddRect("caption").Stretch(16).Add(new Label { Text = text, FontSize = 40, Color = Palette.Pine });

    /// <summary>
    /// The pieces meet at heights 0 and 1; the trunk's foot is the origin, so it stays put when the
    /// tree is scaled.
    /// </summary>
    private static Mesh Tree()
    {
        var mesh = new MeshBuilder();
        mesh.Tube(-Vector3.UnitY, Vector3.Zero, 2, 1.8f, 12, Palette.Leaf);
        mesh.Tube(Vector3.Zero, Vector3.UnitY, 0.25f, 0.2f, 6, Palette.Bark);
        mesh.Tube(Vector3.UnitY, Vector3.UnitY * 4, 1.2f, 0.02f, 7, Palette.PineLight);
        return mesh.Build();
    }
}
