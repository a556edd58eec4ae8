/*
 * Ties the current level to the cell on which a looping strip rests, and the selected weapon to
 * the display model on show. OnCreate opens the strip and loads the first map; OnStart then
 * centres the strip and only afterwards subscribes to its drag and snap events. A drag sets
 * isMoving, and MyLoadScene clears it when the strip rests, changing nowLevel and the map where
 * needed. Play is ignored until the strip rests and the map is in place. Selection and ownership
 * live in SaveData, from which the caption is rebuilt.
 */
namespace Tarnvale.Game.Hunt;

/// <summary>The home screen's stage tab: the endless level strip, the gun carousel and Play.</summary>
public sealed partial class StagePanel : UIBase
{
    public const string CellTemplate = "level";

    private const int LevelCells = 2147483640;
    private const float CentringOffset = 188;
    private const float FadeDistance = 500;
    private const float SpinDegreesPerSecond = -18;

    /// <summary>
    /// Indexed by scene number less one, so scene 2 plays the second entry; the first and the fifth
    /// share a track.
    /// </summary>
    private static readonly AudioType[] MapMusic = [AudioType.草原, AudioType.沙漠环境, AudioType.冬天环境, AudioType.森林环境, AudioType.草原];

    /// <summary>Its children are the guns' display models, each named after its weapon's template.</summary>
    public required Node modelContent { get; init; }

    public required LoopingList listView2 { get; init; }

    public required Button btn_Left { get; init; }

    public required Button btn_Right { get; init; }

    public required Button btn_Play { get; init; }

    public required Label text_WeaponCount { get; init; }

    /// <summary>The tab's lower part, which slides away with the tab bar.</summary>
    public required Image image_BlackBg { get; init; }

    public required Node firstpurchaseobj { get; init; }

    /// <summary>For tuning: while set, the music's volume follows <see cref="AudioValue"/>.</summary>
    public bool AudioText { get; set; }

    public float AudioValue { get; set; }

    /// <summary>The strip may rest beyond the next unplayed level.</summary>
    public bool unLockLevel { get; private set; }

    /// <summary>The strip has been dragged and has not come to rest.</summary>
    public bool isMoving { get; private set; }

    private static PList<int> OwnedGuns => SaveData.Instance.List_WeaponGot;

    public static void SetAudio(int s)
    {
        // A number outside 1 to 5 leaves the music as it is.
        if (s >= 1 && s <= MapMusic.Length)
        {
            AudioManager.Instance.ChangeBgm(MapMusic[s - 1]);
        }
    }

    public void SetUnLockLevel(bool b) => unLockLevel = b;

    public void BeginDrag() => isMoving = true;

    /// <summary>Centres the strip on a level at once, which makes it the current one.</summary>
    public void MoveToLevel(int level)
    {
        // The limit goes up first: SuccessPanel saves a newly won level 7 and then asks for 8,
        // which still lies beyond the last frame's limit of 7.
        LimitStrip();
        listView2.MoveTo(level, CentringOffset);
        listView2.FinishSnap();
    }

    /// <summary>
    /// A level with no cell on show is skipped; its cell is filled in OnGetItemByIndex when the
    /// strip asks for it.
    /// </summary>
    public void RefreshLevelList(int levelid) => listView2.FindShown(levelid)?.Node.Get<LevelItem>().SetItemData(MyData.GetSceneDataByID(levelid));

    public void RefreshFirstPurchaseObj() => firstpurchaseobj.Active = !SaveData.Instance.GetFirstPurchaseGift;

    public void SelectWeapon(int index)
    {
        // Saved before the display changes, because the caption reads the saved selection and not
        // the index.
        SaveData.Instance.nowSelectWeapon = index;
        ShowWeaponModelByIndex(index);
    }

    public void ShowWeaponModelByIndex(int index)
    {
        ShowGunCaption();
        var shown = MyData.GetMyWeaponDataByID(index)?.prefab_name;
        foreach (var model in modelContent.Children)
        {
            // An index without weapon data gives a null name, which no named model matches, so
            // none is shown.
            model.Active = model.Name == shown;
        }
    }

    public void btn_LeftClick() => TurnCarousel(-1, captionSeconds: 0.1f);

    public void btn_RightClick() => TurnCarousel(1, captionSeconds: 0.2f);

