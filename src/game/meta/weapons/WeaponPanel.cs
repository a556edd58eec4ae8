namespace Tarnvale.Game.Meta;

/// <summary>The weapon tab: one row for each gun of the weapon table.</summary>
public sealed class WeaponPanel : UIBase
{
    public const string RowTemplate = "item_WeaponPanel";

    private const int StarterWeapon = 0;

    /// <summary>The displays that the offers show: child i is weapon i.</summary>
    public required Node WeaponContent { get; init; }

    /// <summary>The rows' previews, each named after a weapon's <see cref="MyWeaponData.prefab_name"/>.</summary>
    public required IReadOnlyList<RenderTarget> list_RenderWeapon { get; init; }

    public required LoopingList listView2 { get; init; }

    private static int WeaponCount => DataManager.Instance.list_WeaponData.Count;

    public ListCell? OnGetItemByIndex(LoopingList listView, int index)
    {
        if (index < 0 || index >= WeaponCount || MyData.GetMyWeaponDataByID(index) is not { } itemData)
        {
            return null;
        }

        var cell = listView.TakeCell(RowTemplate);
        var row = cell.Node.Get<WeaponItem>();
        if (!cell.IsSetUp)
        {
            cell.IsSetUp = true;
            row.Init();
        }

        row.SetItemData(itemData, list_RenderWeapon.FirstOrDefault(preview => preview.Name == itemData.prefab_name));
        return cell;
    }

    protected override void OnCreate()
    {
        var owned = SaveData.Instance.List_WeaponGot;
        if (owned.Count == 0)
        {
            owned.Add(StarterWeapon);
        }

        listView2.Open(WeaponCount, OnGetItemByIndex);
    }
}
