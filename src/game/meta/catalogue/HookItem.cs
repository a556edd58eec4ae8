namespace Tarnvale.Game.Meta;

/// <summary>One animal's card in the catalogue. Its node is named after the kind.</summary>
public sealed class HookItem : Component
{
    private const string PricePrefix = "Price：";
    private const string CapturedText = "The captured";
    private const string NotCapturedText = "Did not catch";

    public required Label money { get; init; }

    public new required Label Name { get; init; }

    public required Label capture { get; init; }

    /// <summary>The animal's live view.</summary>
    public required Image target { get; init; }

    /// <summary>The cover over an animal that the player has not met.</summary>
    public required Node Mp { get; init; }

    public void Init(MyEnemyData kind, bool captured, Texture? liveView)
    {
        Node.Name = kind.name;
        money.Text = PricePrefix + kind.money.ToText();
        Name.Text = kind.englishName;
        target.Texture = liveView;
        ShowCaptured(captured);
    }

    /// <summary>Marks the card as captured.</summary>
    public void Chenage() => ShowCaptured(true);

    internal static MyEnemyData KindOf(int id) =>
        MyData.GetEnemyDataByID(id) ?? throw new InvalidOperationException($"The catalogue has no animal kind {id.ToText()}.");

    private void ShowCaptured(bool captured)
    {
        Mp.Active = !captured;
        capture.Text = captured ? CapturedText : NotCapturedText;
    }
}
