/*
 * Stands in for an ad network by logging each request and raising the signals of a successful
 * outcome. Availability checks return true and cap checks false, so AdsManager runs its normal
 * path without a service. Clicked is not set here and stays false.
 */
namespace SkilletStreet.Game.Shop.Ads;

/// <summary>A network in which everything succeeds at once and nothing is shown, for trying a feature without watching videos.</summary>
public sealed class EditorAdapter : NetworkAdapter
{
    public override void Initialize()
    {
        PrintMessage("Initialize Network called");
        Initialized = true;
    }

    public override void FetchInterstitial() => Succeed("Fetch interstitial called.", OnInterstitialFetched);

    public override void ShowInterstitial() => Succeed("Show Interstitial called", OnInterstitialStarted, OnInterstitialHidden);

    public override bool IsInterstitialReady() => true;

    public override bool IsInterstitialVideoPlacementCapped(string placementName) => false;

    public override void FetchRewarded() => Succeed("Fetch Rewarded Called.", OnRewardedFetched);

    /// <summary>
    /// OnRewardedStarted has to come first, because AdsManager resets its completed and hidden
    /// flags on it. Completion may follow hiding, as the flow reads the result only after its wait.
    /// </summary>
    public override void ShowRewarded() => Succeed("Show Rewarded called.", OnRewardedStarted, OnRewardedHidden, OnRewardedCompleted);

    public override bool IsRewardedVideoAvailable() => true;

    public override bool IsRewardedVideoPlacementCapped(string placementName) => false;

    public override void FetchBanner(BANNERSIZE size, BANNERPOSITION position) => Succeed("Fetch Banner called", OnBannerFetched);

    public override void ShowBanner() => Succeed("Show Banner called", OnBannerShown);

    public override void HideBanner() => Succeed("hide Banner called.", OnBannerHidden);

    private static void PrintMessage(string message) => Log.Info($"EDITORADAPTER: {message}");

    /// <summary>
    /// Raises the signals in the order given and before the request returns, so a caller must have
    /// its own state ready before it calls.
    /// </summary>
    private static void Succeed(string message, params ReadOnlySpan<Signal> answers)
    {
        PrintMessage(message);
        foreach (var answer in answers)
            answer.Raise();
    }
}
