namespace Tarnvale.Game.Meta;

// The tab bar and the six tabs.
public sealed partial class UIController
{
    private Button LastClick = null!;
    private Node LastOpen = null!;

    /// <summary>The tab objects, in the order of <see cref="HomeTab"/>. Each tab's component sits on its object's parent.</summary>
    public required Node[] list_HomePanel { get; init; }

    /// <summary>It has a child "RedPoint". Every tab button has a label below it.</summary>
    public required Button btn_Shop { get; init; }

    public required Button btn_Stage { get; init; }

    public required Button btn_Weapon { get; init; }

    /// <summary>The catalogue's button.</summary>
    public required Button btn_Hook { get; init; }

    public required Button btn_Setting { get; init; }

    /// <summary>The stage tab's icon that opens the trophy shelf, which has no place in the tab bar.</summary>
    public required Button btn_Trophy { get; init; }

    /// <summary>The highlight under the selected tab button.</summary>
    public required Node tr_Select { get; init; }

    public StagePanel Stage => HolderOf(HomeTab.Stage).Get<StagePanel>();

    public WeaponPanel Weapons => HolderOf(HomeTab.Weapons).Get<WeaponPanel>();

    public TrophyPanel Trophies => HolderOf(HomeTab.Trophies).Get<TrophyPanel>();

    private hookpanelstr2 Catalogue => HolderOf(HomeTab.Catalogue).Get<hookpanelstr2>();

    /// <summary>The panel of a home tab. Null for every other kind, and for the settings, which are no panel.</summary>
    public UIBase? GetPanel(UIPanelType kind) => kind switch
    {
        UIPanelType.ShopPanel => HolderOf(HomeTab.Shop).Find<UIBase>(),
        UIPanelType.TrophyPanel => Trophies,
        UIPanelType.StagePanel => Stage,
        UIPanelType.WeaponPanel => Weapons,
        UIPanelType.HookPanel => HolderOf(HomeTab.Catalogue).Find<HookPanel>(),
        _ => null,
    };

    public void ShowStageTab(bool shown) => TabObject(HomeTab.Stage).Active = shown;

    private Node TabObject(HomeTab tab) => list_HomePanel[(int)tab];

    private Node HolderOf(HomeTab tab) => TabObject(tab).Parent!;

    private void WireTabs()
    {
        (LastClick, LastOpen) = (btn_Stage, TabObject(HomeTab.Stage));
        OnTabClick(btn_Shop, btn_ShopClick);
        OnTabClick(btn_Stage, () => SwitchTo(HomeTab.Stage, btn_Stage));
        OnTabClick(btn_Weapon, () => SwitchTo(HomeTab.Weapons, btn_Weapon));
        OnTabClick(btn_Trophy, () => SwitchTo(HomeTab.Trophies, btn_Stage));
        OnTabClick(btn_Hook, btn_HookClick);
        OnTabClick(btn_Setting, btn_SettingClick);
    }

    // The bar can still be reached for a moment while it slides away at the start of a hunt.
    private void OnTabClick(Button button, Action handler) => OnClick(button, () =>
    {
        if (UPobj.Active && GameManager.Instance.gameState == GameState.Menu)
        {
            handler();
        }
    });

    private void btn_ShopClick()
    {
        SwitchTo(HomeTab.Shop, btn_Shop);
        btn_Shop.Node.GetChild("RedPoint").Active = false;
    }

    private void btn_HookClick()
    {
        anim_MenuBtnClick(btn_Hook);
        MenuBtnOpen(HomeTab.Catalogue);
        Catalogue.Enabled = true;
        Catalogue.Init();
        if (GameManager.Instance.nowLevel != 1)
        {
            Catalogue.Refresh();
        }
    }

    private void btn_SettingClick()
    {
        PlayClick();
        anim_MenuBtnClick(btn_Setting);

        // Passing through the catalogue closes its displays, whichever tab was open.
        MenuBtnOpen(HomeTab.Catalogue);
        MenuBtnOpen(HomeTab.Settings);
    }

    private void SwitchTo(HomeTab tab, Button button)
    {
        anim_MenuBtnClick(button);
        MenuBtnOpen(tab);
        Catalogue.Enabled = false;
        PlayClick();
    }

    private void anim_MenuBtnClick(Button button)
    {
        PlayClick();
        LastClick.Node.FindBelow<Label>()!.Color = Color.Gray;
        button.Node.FindBelow<Label>()!.Color = Color.White;
        LastClick = button;
        tr_Select.SetParent(button.Node, keepWorldPose: false);
        tr_Select.SiblingIndex = 0;
        tr_Select.Rect.Stretch(0);
    }

    private void MenuBtnOpen(HomeTab tab)
    {
        TabObject(tab).Active = true;
        if (LastOpen != TabObject(tab))
        {
            LastOpen.Active = false;
            LastOpen.Parent!.Find<HookPanel>()?.CloseAll();
        }

        LastOpen = TabObject(tab);
        if (tab == HomeTab.Stage)
        {
            WaveManager._instance?.DoRenderScene();
        }
        else
        {
            WaveManager._instance?.NotRenderScene();
        }
    }
}
