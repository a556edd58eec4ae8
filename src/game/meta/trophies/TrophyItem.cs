namespace Tarnvale.Game.Meta;

/// <summary>One place on the trophy shelf. A taken trophy pays money for as long as its cooldown has room.</summary>
public sealed class TrophyItem : Component
{
    /// <summary>Seconds of cooldown that one collection adds.</summary>
    private const int onetime = 60;

    private int totalSeconds;
    private int? shownCooldown;

    /// <summary>-1 until the cell is given a trophy.</summary>
    public int ID { get; private set; } = -1;

    /// <summary>The taken look, which holds the collect button.</summary>
    public required Node Found { get; init; }

    public required Node NotFound { get; init; }

    public required Label text_AddMoney { get; init; }

    public required Label text_Progress { get; init; }

    public required Label text_TrophyLevel { get; init; }

    public required Button button_AddMoney { get; init; }

    public required Image image_Progress { get; init; }

    public required Image rawImage_Trophy { get; init; }

    /// <summary>Child <see cref="ID"/> - 1 is this trophy's display.</summary>
    public required Node DisplayContent { get; init; }

    private bool IsTaken => SaveData2.Instance.List_TrophyGet.GetValueOrDefault(ID);

    private int Cooldown => SaveData2.Instance.Trophytime.GetValueOrDefault(ID);

    private TrophyData Record => DataManager.Instance.list_TrophyData[ID];

    private Node? Display => ID < 0 ? null : DisplayContent.Children[ID - 1];

    public void Init() => button_AddMoney.Clicked += button_AddMoneyClick;

    /// <param name="level">The first level that awards the trophy.</param>
    /// <param name="texture">What the trophy's display draws into.</param>
    public void SetItemData(MySceneData level, Texture texture)
    {
        ID = level.TrophyLevel;
        rawImage_Trophy.Texture = texture;
        totalSeconds = Record.Time;
        text_AddMoney.Text = "+" + Record.Money.ToText();
        text_TrophyLevel.Text = level.id.ToText();
        shownCooldown = null;
        RefreshState();
    }

    public void RefreshState()
    {
        Found.Active = IsTaken;
        NotFound.Active = !IsTaken;
    }

    public void button_AddMoneyClick()
    {
        var cooldown = Cooldown;
        if (totalSeconds - cooldown <= onetime)
        {
            UIManager.Instance.PushPanel(UIPanelType.RefreshTrophyPanel);
            return;
        }

        UIController.Instance.AddMoney(Record.Money, 2);
        LogServerManager.Instance.LogMoneyChange(Record.Money, $"奖杯{ID.ToText()}加钱");
        SaveData2.Instance.SetTrophyTime(ID, cooldown + onetime);
    }

    protected override void OnEnable() => Run(ShowDisplay());

    protected override void OnFrame()
    {
        var cooldown = Cooldown;
        if (IsTaken && cooldown != shownCooldown)
        {
            shownCooldown = cooldown;
            image_Progress.FillAmount = (float)(totalSeconds - cooldown) / totalSeconds;
            text_Progress.Text = cooldown == 0 ? "" : cooldown.ToText() + "s";
        }
    }

    protected override void OnDisable() => Display?.Active = false;

    // A reused cell is shown before it is told which trophy it stands for.
    private IEnumerable<Wait> ShowDisplay()
    {
        yield return Wait.EndOfFrame;
        RefreshState();
        if (IsTaken)
        {
            Display?.Active = true;
        }
    }
}
