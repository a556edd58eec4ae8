namespace Tarnvale.Content.Screens;

/// <summary>The battle display's goal bar, its three marks, and the stars that fly to them.</summary>
internal sealed class GoalBar
{
    private const float Width = 400;

    /// <summary>The shares of the bar at which the rules light a star.</summary>
    private static readonly float[] Shares = [0.4f, 0.6f, 0.8f];

    public GoalBar(UiRect top, UiRect middle)
    {
        Fill = top.Bar(Palette.Leaf, new Vector2(-40, 0), Width, 32);
        Marks = Array.ConvertAll(Shares, Mark);
        Bursts = Array.ConvertAll(Marks, mark => mark.Rect.StarBurst(90));
        Starts = [.. Shares.Select((_, i) => middle.AddRect("StarStart").At((i - 1) * 190, 230).Node)];
        FlyingStars = middle.AddRect("FlyingStars").Node;
        foreach (var _ in Shares)
        {
            FlyingStars.Rect.Icon(Icons.Star, 200).Hidden();
        }
    }

    public Image Fill { get; }

    public Node[] Marks { get; }

    public ParticleEffect[] Bursts { get; }

    /// <summary>Where the flying stars appear.</summary>
    public Node[] Starts { get; }

    public Node FlyingStars { get; }

    private Node Mark(float share)
    {
        var mark = Fill.Rect.AddRect("Mark").Anchored(new Vector2(share, 0.5f)).At(0, 3);
        mark.Icon(Icons.EmptyStar, 62).Named("Image");
        mark.Icon(Icons.Star, 70).Named("Star").Hidden().With(new Entrance());
        return mark.Node;
    }
}
