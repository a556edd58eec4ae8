namespace Tarnvale.Game.Meta;

/// <summary>One gun's row in the weapon tab, with the button that buys it.</summary>
public sealed class WeaponItem : Component
{
    public const float FullPower = 120;
    public const float FullMagazine = 15;

    private const string NotEnoughMoneyText = "1047";

    private MyWeaponData? weaponData;

    /// <summary>The row's model among the children of <see cref="DisplayContent"/>; -1 until found.</summary>
    private int mItemDataIndex = -1;

    public int ID { get; private set; }

    /// <summary>The equipped mark.</summary>
    public required Node TextZB { get; init; }

    public required Label text_Money { get; init; }

    public required Label text_Power { get; init; }

    public required Label text_Bullet { get; init; }

    public required Label text_Name { get; init; }

    public required Button btn_Buy { get; init; }

    /// <summary>The owned mark.</summary>
    public required Node obj_Got { get; init; }

    public required Image rawImage_Gun { get; init; }

    /// <summary>The rows' displays, named after the weapons' <see cref="MyWeaponData.prefab_name"/>.</summary>
    public required Node DisplayContent { get; init; }

    public required Slider _Power_Slider { get; init; }

    public required Slider _Bullet_Slider { get; init; }

    private Node? Display => mItemDataIndex < 0 ? null : DisplayContent.Children[mItemDataIndex];

    public void Init() => btn_Buy.Clicked += btn_BuyClick;

    public void SetItemData(MyWeaponData itemData, Texture? tex)
    {
        weaponData = itemData;
        mItemDataIndex = LastDisplayNamed(itemData.prefab_name) ?? mItemDataIndex;
        ID = itemData.id;
        rawImage_Gun.Texture = tex;
        text_Name.Text = itemData.name;
        text_Bullet.Text = itemData.bulletCount.ToText();
        text_Power.Text = itemData.power.ToText();
        text_Money.Text = itemData.money.ToText();
        _Power_Slider.Value = itemData.power / FullPower;
        _Bullet_Slider.Value = itemData.bulletCount / FullMagazine;
        RefreshData();
    }

    public void RefreshData()
    {
        var owned = SaveData.Instance.List_WeaponGot.Contains(ID);
        obj_Got.Active = owned;
        btn_Buy.Node.Active = !owned;
        text_Money.Node.Active = !owned;
        TextZB.Active = ID == SaveData.Instance.nowSelectWeapon;
    }

    public void btn_BuyClick()
    {
        if (SaveData.Instance.Money < weaponData!.money)
        {
            EventCenter.Broadcast(EventTypeEnum.ShowTips, DataManager.Instance.GetLocalText(NotEnoughMoneyText));
        }
        else
        {
            Buy(weaponData.money);
        }

        UIController.Instance.Enter();
    }

    protected override void OnEnable() => Run(ShowDisplay());

    // Another row's purchase, or a gift, can change what is owned and equipped while this row is in view.
    protected override void OnLateFrame() => RefreshData();

    protected override void OnDisable() => Display?.Active = false;

    private void Buy(int price)
    {
        var owned = SaveData.Instance.List_WeaponGot;
        SaveData.Instance.Money -= price;
        if (!owned.Contains(ID))
        {
            Log.Message("Weapon Item add Weapon id:" + ID.ToText());
            owned.Add(ID);
        }

        owned.Sort();
        UIController.Instance.Stage.SelectWeapon(ID);
        RefreshData();
        AudioManager.Instance.PlaySound(AudioType.购买);
        var name = DataManager.Instance.list_WeaponData.First(weapon => weapon.Id == ID).Name;
        LogServerManager.Instance.LogMoneyChange(price, "购买" + name);
        LogServerManager.Instance.LogItemChange(name!, "商店购买");
    }

    // A reused row is shown before it is told which gun it stands for.
    private IEnumerable<Wait> ShowDisplay()
    {
        yield return Wait.EndOfFrame;
        Display?.Active = true;
    }

    /// <summary>Where two displays share a name, the later one is the row's.</summary>
    private int? LastDisplayNamed(string name)
    {
        for (var i = DisplayContent.Children.Count - 1; i >= 0; i--)
        {
            if (DisplayContent.Children[i].Name == name)
            {
                return i;
            }
        }

        return null;
    }
}
