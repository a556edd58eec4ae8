using static Tarnvale.Content.Art.Shape;

namespace Tarnvale.Content.Art;

/// <summary>Soft light and shade. All are white, and take their colour from the widget that shows them.</summary>
public static class Glows
{
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    /// <summary>A glow; tinted dark and squashed, the shadow under a model.</summary>
    public static Picture Spot { get; } = new Drawing("spot", 128, 128, p =>
        p.Fill(Circle(64, 64, 64), Ink.Outward(Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.22f), Unseen)));

    public static Picture Rays { get; } = new Drawing("rays", 256, 256, p =>
    {
        var beams = Enumerable.Range(0, 12).Select(i => Wedge(128, 128, 128, (i * 30) - 8, (i * 30) + 8)).Aggregate((a, b) => a + b);
        p.Fill(beams, Ink.Outward(Color.White, Color.White.WithAlpha(0.55f), Unseen));
        p.Fill(Circle(128, 128, 100), Ink.Outward(Color.White.WithAlpha(0.8f), Unseen));
    });

    public static Picture FadeDown { get; } = new Drawing("fade-down", 4, 128, p => p.Fill(Box(0, 0, 4, 128), Ink.Down(Color.White, Unseen)));

    public static Picture FadeUp { get; } = new Drawing("fade-up", 4, 128, p =>
        p.Fill(Box(0, 0, 4, 128), Ink.Down(Unseen, Color.White.WithAlpha(0.7f), Color.White)));

    /// <summary>A band that fades out to the left and right.</summary>
    public static Picture Streak { get; } = new Drawing("streak", 128, 4, p =>
        p.Fill(Box(0, 0, 128, 4), Ink.Across(Unseen, Color.White, Color.White, Color.White, Unseen)));

    /// <summary>Clear in the middle and strong at the edges.</summary>
    public static Picture Vignette { get; } = new Drawing("vignette", 128, 128, p =>
        p.Fill(Circle(64, 64, 91), Ink.Outward(Unseen, Unseen, Color.White.WithAlpha(0.4f), Color.White)));
}
