namespace Tarnvale.Game.Meta;

/// <summary>A developer's top-up, which pays when it starts and then hides. Shown again, it can read out the frame rate.</summary>
public sealed class GameStatus : Component
{
    private const int Fortune = 100_000_000;
    private const int SuccessScore = 1000;
    private const float ReadoutSeconds = 0.2f;
    private const string NoSamplesText = "5";

    private readonly List<int> frameCollect = [];

    public required Label txt { get; init; }

    public void Success() => AddScore(SuccessScore);

    /// <summary>Keeps showing the mean frame rate.</summary>
    public IEnumerable<Wait> ShowIE()
    {
        while (true)
        {
            txt.Text = frameCollect.Count > 0 ? (frameCollect.Sum() / frameCollect.Count).ToText() : NoSamplesText;
            frameCollect.Clear();
            yield return Wait.Seconds(ReadoutSeconds);
        }
    }

    internal static void AddScore(int score)
    {
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
        EventCenter.Broadcast(EventTypeEnum.AddScore, score);
    }

    protected override void OnStart()
    {
        if (SaveData.Instance.Money < Fortune)
        {
            UIController.Instance.AddMoney(Fortune, 2);
        }

        Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (Time.Delta > 0)
        {
            frameCollect.Add((int)(1 / Time.Delta));
        }
    }
}
