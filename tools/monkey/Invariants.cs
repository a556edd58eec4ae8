/*
 * Reads a running game's state and throws at the first rule that is broken. CheckFrame belongs in
 * every frame, exactly once, because its timers add up that frame's time and it empties the host's
 * log and sounds. Some rules fail at once, while those on time and panels allow a short spell,
 * kept in fields from frame to frame. CheckSaveReloads stands apart, as it starts a second runtime
 * and makes sense only when the save has just been written.
 */
namespace Tarnvale.Tools;

/// <summary>What must hold whatever the player does.</summary>
public sealed class Invariants(TestGame game)
{
    /// <summary>Game seconds. The longest slow motion is a sniper bullet's flight and the half second after it.</summary>
    private const float LongestSlowMotion = 2;

    /// <summary>Real seconds for which time may stand still without an ad on screen, or a closed panel stay in sight.</summary>
    private const float Grace = 1.5f;

    /// <summary>
    /// Seconds for which a panel's open state and its visibility have disagreed; a missing entry
    /// counts as zero.
    /// </summary>
    private readonly Dictionary<UIPanelType, float> lingering = [];
    private readonly UIPanelType[] kinds = Enum.GetValues<UIPanelType>();
    private float slowFor;
    private float stoppedFor;

    /// <exception cref="InvariantException">One of them does not hold.</exception>
    public void CheckFrame()
    {
        // Goes first, so that a logged exception is reported ahead of any broken state it led to.
        CheckLog();
        Require(game.Save.Money >= 0, "The balance is negative.");
        Require(game.Home.SceneCamera.Children.Count(gun => gun.Active) <= 1 || game.Hunt.sceneCamera.Enabled, "The player holds two guns.");
        CheckCameras();
        CheckTime();
        CheckPanels();
    }

    /// <summary>For just after a save: the file must load to exactly what is in memory.</summary>
    public void CheckSaveReloads()
    {
        var (inMemory, running) = (IOHelper.SerializeObject(game.Save), game.Runtime);
        // Starting a second runtime replaces the current one, and with it what SaveData.Instance
        // gives. The text of the live save is therefore taken beforehand.
        _ = new Runtime(new HeadlessHost(game.Host.Settings), running.Resources);
        var reloaded = IOHelper.SerializeObject(SaveData.Instance);
        // Comes before the comparison, so that the running game is current again even when the
        // check throws.
        running.MakeCurrent();
        Require(reloaded == inMemory, $"The save reloads as {reloaded} instead of {inMemory}.");
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvariantException(otherwise);
        }
    }

    private void CheckLog()
    {
        while (game.Host.Lines.TryDequeue(out var line))
        {
            Require(line.Level != LogLevel.Exception, line.Text);
        }

        game.Host.Sounds.Clear();
    }

    private void CheckCameras()
    {
        // The world may go undrawn only in the menu, while UPobj is active and the stage tab is
        // not.
        var isCovered = game.Hunt.gameState == GameState.Menu && game.Home.UPobj.Active && !game.Home.list_HomePanel[(int)HomeTab.Stage].Active;
        var draws = game.Runtime.Rendering.Cameras.Exists(camera => camera.Target is null && camera.Sees(Layers.World));
        Require(draws || isCovered, "No camera draws the world.");
    }

    private void CheckTime()
    {
        var time = game.Runtime.Time;
        var isAdShown = game.StandIns.Ads.Card is not null;
        // Any scale other than 1 counts, and only a return to exactly 1 resets the sum.
        slowFor = time.Scale == 1 ? 0 : slowFor + time.Delta;
        // Uses real time, since game time does not advance while the scale is 0 and the limit
        // would never be reached.
        stoppedFor = time.Scale > 0 || isAdShown ? 0 : stoppedFor + time.RealDelta;
        Require(slowFor < LongestSlowMotion, "Time has been left slowed.");
        Require(stoppedFor < Grace, "Time has been left stopped.");
        Require(!isAdShown || time.Scale == 0, "Time runs behind an ad.");
    }

    private void CheckPanels()
    {
        var manager = UIManager.Instance;
        Require(manager.Stack.Distinct().Count() == manager.Stack.Count, "A panel is on the stack twice.");
        foreach (var kind in kinds)
        {
            if (kind is UIPanelType.TipsPanel || manager.GetUI(kind) is not { } panel)
            {
                continue;
            }

            // The can panel is judged by its own flag instead of by the stack.
            var isOpen = kind == UIPanelType.CanPanel ? panel.IsShown : manager.Stack.Contains(panel);
            // A panel may be hidden by a zero scale while its node stays active.
            var isInSight = panel.Node.Active && panel.Node.LocalScale.X != 0;
            // Agreement resets the timer. With frames of 0.25 seconds, five in disagreement give
            // 1.25 and pass; the sixth gives 1.5 and throws.
            lingering[kind] = isOpen == isInSight ? 0 : lingering.GetValueOrDefault(kind) + game.Runtime.Time.Delta;
            Require(lingering[kind] < Grace, isOpen ? $"{kind} is open but hidden." : $"{kind} is closed but in sight.");

            var belongsToAHunt = kind is UIPanelType.BattlePanel or UIPanelType.FailPanel or UIPanelType.CanPanel or UIPanelType.SuccessPanel;
            Require(!(isOpen && belongsToAHunt && game.Hunt.gameState == GameState.Menu), $"{kind} is open on the home screen.");
        }
    }
}