    public void btn_PlayClick()
    {
        if (isMoving || !IsMapInPlace)
        {
            return;
        }

        var home = UIController.Instance;
        home.HideDownPanel(0.5f);
        home.ShowTopBar(false);
        home.ShowStageTab(false);
        UIManager.Instance.PushPanel(UIPanelType.TaskPanel);
        AudioManager.Instance.PlaySound(AudioType.点击开始);
        SetAudio(Stages.SceneOf(GameManager.Instance.nowLevel));
    }

    protected override void OnCreate()
    {
        UIEventListener.GET(btn_Left).OnClick += _ => btn_LeftClick();
        UIEventListener.GET(btn_Right).OnClick += _ => btn_RightClick();
        listView2.Open(LevelCells, OnGetItemByIndex);
        LoadFirstMap();
        RefreshFirstPurchaseObj();
        EventCenter.AddListener(EventTypeEnum.HasFirstPurchased, RefreshFirstPurchaseObj);
    }

    protected override void OnStart()
    {
        UIEventListener.GET(btn_Play).OnClick += _ => btn_PlayClick();
        // Runs before SnapFinished is subscribed, so this first centring does not reach
        // MyLoadScene; LoadFirstMap has already asked for the level's map in OnCreate.
        MoveToLevel(GameManager.Instance.nowLevel);
        OwnedGuns.OnInsert += AddWeapon;
        listView2.DragBegan += BeginDrag;
        listView2.SnapFinished += MyLoadScene;
        ShowStage();
        ShowWeaponModelByIndex(SaveData.Instance.nowSelectWeapon);
        AudioManager.Instance.ChangeBgm(AudioType.BGM主);
    }

    protected override void OnFrame()
    {
        // Repeated each frame so that a change of unLockLevel or CompleteLevel takes effect
        // without a call from whoever made it.
        LimitStrip();
        if (AudioText)
        {
            AudioManager.Instance.ChangeBgmVolume(AudioValue);
        }
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < listView2.ShownCells.Count; i++)
        {
            var cell = listView2.ShownCells[i];
            var item = cell.Node.Get<LevelItem>();
            // Full at the snap point and falling with distance: 125 away gives 0.75, and from 400
            // on it stays at 0.2.
            var closeness = Math.Clamp(1 - (MathF.Abs(cell.DistanceFromSnap) / FadeDistance), 0.2f, 1);
            item.mContentRootObj.Get<UiGroup>().Alpha = closeness;
            item.mContentRootObj.LocalScale = new Vector3(closeness, closeness, 1);
            if (cell.Index == listView2.NearestIndex)
            {
                item.bg.Turn(new Vector3(0, 0, SpinDegreesPerSecond * Time.Delta));
            }
        }
    }

    private static ListCell? OnGetItemByIndex(LoopingList list, int index)
    {
        if (index < 0)
        {
            return null;
        }

        var cell = list.TakeCell(CellTemplate);
        // Index 0 becomes an empty cell ahead of level 1.
        cell.Node.Get<LevelItem>().SetItemData(index > 0 ? MyData.GetSceneDataByID(index) : null);
        return cell;
    }

    // As a limit and not a correction: a flung strip would otherwise come to rest beyond it, and load that level, first.
    private void LimitStrip() => listView2.HighestSnapIndex = unLockLevel ? int.MaxValue : SaveData.Instance.CompleteLevel + 1;

    private void AddWeapon(object? sender, PListEventArgs<int> item)
    {
        ShowGunCaption();
        Log.Message(text_WeaponCount.Text!);
    }

    /// <summary>
    /// The position is counted from 1: the third of five guns reads 3/5, and a selection that is
    /// not owned reads 0, as IndexOf gives -1.
    /// </summary>
    private void ShowGunCaption() =>
        text_WeaponCount.Text = $"My Gun {(OwnedGuns.IndexOf(SaveData.Instance.nowSelectWeapon) + 1).ToText()}/{OwnedGuns.Count.ToText()}";

    private void TurnCarousel(int step, float captionSeconds)
    {
        text_WeaponCount.TweenAlpha(1, 0.2f).Then(() => text_WeaponCount.TweenAlpha(0, 0.2f).Delayed(captionSeconds));
        // The carousel does not wrap: at either end the caption still fades in and out, but the
        // selection stays and no sound plays.
        var next = OwnedGuns.IndexOf(SaveData.Instance.nowSelectWeapon) + step;
        if (next >= 0 && next < OwnedGuns.Count)
        {
            SelectWeapon(OwnedGuns[next]);
            AudioManager.Instance.PlaySound(AudioType.切换);
        }
    }
}
