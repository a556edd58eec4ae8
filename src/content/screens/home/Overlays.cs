/*
 * Builds the layers that lie over the panels, from the trophy at the bottom to the cover at the
 * top; the order in which the constructor adds them is their drawing order. All start unseen, by
 * zero scale, zero alpha, a clear colour or being hidden, and the properties hand out the parts
 * that other code brings to life. The two flight templates build their effects inactive, through
 * Effect.
 */
namespace Tarnvale.Content.Screens;

/// <summary>What is drawn over every panel: a won trophy, flying coins, the screen of a caught player, the spinner and the black cover.</summary>
internal sealed class Overlays
{
    public Overlays(UiRect column, Node starGoal)
    {
        var halo = TrophyHalo(column);
        TrophyBurst = column.StarBurst(420, stars: 36);
        Trophy = column.Icon(Icons.Trophy, 270).Named("WonTrophy");
        // Trophy and halo start at nothing. The halo has to be added before the trophy to lie
        // beneath it, but can be told to follow the trophy's scale only once the trophy exists.
        Trophy.Node.LocalScale = halo.Node.LocalScale = Vector3.Zero;
        halo.Add(new ScaleFollower(Trophy.Node));
        Effects = column.AddRect("Effects").Node;
        StarFlight = new Template("AddXXTween", () => FlyingStar(starGoal));

        CaughtTint = column.AddRect("Caught").CoverScreen().Add(new Image { Color = Palette.Brick.Shadowed(0.5f).WithAlpha(0.2f) });
        // The group sits on the tint's own node, so its alpha governs the tint, vignette, cracks
        // and ribbon together.
        Caught = CaughtTint.Node.Add(new UiGroup { Alpha = 0 });
        CaughtTint.Rect.Surface(Glows.Vignette, 0, 0).Stretched().Tinted(Palette.Brick.Shadowed(0.7f));
        // The cracks have a switch of their own, apart from the group's alpha.
        Cracks = CaughtTint.Rect.Icon(Illustrations.CrackedGlass, Screen.Height);
        Cracks.Enabled = false;
        CaughtTint.Rect.Ribbon(Keys.Caught, Surfaces.RedRibbon).At(0, -330).Rect.Icon(Icons.Claws, 150).At(0, 126);

        var busy = column.AddRect("JuHuaPanel").CoverScreen().Add(new Image { Color = PanelFrame.Dim, AcceptsTouches = true }).Hidden();
        busy.With(new JuHuaPanel { JuHua = busy.Rect.Icon(Icons.Spinner, 130).Node });

        Cover = column.AddRect("Cover").CoverScreen().Add(new Image { Color = Color.Clear });
    }

    public static Template CoinFlight { get; } = new("AddMoneyTween", () => Effect().Add(new AddMoneyTween { item_Money = Coin }).Node);

    public Template StarFlight { get; }

    public Image Trophy { get; }

    public ParticleEffect TrophyBurst { get; }

    public Node Effects { get; }

    public UiGroup Caught { get; }

    public Image CaughtTint { get; }

    public Image Cracks { get; }

    public Image Cover { get; }

    private static Template Coin => new("Coin", () => Widgets.Root("Coin", 68, 68).Add(new Image { Texture = Icons.Coin }).Node);

    // Sets a won trophy off from whatever pop-up has opened beneath it.
    private static UiRect TrophyHalo(UiRect column)
    {
        var halo = column.AddRect("TrophyHalo");
        halo.Icon(Illustrations.Rosette, 470).With(new Idling { Spin = 20 });
        halo.Icon(Surfaces.Disc, 350).Tinted(Palette.Pine);
        halo.Sunburst(350);
        return halo;
    }

    // An effect starts when it is shown, which must wait until it has been placed and told its count.
    private static UiRect Effect()
    {
        var root = Widgets.Root("Effect");
        root.Node.Active = false;
        return root;
    }

    private static Node FlyingStar(Node goal)
    {
        // Here item_Money takes the node that the star flies to, whereas in CoinFlight the same
        // member takes the template of a coin. The goal comes from the constructor, which is why
        // StarFlight belongs to an instance and CoinFlight is static.
        var root = Effect();
        var holder = root.AddRect("Star");
        holder.Icon(Icons.Star, 220);
        return root.Add(new AddXXTween { item_Money = goal, _starParent = holder.Node, _starLight = Sparkles.Flash }).Node;
    }
}
