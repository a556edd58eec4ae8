namespace Tarnvale.Content.Screens;

/// <summary>One of the home screen's tabs: a holder that is always active, and in it the page that the tab bar shows and hides.</summary>
public sealed class TabPage
{
    public const float TopBarHeight = 104;
    public const float TabBarHeight = 128;

    /// <summary>How far apart the ends of the top bar and of the tab bar may stand in a wide window.</summary>
    public const float WidestBar = 1152;

    public const float BodyHeight = Screen.Height - TopBarHeight - TitleHeight - TabBarHeight;

    private const float TitleHeight = 124;

    /// <summary>A hidden page that covers the map, with its title on a ribbon.</summary>
    public TabPage(UiRect parent, string name, Words title)
    {
        Holder = parent.AddRect(name).Stretch();
        Page = Holder.AddRect("Page").Stretch();
        Page.Node.Active = false;
        AddBackdrop();
        Body = Page.AddRect("Body").Stretch(0, TopBarHeight + TitleHeight, 0, TabBarHeight);
        Title = Page.Ribbon(title, width: 460).At(Anchor.Top, 0, -TopBarHeight - (TitleHeight / 2) - 4).Rect;
    }

    /// <summary>Carries the tab's component.</summary>
    public UiRect Holder { get; }

    public UiRect Page { get; }

    public UiRect Title { get; }

    /// <summary>The room between the title and the tab bar: 720 by <see cref="BodyHeight"/>.</summary>
    public UiRect Body { get; }

    // Mirrored copies carry the forest on to the edges of a wide window.
    private void AddBackdrop()
    {
        const int CopiesToEachSide = 2;

        // Edges that merely meet can round apart and leave a dark line.
        const int Overlap = 4;
        var backdrop = Page.AddRect("Backdrop").CoverScreen().Add(new TouchBlocker()).Rect;
        for (var copy = -CopiesToEachSide; copy <= CopiesToEachSide; copy++)
        {
            var forest = backdrop.Surface(Illustrations.Forest, 0, 0).Rect.Column().At(copy * (Screen.PortraitWidth - Overlap), 0);
            forest.Node.LocalScale = new Vector3(copy % 2 == 0 ? 1 : -1, 1, 1);
        }
    }
}
