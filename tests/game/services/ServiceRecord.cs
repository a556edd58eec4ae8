using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Services;

/// <summary>One record, in order, of the attribution events, toasts, cans and chosen bus events since it was made.</summary>
public sealed class ServiceRecord
{
    private readonly List<AttributionEvent> sent;
    private readonly List<string> record = [];
    private int sentSeen;

    public ServiceRecord(TestGame game, params EventTypeEnum[] busEvents)
    {
        sent = game.StandIns.Attribution.Events;
        sentSeen = sent.Count;
        Array.ForEach(busEvents, heard => EventCenter.AddListener(heard, () => Note($"{heard}")));
        EventCenter.AddListener<MyEnemyData.Food>(EventTypeEnum.AddCanFood, food => Note($"{food}"));
        EventCenter.AddListener<string>(EventTypeEnum.ShowTips, Note);
    }

    /// <summary>This launch's attribution events, each as "name key=value ...".</summary>
    public static IEnumerable<string> AllSent(TestGame game) => game.StandIns.Attribution.Events.Select(Describe);

    /// <summary>What has happened since the last call.</summary>
    public string[] Take()
    {
        CatchUp();
        string[] taken = [.. record];
        record.Clear();
        return taken;
    }

    private static string Describe(AttributionEvent sent) => string.Join(' ', sent.Parameters
        .Select(pair => $"{pair.Key}={pair.Value}")
        .Prepend(ConfigManager.getInstance.adjust.events!.Single(pair => pair.Value == sent.Token).Key));

    private void Note(string text)
    {
        CatchUp();
        record.Add(text);
    }

    private void CatchUp()
    {
        record.AddRange(sent.Skip(sentSeen).Select(Describe));
        sentSeen = sent.Count;
    }
}
