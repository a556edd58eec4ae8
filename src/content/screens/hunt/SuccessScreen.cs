/*
 * Builds the node tree of the victory panel and hands the parts that change during play to a
 * SuccessPanel on its root. Build makes three empty star places first, then puts a lit star and a
 * burst into each, so index i means the same place in both arrays.
 */
namespace Tarnvale.Content.Screens;

/// <summary>The won level: stars and reward above, the button below, and between them the result scene's animal.</summary>
internal static class SuccessScreen
{
    /// <summary>The rules play a star's burst at twenty times its size.</summary>
    private const float BurstReach = 190f / 20;

    /// <summary>
    /// Offsets from the arch's centre, left to right. Tilt turns anticlockwise, so 14 leans the
    /// left star outwards and -14 mirrors it.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] Stars = [(-172, -18, 170, 14), (0, 18, 210, 0), (172, -18, 170, -14)];

    public static Node Build()
    {
        // With no backdrop image, the animal behind stays visible and can still receive the
        // pointer.
        var frame = new PanelFrame(backdrop: null);
        var arch = frame.Column.AddRect("Stars").Anchored(Anchor.Top).At(0, -280);
        var glow = arch.Twinkles(620, 300);
        glow.Node.Rect.Sunburst(720, Palette.Gold.WithAlpha(0.55f));
        glow.Node.Active = false;
        frame.Column.Ribbon(Keys.Victory, Surfaces.GreenRibbon, 600).At(Anchor.Top, 0, -96);

        var places = Array.ConvertAll(Stars, star => Place(arch, star));
        // The lit star's size of 0 is replaced by stretching it over its place, whose tilt it
        // inherits. It is hidden until activated, when its Entrance pops it in.
        return frame.RunBy(new SuccessPanel
        {
            guang = glow,
            array_StarObj = Array.ConvertAll(places, place => place.Icon(Icons.Star, 0).Stretched().Hidden().With(new Entrance()).Node),
            array_Star = Array.ConvertAll(places, place => place.StarBurst(BurstReach, stars: 20)),
            text_Money = arch.Counter(Icons.Coin, new Vector2(12, -172), 300, 88),
            rawImage_Trophy = Trophy(arch).At(258, -200),
            btn_Get = frame.Column.RewardButton(Keys.Collect, 440, 116).At(Anchor.Bottom, 0, 110).With(new Entrance()),
        });
    }

    private static Image Trophy(UiRect arch)
    {
        // The caption is a child of the icon, so both appear together. Its top edge, at -108 + 23
        // = -85, overlaps the icon's bottom at -90 by 5.
        var trophy = arch.Icon(Icons.Trophy, 180).Named("Trophy").Hidden();
        trophy.Rect.Surface(Surfaces.Glass, 170, 46).At(0, -108).Rect.Text(Keys.NewTrophy, TextStyle.Money.Sized(24), 150);
        return trophy;
    }

    private static UiRect Place(UiRect arch, (float X, float Y, float Size, float Tilt) star)
    {
        var place = arch.Icon(Icons.EmptyStar, star.Size).At(star.X, star.Y).Rect;
        place.Node.LocalEuler = new Vector3(0, 0, star.Tilt);
        return place;
    }
}
