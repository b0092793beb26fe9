/*
 * Lays out four sections whose buttons pass straight through to the ads manager. The state in a
 * section's corner is read again each frame, so it turns to "ready" without a press when a fetch
 * completes. Results of the two Show calls that take callbacks come back through Report, which
 * fills the line under the grid.
 */
using SkilletStreet.Game.Shop.Ads;
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Harnesses;

/// <summary>Tries each call of the advertising service.</summary>
internal sealed class TestUIController : View
{
    private Label outcome = null!;

    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>
    /// The banner's three buttons of 150 and two gaps of 10 make 470, as wide as the lone network
    /// button.
    /// </summary>
    protected override Node Build() => Page(Column(gap: 48,
        Grid(2, Gap,
            Section("Interstitial", () => Readiness(Ads.IsInterstitialReady()),
                DevButton("Fetch", InterstitialFetch), DevButton("Show", InterstitialShow)),
            Section("Rewarded", () => Readiness(Ads.IsRewardedAvailable("")),
                DevButton("Fetch", RewardedFetch), DevButton("Show", RewardedShow)),
            Section("Banner", () => Ads.IsBannerOnScreen ? "on screen" : "hidden",
                DevButton("Fetch", BannerFetch, 150), DevButton("Show", BannerShow, 150), DevButton("Hide", BannerHide, 150)),
            Section("Network", () => Readiness(Ads.IsInitialized()), DevButton("Start again", InitNetwork, 470))),
        Words().As(out outcome)));

    private static string Readiness(bool ready) => ready ? "ready" : "not ready";

    private static void InitNetwork() => Ads.InitNetwork();

    private static void InterstitialFetch() => Ads.FetchInterstitial();

    private void InterstitialShow() => Ads.ShowInterstitial(() => Report("TESTUICONTROLLER: Ad Finished"), "Test", "");

    private static void RewardedFetch() => Ads.FetchRewarded();

    /// <summary>
    /// The first callback reports a finished view and the second an unfinished one, so the outcome
    /// line tells them apart.
    /// </summary>
    private void RewardedShow() =>
        Ads.ShowRewarded(() => Report("TESTUICONTROLLER: REWARDED COMPLETE"), () => Report("TESTUICONTROLLER: REWARDED INCOMPLETE"), "");

    private static void BannerFetch() => Ads.FetchBanner();

    private static void BannerShow() => Ads.ShowBanner();

    private static void BannerHide() => Ads.HideBanner();

    /// <summary>
    /// The assignment's value is the line itself, so the label and the log get the same text.
    /// </summary>
    private void Report(string line) => Log.Info(outcome.Text = line);
}
