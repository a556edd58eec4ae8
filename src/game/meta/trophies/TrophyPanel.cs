/*
 * Fills a looping list with rows of three cells, where a cell's place is row times three plus
 * column and stands for trophy place + 1. OnStart starts the once-a-second countdown, counts the
 * trophies and opens the list, which then calls OnGetItemByIndex for its rows. The countdown works
 * on the saved times alone and touches no cell.
 */
namespace Tarnvale.Game.Meta;

/// <summary>The trophy shelf. It also runs every trophy's cooldown down, whichever tab is shown.</summary>
public sealed class TrophyPanel : UIBase
{
    public const string RowTemplate = "item_TrophyRow";
    public const int mItemCountPerRow = 3;

    private const int LastLevelWithTrophy = 100;

    private int mListItemTotalCount;

    /// <summary>The trophies' displays: entry i is trophy i + 1.</summary>
    public required IReadOnlyList<Node> list_DisplayTrophy { get; init; }

    /// <summary>The cells' pictures, in cell order.</summary>
    public required IReadOnlyList<RenderTarget> list_RenderTrophy { get; init; }

    public required LoopingList listView2 { get; init; }

    /// <summary>Puts a trophy on the shelf, ready to pay.</summary>
    public void GetTrophy(int id)
    {
        SaveData2.Instance.SetTrophyGet(id, true);
        SaveData2.Instance.SetTrophyTime(id, 0);
        LogServerManager.Instance.LogItemChange("Trophy" + id.ToText(), "奖杯获得");
    }

    public ListCell? OnGetItemByIndex(LoopingList listView, int index)
    {
        if (index < 0)
        {
            return null;
        }

        var cell = listView.TakeCell(RowTemplate);
        var row = cell.Node.Get<TrophyListItem>();
        if (!cell.IsSetUp)
        {
            cell.IsSetUp = true;
            row.Init();
        }

        // With 7 trophies, row 2 covers places 6, 7 and 8; only place 6 is below the count, so
        // Fill hides the other two cells.
        for (var i = 0; i < mItemCountPerRow; i++)
        {
            Fill(row.mItemList[i], (index * mItemCountPerRow) + i);
        }

        return cell;
    }

    protected override void OnStart()
    {
        Run(CountTime());
        // Set before the list opens, because Fill compares places with it.
        mListItemTotalCount = DataManager.Instance.list_TrophyData.Count;
        // Rounds up so that a part-filled last row is counted: 7 trophies give (7 + 2) / 3 = 3
        // rows.
        listView2.Open((mListItemTotalCount + mItemCountPerRow - 1) / mItemCountPerRow, OnGetItemByIndex);
    }

    private static MySceneData? LevelThatAwards(int trophy) =>
        Enumerable.Range(1, LastLevelWithTrophy).Select(MyData.GetSceneDataByID).FirstOrDefault(level => level.TrophyLevel == trophy);

    private static IEnumerable<Wait> CountTime()
    {
        var trophygetids = new List<int>();
        while (true)
        {
            yield return Wait.Seconds(1);
            var saved = SaveData2.Instance;
            // The ids are copied first, so that the writes below do not happen while the saved
            // keys are being enumerated.
            trophygetids.Clear();
            trophygetids.AddRange(saved.Trophytime.Keys);
            foreach (var id in trophygetids)
            {
                // A time stops at 0, the same value that GetTrophy sets.
                if (saved.Trophytime[id] > 0)
                {
                    saved.SetTrophyTime(id, saved.Trophytime[id] - 1);
                }
            }
        }
    }

    private void Fill(TrophyItem item, int place)
    {
        var level = place < mListItemTotalCount ? LevelThatAwards(place + 1) : null;
        // Set both ways, since a reused row may have a cell hidden or shown from its previous
        // place.
        item.Node.Active = level is not null;
        if (level is not null)
        {
            item.SetItemData(level, list_RenderTrophy[place]);
        }
    }
}
