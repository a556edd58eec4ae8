/*
 * Covers two ways of telling others about a change: EventCenter, which broadcasts to handlers by
 * event code, and PList, a list that raises events for its own changes. Handlers write what they
 * receive into one shared list, whose order and content are then compared.
 */
namespace Tarnvale.Tests.Game.Core;

public sealed class EventTests : CoreTest
{
    private const EventTypeEnum Score = EventTypeEnum.AddScore;

    private readonly List<string> heard = [];

    [Fact]
    public void HandlersRunInOrderAndChangesDuringABroadcastWaitForTheNext()
    {
        // Each broadcast takes away one Hear, but only for the next round. Broadcast 1 reaches
        // both, 2 reaches the one left and 3 reaches none.
        EventCenter.AddListener<int>(Score, _ => EventCenter.RemoveListener<int>(Score, Hear));
        EventCenter.AddListener<int>(Score, Hear);
        EventCenter.AddListener<int>(Score, Hear);

        EventCenter.Broadcast(Score, 1);
        EventCenter.Broadcast(Score, 2);
        EventCenter.Broadcast(Score, 3);

        Assert.Equal(["1", "1", "2"], heard);
    }

    [Fact]
    public void AnEventRefusesOtherArgumentsUntilItsLastHandlerIsGone()
    {
        EventCenter.AddListener<int>(Score, Hear);

        Assert.StartsWith("尝试为事件AddScore添加不同类型的委托", Failure(() => EventCenter.AddListener(Score, heard.Clear)));
        Assert.StartsWith("移除监听错误：尝试为事件AddScore移除不同类型的委托", Failure(() => EventCenter.RemoveListener(Score, heard.Clear)));
        Assert.Equal("广播事件错误：事件AddScore对应委托具有不同的类型", Failure(() => EventCenter.Broadcast(Score, "text")));
        EventCenter.RemoveListener<int>(Score, Hear);
        Assert.Equal("移除监听错误：没有事件码AddScore", Failure(() => EventCenter.RemoveListener<int>(Score, Hear)));

        // Without handlers a broadcast does nothing and is no error. The event has also forgotten
        // its argument type, so a handler with two arguments is now accepted and hears 5 - 3 = 2.
        EventCenter.Broadcast(Score, 1);
        EventCenter.AddListener<int, int>(Score, (a, b) => Hear(a - b));
        EventCenter.Broadcast(Score, 5, 3);
        Assert.Equal(["2"], heard);
    }

    [Fact]
    public void AListReportsEachChangeAfterMakingItAndIsSilentAsAPlainList()
    {
        var list = new PList<int>();
        list.OnInsert += (_, change) => heard.Add($"+{change.Item}@{change.Index} of {list.Count}");
        list.OnDelete += (_, change) => heard.Add($"-{change.Item}@{change.Index} of {list.Count}");

        list.Add(5);
        // Both reports give a count of 3, since the whole range is in the list before the first is
        // sent.
        list.AddRange([7, 8]);
        list.Insert(0, 8);
        list.Remove(99);
        list.Remove(8);
        ((List<int>)list).Add(9);
        // The list is 5, 7, 8, 9 here. Items leave one by one from index 2, so 8 and 9 are removed
        // and reported before the missing third one throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveRange(2, 3));

        Assert.Equal(["+5@0 of 1", "+7@1 of 3", "+8@2 of 3", "+8@0 of 4", "-8@0 of 3", "-8@2 of 3", "-9@2 of 2"], heard);
    }

    private static string Failure(Action action) => Assert.Throws<InvalidOperationException>(action).Message;

    private void Hear(int points) => heard.Add($"{points}");
}
