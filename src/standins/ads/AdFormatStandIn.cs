namespace Tarnvale.StandIns;

/// <summary>One kind of test ad.</summary>
public sealed class AdFormatStandIn(float seconds, bool paysOut) : IAdFormat
{
    /// <summary>The error of showing an ad that is not loaded.</summary>
    public const int NotLoadedError = -1;

    private string? loadedUnit;

    public event Action<string>? Loaded;

    public event Action<string, int>? LoadFailed;

    public event Action<string>? Displayed;

    public event Action<string, int>? DisplayFailed;

    public event Action<string>? Clicked;

    public event Action<string>? PaidOut;

    public event Action<string>? Hidden;

    /// <summary>While set, every load fails with this code.</summary>
    public int? LoadError { get; set; }

    /// <summary>While set, every ad fails to display with this code.</summary>
    public int? DisplayError { get; set; }

    public int LoadsAsked { get; private set; }

    public int TimesShown { get; private set; }

    public TestAdCard? Card { get; private set; }

    public void Load(string unitId)
    {
        LoadsAsked++;
        LaterFrame.Call(() => FinishLoading(unitId));
    }

    public bool IsReady(string unitId) => loadedUnit == unitId;

    /// <summary>Drops the loaded ad, as a real one expires.</summary>
    public void Expire() => loadedUnit = null;

    public void Show(string unitId)
    {
        var error = IsReady(unitId) ? DisplayError : NotLoadedError;
        Expire();
        if (error is { } code)
        {
            LaterFrame.Call(() => DisplayFailed?.Invoke(unitId, code));
            return;
        }

        TimesShown++;
        Card = TestAdCard.Show(seconds, paysOut, clicked: () => Tell(Clicked, unitId), ended: watched => End(unitId, watched));
        Tell(Displayed, unitId);
    }

    private static void Tell(Action<string>? listeners, string unitId) => LaterFrame.Call(() => listeners?.Invoke(unitId));

    private void FinishLoading(string unitId)
    {
        if (LoadError is { } code)
        {
            LoadFailed?.Invoke(unitId, code);
        }
        else
        {
            loadedUnit = unitId;
            Loaded?.Invoke(unitId);
        }
    }

    private void End(string unitId, bool watched)
    {
        if (watched && paysOut)
        {
            Tell(PaidOut, unitId);
        }

        // The card stays up until the game hears of its end, so that no press reaches a game that is still held.
        LaterFrame.Call(() =>
        {
            Card?.Node.Destroy();
            Card = null;
            Hidden?.Invoke(unitId);
        });
    }
}
