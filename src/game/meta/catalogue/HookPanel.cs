namespace Tarnvale.Game.Meta;

/// <summary>The catalogue's second layout: every card in one list, and arrows that show one animal at a time.</summary>
public sealed class HookPanel : UIBase
{
    private readonly List<HookItem> itemlist = [];

    /// <summary>The parent of the cards.</summary>
    public required Node content { get; init; }

    public required Template hookItem { get; init; }

    /// <summary>Child n is the display of kind n, and is named after it.</summary>
    public required Node EnemyPrefabDisplay { get; init; }

    /// <summary>The kind that the arrows show.</summary>
    public int index { get; private set; }

    public void CloseAll() => Displays.SetAllActive(EnemyPrefabDisplay, false);

    public void Init()
    {
        Displays.SetAllActive(EnemyPrefabDisplay, true);
        foreach (var card in itemlist.Where(card => SaveData.Instance.Lists.Contains(card.Node.Name)))
        {
            card.Chenage();
        }
    }

    public void ToLeft() => Step(-1);

    public void ToRight() => Step(1);

    public void Show(int id)
    {
        var name = HookItem.KindOf(id).name;
        foreach (var display in EnemyPrefabDisplay.Children)
        {
            display.Active = display.Name == name;
        }
    }

    /// <summary>A kind's live view.</summary>
    public RenderTarget GetTextrue(int id)
    {
        var kind = HookItem.KindOf(id);
        return EnemyPrefabDisplay.FindChild(kind.name) is { } display && Displays.LiveViewOf(display) is { } view
            ? view
            : throw new InvalidOperationException($"找不到{kind.chineseName}的book投影");
    }

    protected override void OnStart()
    {
        for (var id = 0; id < EnemyPrefabDisplay.Children.Count; id++)
        {
            var card = hookItem.Create(content).Get<HookItem>();
            card.Init(HookItem.KindOf(id), captured: false, Displays.LiveViewOf(EnemyPrefabDisplay.Children[id]));
            itemlist.Add(card);
        }

        CloseAll();
    }

    private void Step(int by)
    {
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
        index = (index + by + MyData.EnemyMaxCount) % MyData.EnemyMaxCount;
        Show(index);
    }
}
