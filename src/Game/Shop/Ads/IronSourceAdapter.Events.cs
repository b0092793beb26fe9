/*
 * Translates the ad service's events into the signals that AdsManager listens to. OnServiceEvent,
 * registered by Initialize, first updates the waiting, on-screen and banner flags shared with the
 * request methods, then raises the matching signal. Closing an interstitial also starts loading
 * the next one.
 */
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Ads;

public sealed partial class IronSourceAdapter
{
    private void OnServiceEvent(AdEvent happened)
    {
        switch (happened)
        {
            // A tap raises no signal; AdsManager reads Clicked later, when it reports a video as
            // seen.
            case AdEvent.InterstitialClicked or AdEvent.RewardedClicked:
                Clicked = true;
                break;
            case AdEvent.InterstitialReady:
                Clicked = waitingForInterstitialFetch = false;
                OnInterstitialFetched.Raise();
                break;
            case AdEvent.InterstitialLoadFailed:
                Clicked = waitingForInterstitialFetch = false;
                LeaveScreen(OnInterstitialError);
                break;
            case AdEvent.InterstitialOpened:
                adOnScreen = true;
                OnInterstitialStarted.Raise();
                break;
            case AdEvent.InterstitialShowFailed:
                LeaveScreen(OnInterstitialError);
                break;
            case AdEvent.InterstitialClosed:
                LeaveScreen(OnInterstitialHidden);
                FetchInterstitial();
                break;
            case AdEvent.RewardedAvailable:
                waitingForRewardedFetch = false;
                OnRewardedFetched.Raise();
                break;
            // Only ends the waiting, so that a later FetchRewarded checks again. No signal is
            // raised, and an AdsManager flow waiting for a video goes on until its timeout.
            case AdEvent.RewardedUnavailable:
                waitingForRewardedFetch = false;
                break;
            case AdEvent.RewardedOpened:
                (Clicked, adOnScreen) = (false, true);
                OnRewardedStarted.Raise();
                break;
            case AdEvent.RewardGranted:
                LeaveScreen(OnRewardedCompleted);
                break;
            case AdEvent.RewardedClosed:
                LeaveScreen(OnRewardedHidden);
                break;
            case AdEvent.RewardedShowFailed:
                Clicked = false;
                LeaveScreen(OnRewardedError);
                break;
            case AdEvent.BannerLoaded:
                (waitingForBannerFetch, bannerReady) = (false, true);
                OnBannerFetched.Raise();
                // Applies the latest wish recorded by SetBannerVisible: a show requested before
                // loading takes effect now, and otherwise the new banner is kept hidden.
                SetBannerVisible(showReceivedBeforeFetch);
                break;
            case AdEvent.BannerLoadFailed:
                waitingForBannerFetch = false;
                OnBannerError.Raise();
                break;
        }
    }

    private void LeaveScreen(Signal outcome)
    {
        // Cleared before the signal, because ShowInterstitial and ShowRewarded refuse while it is
        // true and a listener may ask for the next ad straight away.
        adOnScreen = false;
        outcome.Raise();
    }
}
