namespace SkilletStreet.Game.Shop.Ads;

/// <summary>The one way to advertising. The network starts with the other services, so never before the player's consent.</summary>
public sealed partial class AdsManager(NetworkAdapter adapter) : Component, IPlugin
{
    /// <summary>With whether the player tapped it, and its source. Never raised while interstitials are switched off.</summary>
    public static readonly Broadcast<bool, string> OnInterstitialSeen = new();

    public static AdsManager Instance => Stage.Single<AdsManager>();

    public NetworkAdapter Adapter => adapter;

    private static bool IsReachable => App.Platform.Reachability.IsReachable;

    public void InitializePlugin() => InitNetwork();

    public void InitNetwork()
    {
        Log.Debug("DBG InitializeNetwork Reset rewardedCompleted");
        IsBannerOnScreen = bannerLoaded = showBannerOnFetch = rewardedLoaded = rewardedCompleted = rewardedHidden = false;
        adapter.Initialize();
        SceneLoader.Instance.IsInterstitialReady = IsInterstitialReady;
    }

    public bool IsInitialized() => adapter.IsInitialized();

    public string GetVersion() => adapter.GetVersion();

    public string GetAnalyticString() => "IronSource";

    public bool IsInterstitialReady() => adapter.IsInterstitialReady() && IsReachable;

    public bool IsInterstitialPlacementAvailable(string placementName) =>
        !adapter.IsInterstitialVideoPlacementCapped(placementName) && IsReachable;

    public void FetchInterstitial() => adapter.FetchInterstitial();

    /// <summary>Interstitials are switched off: every request is over at once, with nothing shown.</summary>
    public void ShowInterstitial(Action? onAdFinished, string? source, string? placementId)
    {
        Log.Info("Tried to show interstitial but internet reachability = Not Reachable");
        onAdFinished?.Invoke();
    }

    protected override void OnEnable()
    {
        Listen(SceneLoader.OnShowInterstitial, ShowInterstitialOnLoad);
        Listen(Stage.BackgroundChanged, App.Platform.Ads.SetPaused);
        BindRewardedEvents();
        if (BannersEnabled)
            BindBannerEvents();
    }

    private void ShowInterstitialOnLoad(string? source, string? placementId) => ShowInterstitial(null, source, placementId);
}
