/*
 * Reacts to what the ad service reports, for interstitial and rewarded ads alike. A finished or
 * failed showing loads the next ad and releases the game that was held for it, while a failed load
 * is tried again after a growing wait. A reward takes two steps: PaidOut only sets isGetReward,
 * and the dismissal that follows dispatches it.
 */
namespace Tarnvale.Game.Services;

public sealed partial class MaxAdManager
{
    /// <summary>The wait before loading again doubles with each failure, this many times.</summary>
    private const int MostRetryDoublings = 6;

    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    private bool isGetReward;

    private void InitializeInterstitialAds()
    {
        // Handlers are attached before the first load, so that its result is heard.
        var ads = Service.Interstitial;
        ads.Loaded += OnInterstitialLoadedEvent;
        ads.LoadFailed += OnInterstitialFailedEvent;
        ads.DisplayFailed += InterstitialFailedToDisplayEvent;
        ads.Hidden += OnInterstitialDismissedEvent;
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        var ads = Service.Rewarded;
        ads.Loaded += OnRewardedAdLoadedEvent;
        ads.LoadFailed += OnRewardedAdFailedEvent;
        ads.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        ads.Displayed += OnRewardedAdDisplayedEvent;
        ads.Clicked += OnRewardedAdClickedEvent;
        ads.Hidden += OnRewardedAdDismissedEvent;
        ads.PaidOut += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
    }

    /// <summary>
    /// The wait is 2 after the first failure, then 4, 8, 16 and 32, and stays at 64 from the sixth
    /// on.
    /// </summary>
    private void RetryLater(int failures, Action load) => After(1 << Math.Min(MostRetryDoublings, failures), load);

    private void OnInterstitialLoadedEvent(string unitId)
    {
        Log.Message("Interstitial loaded");
        // A success puts the next failure back to the shortest wait.
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialFailedEvent(string unitId, int errorCode)
    {
        Log.Message($"Interstitial failed to load with error code: {errorCode}");
        // Raised before use, so the count passed on includes this failure.
        RetryLater(++interstitialRetryAttempt, LoadInterstitial);
    }

    private void InterstitialFailedToDisplayEvent(string unitId, int errorCode)
    {
        Log.Message($"Interstitial failed to display with error code: {errorCode}");
        LoadInterstitial();
        // No dismissal is relied on after a failed showing, so the hold ends here.
        ReleaseGame();
    }

    private void OnInterstitialDismissedEvent(string unitId)
    {
        Log.Message("Interstitial dismissed");
        LoadInterstitial();
        ReleaseGame();
    }

    private void OnRewardedAdLoadedEvent(string unitId)
    {
        Log.Message("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
    }

    private void OnRewardedAdFailedEvent(string unitId, int errorCode)
    {
        Log.Message($"Rewarded ad failed to load with error code: {errorCode}");
        RetryLater(++rewardedRetryAttempt, LoadRewardedAd);
    }

    private void OnRewardedAdFailedToDisplayEvent(string unitId, int errorCode)
    {
        Log.Message($"Rewarded ad failed to display with error code: {errorCode}");
        LoadRewardedAd();
        ReleaseGame();
    }

    private static void OnRewardedAdDisplayedEvent(string unitId) => Log.Message("Rewarded ad displayed");

    private static void OnRewardedAdClickedEvent(string unitId) => Log.Message("Rewarded ad clicked");

    private void OnRewardedAdReceivedRewardEvent(string unitId)
    {
        Log.Message("Rewarded ad received reward");
        // Only noted here; the asking panel hears of it once the ad is gone.
        isGetReward = true;
    }

    private void OnRewardedAdDismissedEvent(string unitId)
    {
        Log.Message("Rewarded ad dismissed");
        LoadRewardedAd();
        // An ad closed without a payout skips this and only releases the game.
        if (isGetReward)
        {
            // Guarded, so that a listener that throws cannot leave the game frozen.
            Guard.Run(GameManager.Instance.WhitchAd, AdRewards.Dispatch);
            // Cleared so that the next ad must earn its own reward.
            isGetReward = false;
        }

        // Comes after the dispatch, so listeners run while the game is still held.
        ReleaseGame();
    }
}
