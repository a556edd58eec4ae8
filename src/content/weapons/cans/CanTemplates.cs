namespace Tarnvale.Content.Weapons;

/// <summary>A thrown can, and the smoke that marks where it lies.</summary>
internal static class CanTemplates
{
    private const float LureSeconds = 15;
    private const float Reach = 0.1f;

    public static Node Can(MyEnemyData.Food food)
    {
        var root = new Node(food.ToString());
        root.Add(new Trigger(Reach));
        var can = root.Add(new CanFood { food = food, lasttime = LureSeconds });
        var model = root.AddChild("Model");
        model.Add(new MeshView(CanModels.Of(food)));
        model.Add(new CanTumble(can));
        return root;
    }

    /// <summary>White, so that the can gives it its colour. It rises along the node's forward axis.</summary>
    public static Node Smoke()
    {
        var node = new Node("Smoke");
        node.Add(new ParticleEffect(new ParticleStyle
        {
            Rate = 13,
            Duration = float.PositiveInfinity,
            Life = (2.4f, 3.2f),
            Speed = (1.6f, 2.2f),
            Size = (1.2f, 1.8f),
            Spread = 11,
            Spin = 40,
            Gravity = new Vector3(0.22f, 0, 0),

            // The dark puffs set green smoke off against grass.
            Colors = (Color.White, Color.White.Shade(0.35f)),
            SizeOverLife = new((0, 0.15f), (0.3f, 0.7f), (1, 1.35f)),
            AlphaOverLife = new((0, 0.95f), (0.55f, 0.75f), (1, 0)),
        }));
        return node;
    }
}
