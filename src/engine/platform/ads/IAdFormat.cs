namespace Tarnvale.Engine.Platform;

/// <summary>One kind of full-screen ad. Every callback carries the ad unit's id, and a failure its error code too.</summary>
public interface IAdFormat
{
    event Action<string>? Loaded;

    event Action<string, int>? LoadFailed;

    event Action<string>? Displayed;

    event Action<string, int>? DisplayFailed;

    event Action<string>? Clicked;

    /// <summary>A rewarded ad was watched for long enough. It comes before <see cref="Hidden"/>.</summary>
    event Action<string>? PaidOut;

    event Action<string>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    /// <summary>Uses up the loaded ad. The answer is <see cref="DisplayFailed"/> or, in the end, <see cref="Hidden"/>.</summary>
    void Show(string unitId);
}
