namespace Tarnvale.Game.Meta;

/// <summary>One row of the ranking: a made-up rival's, or the player's own.</summary>
public sealed class RankItem : Component
{
    public required Image image_Country { get; init; }

    public required Label text_Name { get; init; }

    public required Label text_Rank { get; init; }

    /// <summary>The marker of a climb.</summary>
    public required Image image_Rank { get; init; }

    /// <summary>The places gained by a climb.</summary>
    public required Label text_Up { get; init; }

    public required Label text_Star { get; init; }

    /// <summary>What rivals are called.</summary>
    public required IReadOnlyList<string> array_Name { get; init; }

    /// <summary>Makes up a rival for a row; a new one each time.</summary>
    public void SetItemData(int itemIndex)
    {
        text_Rank.Text = Leaderboard.Caption(Leaderboard.PlaceOfRow(itemIndex));
        text_Star.Text = Leaderboard.StarsOfRow(itemIndex).ToText();
        image_Country.Texture = Dice.Pick(UIController.Instance.list_County);
        text_Name.Text = Dice.Pick(array_Name);
    }

    public void ShowClimb(bool climbing) => image_Rank.Node.Active = text_Up.Node.Active = climbing;
}
