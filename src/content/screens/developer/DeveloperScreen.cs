/*
 * Adds a developers' pop-up to the home screen when the settings ask for it, with cheats,
 * experiments and shortcuts to screens. AddTo makes a full-size layer for the button and the
 * pop-up, lets Cheats create the DebugPanel with its fields, then fills two keypads from lists of
 * names and actions. Components behind the experiments live on the layer and not in the pop-up, so
 * closing the pop-up does not switch them off.
 */
namespace Tarnvale.Content.Screens;

/// <summary>The developers' panel: the cheats, and a way into everything that the game itself never opens. It speaks the code's language.</summary>
internal static class DeveloperScreen
{
    /// <summary>Above the pop-ups and the battle display, and below the toast.</summary>
    private const int Order = 60;

    private static readonly Vector2 KeySize = new(192, 62);

    /// <summary>
    /// Each of these kinds has a row in ScreenContent's table; a kind added here needs one too.
    /// </summary>
    private static readonly UIPanelType[] UnopenedPanels =
        [UIPanelType.SuperWeaponPanel, UIPanelType.TryWeaponPanel, UIPanelType.yWheelPanel, UIPanelType.RevenuePanel];

    /// <summary>Adds the panel and its button, but only with the <see cref="Settings.DeveloperTools"/> setting.</summary>
    public static void AddTo(UiRect column)
    {
        // Without the setting nothing is created at all, not even a hidden node, so no other code
        // may count on finding these tools.
        if (!Runtime.Current.Host.Settings.DeveloperTools)
        {
            return;
        }

        var tools = column.AddRect("DeveloperTools").Stretch();
        tools.Add(new DrawOrder { Order = Order });
        var open = tools.RoundButton(Icons.Developer, 64).At(Anchor.Left, 34, -150);
        var popup = new Popup("Developer", width: 700);
        // Cheats runs before HiddenIn, being its argument, so its rows enter the pop-up ahead of
        // the two keypads added below.
        var panel = popup.HiddenIn(tools, nameof(DebugPanel), Cheats(popup));
        open.Clicked += () => panel.Active = true;

        var experiments = Keypad(popup, "Try out");
        foreach (var (name, action) in Experiments(tools))
        {
            // Unlike the screens below, an experiment leaves the panel open, so it can be pressed
            // repeatedly.
            Key(experiments, name).Clicked += action;
        }

        var screens = Keypad(popup, "Open");
        foreach (var (name, action) in Screens(column, tools))
        {
            // Combined delegates run in order: the panel closes first, and then the action opens
            // its screen, which this layer's draw order might otherwise cover.
            Key(screens, name).Clicked += (() => panel.Active = false) + action;
        }
    }

    private static DebugPanel Cheats(Popup popup)
    {
        // The tuple is evaluated from left to right, which puts the money row first, then the
        // level row, then the keypad with its heading.
        var (money, level, keys) = (popup.Row(72), popup.Row(72), Keypad(popup, "Cheats"));
        return new DebugPanel
        {
            closebtn = popup.CloseButton(),
            addmoneytxt = money.TextField("Amount", 330, maxLength: 9).At(-136, 0),
            addmoneybtn = money.MainButton("Add money", 260, 72).At(172, 0),
            applyleveltxt = level.TextField("Levels won", 330, maxLength: 4).At(-136, 0),
            applylevelbtn = level.MainButton("Set progress", 260, 72).At(172, 0),
            passlevelbtn = Key(keys, "Pass level"),
            addCanbt = Key(keys, "Add cans"),
            cleardatabtn = keys.WordButton(Surfaces.RedButton, "Erase and quit", null, KeySize.X, KeySize.Y),
        };
    }

    private static (string Name, Action Action)[] Experiments(UiRect tools)
    {
        var tests = tools.Add(new TestManager());
        // Starts disabled; the Free camera key flips it.
        var flight = tools.Add(new ScemeMove { Enabled = false });
        var sample = tools.Node.AddChild(nameof(DebugText)).Add(new DebugText { tar = tools.Node, speed = 90 });
        // The readout starts hidden and carries its own GameStatus, so switching that component's
        // node shows or hides the text.
        var readout = tools.Text("", TextStyle.Money, 120).At(Anchor.Left, 64, -220).Hidden();
        var status = readout.Rect.Add(new GameStatus { txt = readout });
        return
        [
            ("+10000", tests.AddMoney),
            ("Next trophy", tests.GetTrophy),
            ("+1000 score", status.Success),
            ("Fortune / FPS", () => ToggleStatus(status)),
            ("Free camera", () => flight.Enabled = !flight.Enabled),
            ("Log sample", () => sample.dEBUG(1)),
        ];
    }

    // The first showing pays the fortune and hides again; later ones switch the readout on and off.
    private static void ToggleStatus(GameStatus status)
    {
        // The node is switched before ShowIE starts, and ShowIE is started on every press,
        // including those that hide the readout.
        status.Node.Active = !status.Node.Active;
        status.Run(status.ShowIE());
    }

    private static (string Name, Action Action)[] Screens(UiRect column, UiRect tools)
    {
        // Singletons and panels are looked up inside the lambdas, when a key is pressed.
        // HomeScreen calls AddTo before it creates the overlays and the UIController, so a lookup
        // made while this list is built would come too early.
        var music = MusicSwitch(tools);
        return
        [
            .. UnopenedPanels.Select(kind => (kind.ToString(), (Action)(() => UIManager.Instance.PushPanel(kind)))),
            (nameof(MusicGL), () => music.Active = true),
            (nameof(JuHuaPanel), () => column.Node.FindBelow<JuHuaPanel>(includeInactive: true)!.Node.Active = true),
            (nameof(HookPanel), () => UIController.Instance.GetPanel(UIPanelType.HookPanel)!.Node.GetChild(CatalogueTab.ListName).Active = true),
            ("Promo: reward", () => CrossDownManager.instance.ShowPrefab(CrossCampaign.reward)),
            ("Promo: break", () => CrossDownManager.instance.ShowPrefab(CrossCampaign.interstitial)),
            ("Award step", () => UIController.Instance.SetAward()),
            ("Flying star", () => UIController.Instance.AddXX(1)),
            ("Drifting drop", () => UIController.Instance.AirdropMove()),
        ];
    }

    /// <summary>
    /// Returns the hidden pop-up's node, which the MusicGL key activates. Its close button goes to
    /// the component as Get_btn.
    /// </summary>
    private static Node MusicSwitch(UiRect parent)
    {
        var popup = new Popup(Keys.Music);
        popup.Picture(Icons.Music, Palette.Lake);
        var toggle = popup.Body.QuietButton("ON", Buttons.Width, Buttons.Height);
        return popup.HiddenIn(parent, nameof(MusicGL), new MusicGL
        {
            music_btn = toggle,
            btn_text = toggle.Label.Tinted(Color.Green),
            Get_btn = popup.CloseButton(),
        });
    }

    private static UiRect Keypad(Popup popup, string heading)
    {
        popup.Body.Text(heading, TextStyle.Note.Left, popup.InnerWidth, 26);
        // The row starts at height 0 and grows with its tiles: six keys make two lines, 2 * 62 + 8
        // = 132 high. Three columns take 3 * 192 + 2 * 12 = 600 of the pop-up's 700.
        return popup.Row(0).Add(new TileLayout { Columns = 3, TileSize = KeySize, Spacing = new Vector2(12, 8), FitsContent = true }).Rect;
    }

    private static Button Key(UiRect keypad, string name) => keypad.QuietButton(name, KeySize.X, KeySize.Y);
}
