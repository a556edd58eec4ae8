namespace Tarnvale.Content.Weapons;

/// <summary>The flashes and puffs of a shot, from the muzzle to whatever it meets.</summary>
public static class ShotEffects
{
    private static readonly (Color, Color) Fire = (Color.Hex(0xFFF2B8), Color.Hex(0xFFA93A));
    private static readonly (Color, Color) Dust = (Color.Hex(0xE2D2B0), Color.Hex(0xB39A72));
    private static readonly Curve Billow = new((0, 0.35f), (0.2f, 0.85f), (1, 1.3f));
    private static readonly Curve Fade = new((0, 0.9f), (0.35f, 0.75f), (1, 0));
    private static readonly Vector3 Fall = new(0, -9, 0);

    /// <summary>A pale puff and a golden star, for a hit on an animal.</summary>
    public static Node AnimalHit()
    {
        var node = new Node("Hit");
        var puff = Puffs(12, (Color.White, Color.Hex(0xF3E7CB))) with { Speed = (1.5f, 3.5f), Size = (0.22f, 0.45f), Life = (0.35f, 0.6f) };
        node.Add(new ParticleEffect(puff) { PlaysOnEnable = true });

        // The bullet ends on the hit zone, which may lie under the coat.
        var front = node.AddChild("Star", Vector3.UnitZ * -0.4f);
        front.Add(Glowing(new ParticleStyle { Shape = ParticleShape.Sparkle, Burst = 2, Life = (0.16f, 0.22f), Size = (0.8f, 1.2f), Colors = Fire }));
        node.AddChild("Sparks").Add(Glowing(new ParticleStyle
        {
            Shape = ParticleShape.Streak,
            Burst = 16,
            Life = (0.2f, 0.35f),
            Speed = (4, 7),
            Size = (0.3f, 0.6f),
            Drag = 4,
            Colors = Fire,
        }));
        return node;
    }

    /// <summary>Dust and splinters, for a hit on a crate, a log or a fence.</summary>
    public static Node SceneryHit()
    {
        // The bullet puts this effect well above the point of impact.
        var node = new Node("Hit");
        AddDebris(node.AddChild("Impact", new Vector3(0, -0.6f, -0.2f)), spread: 180, Finish.Maple, playsOnEnable: true);
        return node;
    }

    /// <summary>The one fountain of dust that every shot into the ground moves and replays.</summary>
    public static Node GroundPuff()
    {
        var node = new Node("GroundPuff") { LocalEuler = new Vector3(-90, 0, 0) };
        AddDebris(node, spread: 32, Finish.Leather, playsOnEnable: false);
        return node;
    }

    internal static ParticleEffect AddMuzzleFlash(Node muzzle)
    {
        var flame = new ParticleStyle { Life = (0.06f, 0.09f), Colors = Fire, Spread = 12, FollowsNode = true, RealTime = true };
        muzzle.AddChild("Glow").Add(new ParticleEffect(flame with { Shape = ParticleShape.Glow, Burst = 1, Size = (0.16f, 0.2f) })
        { Material = Material.Glow });
        muzzle.AddChild("Smoke").Add(new ParticleEffect(Puffs(5, (Color.White.WithAlpha(0.3f), Color.Gray.WithAlpha(0.25f))) with
        {
            Spread = 30,
            Speed = (0.3f, 0.9f),
            Size = (0.05f, 0.1f),
            Gravity = Vector3.UnitY * 0.4f,
        }));
        return muzzle.Add(new ParticleEffect(flame with { Shape = ParticleShape.Star, Burst = 4, Speed = (0.3f, 1.5f), Size = (0.08f, 0.15f) }));
    }

    /// <summary>Sparks that are dark while the bullet still has them at the player's eye, and light up at the target.</summary>
    internal static ParticleEffect ImpactGlint() => new(new ParticleStyle
    {
        Shape = ParticleShape.Sparkle,
        Burst = 4,
        Life = (0.4f, 0.45f),
        Speed = (0.4f, 1.2f),
        Size = (0.2f, 0.4f),
        Colors = Fire,
        FollowsNode = true,
        AlphaOverLife = new((0.52f, 0), (0.55f, 1), (1, 0)),
    })
    { Material = Material.Glow };

    /// <summary>Air rushing past the bullet's camera.</summary>
    internal static ParticleEffect Slipstream() => new(new ParticleStyle
    {
        Shape = ParticleShape.Streak,
        Rate = 130,
        Duration = float.PositiveInfinity,
        Life = (0.45f, 0.6f),
        Speed = (-30, -22),
        Size = (1, 2.2f),
        Spread = 0,
        Area = new Vector3(10, 12, 30),
        Colors = (Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.3f)),
        AlphaOverLife = new((0, 0), (0.2f, 1), (1, 0)),
        FollowsNode = true,
        RealTime = true,
    });

    private static ParticleEffect Glowing(ParticleStyle style) => new(style) { Material = Material.Glow, PlaysOnEnable = true };

    private static ParticleStyle Puffs(int count, (Color, Color) colors) =>
        new() { Burst = count, Colors = colors, Life = (0.6f, 1.1f), Drag = 4, Spin = 60, SizeOverLife = Billow, AlphaOverLife = Fade };

    private static void AddDebris(Node node, float spread, Color chips, bool playsOnEnable)
    {
        node.AddChild("Chips").Add(new ParticleEffect(new ParticleStyle
        {
            Shape = ParticleShape.Shard,
            Burst = 18,
            Spread = spread,
            Life = (0.6f, 0.9f),
            Speed = (2.5f, 5.5f),
            Size = (0.05f, 0.14f),
            Spin = 600,
            Gravity = Fall,
            Colors = (chips, chips.Shade(0.7f)),
        }));
        var dust = Puffs(14, Dust) with { Spread = spread, Speed = (0.8f, 6), Size = (0.45f, 0.85f) };
        node.Add(new ParticleEffect(dust) { PlaysOnEnable = playsOnEnable });
    }
}
