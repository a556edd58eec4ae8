using System.Globalization;

namespace Tarnvale.Game.Meta;

/// <summary>The profile: the player's name and flag.</summary>
public sealed class PlayerInfoPanel() : FadingPanel(fadeOutSeconds: 0.3f)
{
    /// <summary>The country picked but not yet saved.</summary>
    private int temp;

    public required Button btn_OK { get; init; }

    /// <summary>The parent of the flag buttons, each of which is named after its country's index.</summary>
    public required Node countryContent { get; init; }

    public required TextField nameInputField { get; init; }

    /// <summary>A <see cref="Button"/> with an <see cref="Image"/> for the flag.</summary>
    public required Template btn_item_Country { get; init; }

    /// <summary>The mark on the picked flag.</summary>
    public required Node tr_Selected { get; init; }

    public void ClickCountry() => Pick(Runtime.Ui.Selected!);

    public void ClickOK()
    {
        SetPlayName(nameInputField.Text);
        SaveData.Instance.Country = temp;
        PopSelf();
    }

    public void SetPlayName(string name) => SaveData.Instance.PlayerName = name;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (country, flag) in UIController.Instance.list_County.Index())
        {
            var button = btn_item_Country.Create(countryContent);
            button.Name = country.ToText();
            button.Get<Image>().Texture = flag;
            button.Get<Button>().Clicked += ClickCountry;
        }
    }

    protected override void OnStart()
    {
        btn_OK.Clicked += ClickOK;
        nameInputField.Text = SaveData.Instance.PlayerName ?? "";
        Pick(countryContent.GetChild(SaveData.Instance.Country.ToText()));
    }

    private void Pick(Node flagButton)
    {
        tr_Selected.SetParent(flagButton, keepWorldPose: false);
        tr_Selected.InitTransformLocal();
        temp = int.Parse(flagButton.Name, CultureInfo.InvariantCulture);
    }
}
