namespace Tarnvale.Game.Meta;

/// <summary>The ranking. When the player's stars have earned a better place, the player's row climbs to it.</summary>
public sealed class RankPanel() : FadingPanel(fadeOutSeconds: 0.01f)
{
    public const string RowTemplate = "item_Rank";
    public const float ClimbSeconds = 1.5f;

    private const int RowsBelowPlayer = 5;
    private const int RowsClimbedPast = 50;
    private const float OwnRowX = 20;
    private const float OwnRowY = 400;
    private const float TopPlaceSeconds = 0.2f;
    private const float TickSeconds = 0.1f;

    /// <summary>The own row's height in places 1 to 4, where the list can scroll no further.</summary>
    private static readonly float[] TopPlaceY = [700, 630, 560, 480];

    /// <summary>Seconds since the climb began.</summary>
    private float tempTime;

    /// <summary>Seconds since the last tick.</summary>
    private float tempTime2;

    public required LoopingList rankListView { get; init; }

    /// <summary>The pace of the ticking over the climb.</summary>
    public required Curve curve { get; init; }

    /// <summary>The player's row, which lies over the list.</summary>
    public required RankItem MyRank { get; init; }

    public override void OnEnter()
    {
        base.OnEnter();
        Run(SetMyDataAtEndOfFrame());
    }

    public ListCell? OnGetItemByIndex(LoopingList listView, int index)
    {
        if (index < 0 || index >= SaveData.Instance.totalRank)
        {
            return null;
        }

        var cell = listView.TakeCell(RowTemplate);
        cell.IsSetUp = true;
        cell.Node.Get<RankItem>().SetItemData(index);
        return cell;
    }

    protected override void OnStart()
    {
        rankListView.Open(SaveData.Instance.totalRank, OnGetItemByIndex);
        rankListView.CanScroll = false;
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.X))
        {
            rankListView.CanScroll = false;
        }
    }

    private static Vector2 OwnRowPosition(int place) => new(OwnRowX, place <= TopPlaceY.Length ? TopPlaceY[place - 1] : OwnRowY);

    private IEnumerable<Wait> SetMyDataAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        SetMyData();
    }

    private void SetMyData()
    {
        var save = SaveData.Instance;

        // Summed from the stored list in a plain loop: a query over the map's view would be compiled at the first opening.
        // A damaged save's total stays between none and the largest number instead of wrapping round.
        var total = 0L;
        foreach (var count in save.list_LevelStarCount_count)
        {
            total += count;
        }

        var stars = (int)Math.Clamp(total, 0, int.MaxValue);

        MyRank.text_Name.Text = save.PlayerName ?? "";
        MyRank.image_Country.Texture = UIController.Instance.list_County[save.Country];
        MyRank.text_Star.Text = stars.ToText();
        MyRank.text_Rank.Text = Leaderboard.Caption(save.NowRank);

        var place = Leaderboard.PlaceFor(stars);
        var bottomRow = Leaderboard.RowOfPlace(place) - RowsBelowPlayer;
        MyRank.ShowClimb(place < save.NowRank);
        if (place < save.NowRank)
        {
            Climb(save.NowRank, place, stars);
            rankListView.MoveTo(bottomRow - RowsClimbedPast);
            rankListView.SnapTo(bottomRow);
        }
        else
        {
            rankListView.MoveTo(bottomRow);
            MyRank.Node.Rect.AnchoredPosition = OwnRowPosition(place);
        }
    }

    private void Climb(int from, int to, int stars)
    {
        (tempTime, tempTime2) = (0, 0);
        Node.TweenValue(() => from, ShowPlace, to, ClimbSeconds);
        Node.TweenValue(() => 0, ShowGain, from - to, ClimbSeconds).Then(() =>
        {
            SaveData.Instance.NowRank = to;
            SaveData.Instance.lastTotalStar = stars;
        });
    }

    private void ShowPlace(int place)
    {
        MyRank.text_Rank.Text = Leaderboard.Caption(place);
        if (place <= TopPlaceY.Length)
        {
            MyRank.Node.Rect.TweenAnchoredY(OwnRowPosition(place).Y, TopPlaceSeconds);
        }
        else
        {
            MyRank.Node.Rect.AnchoredPosition = OwnRowPosition(place);
        }
    }

    private void ShowGain(int places)
    {
        MyRank.text_Up.Text = "+" + places.ToText();
        tempTime += Time.Delta;
        tempTime2 += Time.Delta;
        if (tempTime2 > TickSeconds / curve.At(tempTime))
        {
            AudioManager.Instance.PlaySound(AudioType.名次);
            tempTime2 = 0;
        }
    }
}
