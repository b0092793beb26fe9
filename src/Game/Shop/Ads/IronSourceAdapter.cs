/*
 * Answers the manager's requests by calling the ad service and raising the inherited signals.
 * Initialize hands OnServiceEvent to the service, and a fetch that cannot be answered at once
 * leaves a waiting flag for that handler to clear. The waiting flags prevent a second load while
 * one is pending, and adOnScreen keeps full-screen ads from overlapping. Banner wishes are stored
 * until a banner is ready.
 */
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Ads;

/// <summary>Binds the advertising manager to the platform's ad-mediation service.</summary>
public sealed partial class IronSourceAdapter(IAdService service) : NetworkAdapter
{
    private bool waitingForInterstitialFetch;
    private bool waitingForRewardedFetch;
    private bool waitingForBannerFetch;
    private bool adOnScreen;
    private bool bannerReady;
    /// <summary>
    /// The last visibility asked for, true or false, kept so that it can be applied when a banner
    /// finishes loading.
    /// </summary>
    private bool showReceivedBeforeFetch;

    public override void Initialize()
    {
        bannerReady = showReceivedBeforeFetch = waitingForInterstitialFetch = waitingForRewardedFetch = waitingForBannerFetch = false;
        List<string> adUnits = ["interstitial", "rewardedvideo"];
        // The banner unit is registered only if banners are enabled, matching AdsManager, which
        // then also listens to banner signals.
        if (AdsManager.Instance.BannersEnabled)
            adUnits.Add("banner");
        service.Initialize(GameController.Instance.GameIDsSO.IronSourceAndroidKey, adUnits, OnServiceEvent);
        KeepSegmentCurrent();
        // Has to follow the service's initialization; it loads the first interstitial, and later
        // ones are loaded when one closes.
        FetchInterstitial();
        Initialized = true;
    }

    public override string GetVersion() => "IronSource: 7.1.10-r";

    public override bool IsInterstitialReady() => service.IsInterstitialReady;

    public override bool IsInterstitialVideoPlacementCapped(string placementName) => service.IsPlacementCapped(placementName);

    public override bool IsRewardedVideoAvailable() => service.IsRewardedVideoAvailable;

    public override bool IsRewardedVideoPlacementCapped(string placementName) => service.IsPlacementCapped(placementName);

    public override void FetchInterstitial()
    {
        if (waitingForInterstitialFetch)
            return;
        // The flag doubles as the decision: with an interstitial ready it stays false and the
        // fetched signal is raised at once, otherwise it stays true until the service reports
        // success or failure.
        waitingForInterstitialFetch = !IsInterstitialReady();
        if (waitingForInterstitialFetch)
            service.LoadInterstitial();
        else
            OnInterstitialFetched.Raise();
    }

    public override void ShowInterstitial()
    {
        // A refused show still raises an error signal, so whoever waits for an outcome gets one.
        if (!adOnScreen && IsInterstitialReady())
            service.ShowInterstitial(LastInterstitialPlacementID);
        else
            OnInterstitialError.Raise();
    }

    // The service loads videos by itself, so there is nothing to ask of it: only its next word to wait for.
    public override void FetchRewarded()
    {
        if (waitingForRewardedFetch)
            return;
        // Without a video, waiting is noted only if a placement was set and is not capped. For a
        // missing or capped placement the flag stays false, and the next call checks again.
        if (IsRewardedVideoAvailable())
            OnRewardedFetched.Raise();
        else
            waitingForRewardedFetch = LastRewardedPlacementID is { } placement && !IsRewardedVideoPlacementCapped(placement);
    }

    public override void ShowRewarded()
    {
        if (!adOnScreen && IsRewardedVideoAvailable())
            service.ShowRewardedVideo(LastRewardedPlacementID);
        else
            OnRewardedError.Raise();
    }

    public override void FetchBanner(BANNERSIZE size, BANNERPOSITION position)
    {
        if (waitingForBannerFetch)
            return;
        (waitingForBannerFetch, bannerReady) = (true, false);
        service.LoadBanner(atTop: position == BANNERPOSITION.TOP);
    }

    public override void ShowBanner() => SetBannerVisible(true);

    public override void HideBanner() => SetBannerVisible(false);

    private void SetBannerVisible(bool visible)
    {
        // Stored before the readiness check, so a request made too early is not lost. Neither the
        // service nor a signal is touched until a banner is ready.
        showReceivedBeforeFetch = visible;
        if (!bannerReady)
            return;
        service.SetBannerVisible(visible);
        (visible ? OnBannerShown : OnBannerHidden).Raise();
    }
}
