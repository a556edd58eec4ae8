namespace Tarnvale.Content.Art;

/// <summary>The manner that all icons share: parts lit from above, inside one dark outline that is heavier below.</summary>
public static class Stickers
{
    private const float Grid = 100;
    private const float Outline = 2.8f;
    private const float Drop = 2.5f;
    private const float Seam = 2.6f;

    /// <summary>An icon drawn on a grid of 100 by 100, of which the outline takes the outer 6.</summary>
    public static Picture Sticker(string name, Action<Painter> draw, float width = Grid, float height = Grid) =>
        new Drawing(name, width, height, p =>
        {
            p.At(0, Drop, q => q.Silhouette(Palette.Night, Outline, draw));
            p.Outlined(Palette.Night, Outline, draw);
        });

    extension(Painter p)
    {
        /// <summary>A shaded piece, with a darker seam that parts it from the pieces behind.</summary>
        public void Part(Shape shape, Color colour)
        {
            p.Stroke(shape, colour.Shadowed(0.85f), Seam);
            p.Fill(shape, Ink.Down(colour.Lit(0.35f), colour, colour.Shadowed(0.25f)));
        }

        /// <summary>A piece that is a thick line.</summary>
        public void Rod(Shape line, Color colour, float width)
        {
            p.Stroke(line, colour.Shadowed(0.85f), width + Seam);
            p.Stroke(line, Ink.Down(colour.Lit(0.35f), colour, colour.Shadowed(0.2f)), width);
        }

        public void Shine(Shape line, float width = 3) => p.Stroke(line, Color.White.WithAlpha(0.6f), width);

        public void Shade(Shape shape) => p.Fill(shape, Palette.Night.WithAlpha(0.2f));

        public void Sparkle(float x, float y, float radius) => p.Fill(Shape.Star(x, y, radius, points: 4, depth: 0.3f), Palette.Cream);
    }
}
