namespace Tarnvale.Content.Screens;

/// <summary>The interface's particle effects.</summary>
public static class Sparkles
{
    private static readonly ParticleStyle Golden = new()
    {
        Shape = ParticleShape.Star,
        Flat = true,
        FollowsNode = true,
        Spin = 220,
        Colors = (Palette.Gold, Palette.Cream),
    };

    /// <summary>The flash where a flying star lands.</summary>
    public static Template Flash { get; } = new("StarLight", () =>
    {
        var style = Golden with { Shape = ParticleShape.Glow, Burst = 2, Life = (0.3f, 0.45f), Size = (130, 190) };
        return Widgets.Root("StarLight").Add(new ParticleEffect(style) { PlaysOnEnable = true }).Node;
    });

    extension(UiRect parent)
    {
        /// <summary>Stars that scatter about that far when played.</summary>
        public ParticleEffect StarBurst(float reach, int stars = 14) => parent.AddRect("Burst").Add(new ParticleEffect(Golden with
        {
            Burst = stars,
            Life = (0.5f, 0.9f),
            Speed = (reach * 1.4f, reach * 3.2f),
            Size = (reach * 0.12f, reach * 0.24f),
            Drag = 2.4f,
        }));

        /// <summary>Glints that come and go in an area for as long as they are shown.</summary>
        public ParticleEffect Twinkles(float width, float height) => parent.AddRect("Twinkles").Add(new ParticleEffect(Golden with
        {
            Shape = ParticleShape.Sparkle,
            Rate = 12,
            Duration = float.PositiveInfinity,
            Area = new Vector3(width, height, 0),
            Life = (0.7f, 1.3f),
            Size = (22, 50),
            Spin = 40,
            SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
        })
        { PlaysOnEnable = true });
    }
}
