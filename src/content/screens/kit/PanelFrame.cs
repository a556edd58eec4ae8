namespace Tarnvale.Content.Screens;

/// <summary>The tree that every pushed panel has: a root, its backdrop, and the content that pops in and out.</summary>
public class PanelFrame
{
    /// <param name="backdrop">Null for a panel that leaves the screen, and the pointer, to what lies behind it.</param>
    public PanelFrame(Color? backdrop)
    {
        Root = Widgets.Root("Panel").Stretch();
        Backdrop = Root.AddRect("Backdrop").CoverScreen();
        if (backdrop is { } colour)
        {
            Backdrop.Add(new Image { Color = colour, AcceptsTouches = true });
        }

        var content = Backdrop.AddRect("Content").Stretch();
        content.Node.LocalScale = new Vector3(UIBase.OpenScale);
        Screen = content.AddRect("Screen").Stretch();
        Screen.Node.LocalScale = new Vector3(1 / UIBase.OpenScale);
        Column = Screen.AddRect("Column").Column();
    }

    /// <summary>The usual backdrop.</summary>
    public static Color Dim => Palette.Night.WithAlpha(0.78f);

    public UiRect Root { get; }

    public UiRect Backdrop { get; }

    /// <summary>The whole window, inside the content. It undoes the resting scale, so sizes below it are plain canvas units.</summary>
    public UiRect Screen { get; }

    /// <summary>The centred part of <see cref="Screen"/>, 720 wide.</summary>
    public UiRect Column { get; }

    /// <summary>Puts the panel's component on the root, and returns the finished tree.</summary>
    public Node RunBy(Component panel) => Root.Add(panel).Node;

    /// <summary>For a panel that is never pushed: it waits under a parent until its node is activated.</summary>
    public Node HiddenIn(UiRect parent, string name, Component panel)
    {
        (Root.Node.Name, Root.Node.Active) = (name, false);
        return parent.Node.AddChild(RunBy(panel));
    }
}
