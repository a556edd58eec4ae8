namespace Tarnvale.Game.Meta;

/// <summary>A pop-up that presents one gun: its live view from the weapon tab's rig, its bullets and its power.</summary>
public abstract class WeaponOffer : UIBase
{
    /// <summary>The display being shown.</summary>
    private Node? tempObj;

    public required Image rawImage_Weapon { get; init; }

    public required Label text_Bullet { get; init; }

    public required Label text_Power { get; init; }

    /// <summary>The offered gun.</summary>
    public int WeaponIndex { get; private set; }

    /// <summary>Any gun that the player lacks, or the last gun of all when there is none.</summary>
    protected int PickUnowned()
    {
        var unowned = MyData.myweapondatas.Select(weapon => weapon.id).Except(SaveData.Instance.List_WeaponGot).ToList();
        return unowned.Count > 0 ? Dice.Pick(unowned) : MyData.WeaponMaxID;
    }

    protected void Present(int weapon)
    {
        HideDisplay();
        WeaponIndex = weapon;
        tempObj = UIController.Instance.Weapons.WeaponContent.Children[weapon];
        tempObj.Active = true;
        rawImage_Weapon.Texture = Displays.LiveViewOf(tempObj);
        var record = DataManager.Instance.list_WeaponData[weapon];
        text_Bullet.Text = record.Bullet.ToText();
        text_Power.Text = record.Power.ToText();
    }

    protected void HideDisplay() => tempObj?.Active = false;

    /// <summary>Hands the gun to the player at once. Between hunts there are no hands to put it in.</summary>
    protected void TakeUp()
    {
        if (GameManager.Instance.IsHuntOpen)
        {
            GameManager.Instance.ChangeWeapon(WeaponIndex);
        }
    }
}
