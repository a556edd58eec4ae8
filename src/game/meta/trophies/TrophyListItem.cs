namespace Tarnvale.Game.Meta;

/// <summary>One row of the trophy shelf.</summary>
public sealed class TrophyListItem : Component
{
    public required IReadOnlyList<TrophyItem> mItemList { get; init; }

    public void Init()
    {
        foreach (var item in mItemList)
        {
            item.Init();
        }
    }
}
