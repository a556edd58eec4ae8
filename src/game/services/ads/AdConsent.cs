/*
 * Holds the saved consent answer as integers; only Unsettled can bring up the question.
 */
namespace Tarnvale.Game.Services;

/// <summary>The values of <see cref="SaveData.AllowUserConsent"/>.</summary>
public static class AdConsent
{
    public const int Refused = -1;
    public const int Unsettled = 0;
    public const int Given = 1;
    public const int NotNeeded = 2;
}
