/*
 * Checks timers and notifications by letting their callbacks add to one list, whose content and
 * order show what ran.
 */
namespace Tarnvale.Tests.Game.Core;

public sealed class UtilityTests : CoreTest
{
    private readonly List<object?> fired = [];

    [Fact]
    public void ATimerFiresOnceMayAddAndRemoveOthersAndLeavesNothingBehind()
    {
        var timers = World.Spawn().Add(new TimerSystem());
        timers.AddTimer(_ =>
        {
            // The two timers that share this handler are told apart by order only: the earlier one
            // is removed and "kept" stays. The timer added here starts its second now, so it fires
            // last.
            timers.RemoveTimer(fired.Add);
            timers.AddTimer(fired.Add, 1, "added");
        }, 1);
        timers.AddTimer(fired.Add, 1, "removed");
        timers.AddTimer(fired.Add, 1, "kept");

        World.RunSeconds(0.9f);
        Assert.Empty(fired);
        World.RunSeconds(3);

        Assert.Equal(["kept", "added"], fired);
        Assert.Equal(0, timers.Count);
    }

    [Fact]
    public void ATimerMayClearAllTimers()
    {
        var timers = World.Spawn().Add(new TimerSystem());
        // Both timers are due at once, so clearing inside the first must also stop the second in
        // the same pass.
        timers.AddTimer(_ => timers.ClearTimer(), 0);
        timers.AddTimer(fired.Add, 0);

        World.RunSeconds(1);

        Assert.Empty(fired);
    }

    [Fact]
    public void ANotificationReachesItsOwnHandlersInOrder()
    {
        NotifyManager.RegisterNotification("shot", fired.Add);
        NotifyManager.RegisterNotification("shot", _ => fired.Add("second"));

        // A name without handlers is simply ignored.
        NotifyManager.SendNotification("miss");
        NotifyManager.SendNotification("shot", 3);

        Assert.Equal([3, "second"], fired);
    }
}
