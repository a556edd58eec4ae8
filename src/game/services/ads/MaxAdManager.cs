/*
 * Starts the ad service with the configured keys and waits for OnServiceInitialized, which looks
 * at the saved consent. It then either opens the consent panel or goes on to InitializeAD, which
 * the InitializeAD event can also reach. From there the callbacks keep ads loaded. Showing an ad
 * calls HoldGame, and the callbacks for dismissal and failed display call ReleaseGame, so the two
 * must stay paired.
 */
namespace Tarnvale.Game.Services;

/// <summary>The ad component: it settles consent, keeps one ad of each kind loaded, and holds the game still while one shows.</summary>
public sealed partial class MaxAdManager : UIBase
{
    private const string NoNetworkText = "1043";
    private const string NoAdReadyText = "1044";

    private static readonly PerRuntime<MaxAdManager> Current = new();

    private string MaxSdkKey = "";
    private string InterstitialAdUnitId = "";
    private string RewardedAdUnitId = "";
    private bool adsInitialized;

    public static MaxAdManager instance => Current.Value;

    public static MaxAdManager Instance => Current.Value;

    private static SoundSource? MapAmbience => WaveManager._instance?.mainLight.Node.Find<SoundSource>();

    private IAdService Service => Runtime.Host.Services.Get<IAdService>();

    /// <summary>Panels ask through <see cref="GameManager.ShowRewardAD"/>, which notes what the ad is for.</summary>
    public void ShowRewardedAd()
    {
        var reachable = Runtime.Host.IsNetworkReachable;
        // The network is checked first, so that the tip can tell a missing connection from an ad
        // that is not loaded yet.
        if (reachable && Service.Rewarded.IsReady(RewardedAdUnitId))
        {
            // Held only when an ad is really shown; on the other branch no callback would come to
            // release the game.
            HoldGame();
            Service.Rewarded.Show(RewardedAdUnitId);
        }
        else
        {
            EventCenter.Broadcast(EventTypeEnum.ShowTips, DataManager.Instance.GetLocalText(reachable ? NoAdReadyText : NoNetworkText));
        }
    }

    public void ShowInterstitial()
    {
        // RemoveAds stops interstitials only; ShowRewardedAd does not look at it.
        if (SaveData.Instance.RemoveAds == 1 || !Service.Interstitial.IsReady(InterstitialAdUnitId))
        {
            return;
        }

        Service.Interstitial.Show(InterstitialAdUnitId);
        LogServerManager.Instance.LogInsisteAd();
        HoldGame();
    }

    public void SetHasUserConsent(bool allow) => Service.HasUserConsent = allow;

    public void InitializeAD()
    {
        // The consent dialog can be pressed again while it closes; every callback would then be heard twice.
        if (!adsInitialized)
        {
            adsInitialized = true;
            InitializeInterstitialAds();
            InitializeRewardedAds();
        }
    }

    public void LoadInterstitial() => Service.Interstitial.Load(InterstitialAdUnitId);

    public void LoadRewardedAd() => Service.Rewarded.Load(RewardedAdUnitId);

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStart()
    {
        var keys = ConfigManager.getInstance.max;
        // The ids are stored before the service starts, because the loads that follow its reply
        // use them.
        MaxSdkKey = keys.SdkKey ?? "";
        InterstitialAdUnitId = keys.InterstitialAdUnitId ?? "";
        RewardedAdUnitId = keys.RewardedAdUnitId ?? "";
        Log.Message("Starting the ad service");
        // Attached before Initialize, so that the reply cannot be missed.
        Service.Initialized += OnServiceInitialized;
        EventCenter.AddListener(EventTypeEnum.InitializeAD, InitializeAD);
        Service.Initialize(MaxSdkKey);
    }

    protected override void OnDestroy()
    {
        // The listener is added in OnStart, so there is nothing to remove if that did not run.
        if (HasStarted)
        {
            EventCenter.RemoveListener(EventTypeEnum.InitializeAD, InitializeAD);
        }
    }

    private void OnServiceInitialized(ConsentState state)
    {
        Log.Message("The ad service is initialised");
        Service.IsAgeRestrictedUser = false;
        Service.DoNotSell = false;
        var save = SaveData.Instance;
        switch (save.AllowUserConsent)
        {
            case AdConsent.Unsettled when state == ConsentState.Applies:
                UIManager.Instance.PushPanel(UIPanelType.MaxAskPanel);
                // Leaves without loading ads; they wait for the InitializeAD event.
                return;
            case AdConsent.Unsettled when state == ConsentState.DoesNotApply:
                save.AllowUserConsent = AdConsent.NotNeeded;
                break;
            // A settled answer is passed to the service again on each start, before any ad is
            // loaded.
            case AdConsent.Given or AdConsent.Refused:
                SetHasUserConsent(save.AllowUserConsent == AdConsent.Given);
                break;
        }

        // NotNeeded matches no case and comes straight here. So does an unsettled save when the
        // state is neither of the two above, and its value then stays Unsettled.
        InitializeAD();
    }

    private static void HoldGame()
    {
        GameSpeed.Hold();
        // Outside a map there is no WaveManager instance, so the ambience is null and skipped.
        MapAmbience?.Pause();
        AudioManager.Instance.PauseBGM();
    }

    private static void ReleaseGame()
    {
        GameSpeed.Release();
        AudioManager.Instance.ResumeBGM();
        MapAmbience?.Play();
    }
}
