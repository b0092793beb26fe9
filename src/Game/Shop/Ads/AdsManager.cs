namespace SkilletStreet.Game.Shop.Ads;

/// <summary>The one way to video advertising. Interstitials are asked for but never shown.</summary>
public sealed class AdsManager : Component, IPlugin
{
    /// <summary>With whether the player tapped the video, and its placement.</summary>
    public static readonly Broadcast<bool, string> OnRewardedSeen = new();

    public static AdsManager Instance => Stage.Single<AdsManager>();

    public void InitializePlugin() => SceneLoader.Instance.IsInterstitialReady = IsInterstitialReady;

    public bool IsInitialized() => true;

    public string GetVersion() => "No ad network";

    public string GetAnalyticString() => "IronSource";

    public bool IsRewardedPlacementAvailable(string placementName) => false;

    public bool IsRewardedAvailable(string placementName) => false;

    /// <summary>Runs exactly one of the two actions.</summary>
    public void ShowRewarded(Action? onRewardedComplete, Action? onRewardedIncomplete, string placementID) => onRewardedIncomplete?.Invoke();

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(Action? onAdFinished, string? source, string? placementId) => onAdFinished?.Invoke();

    protected override void OnEnable() => Listen(SceneLoader.OnShowInterstitial, ShowInterstitialOnLoad);

    private void ShowInterstitialOnLoad(string? source, string? placementId) => ShowInterstitial(null, source, placementId);
}
