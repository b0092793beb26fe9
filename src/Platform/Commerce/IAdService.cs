namespace SkilletStreet.Platform.Commerce;

public enum AdEvent
{
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialClosed,
    RewardedAvailable,
    RewardedUnavailable,
    RewardedOpened,
    RewardedShowFailed,
    RewardedClicked,
    RewardGranted,
    RewardedClosed,
    BannerLoaded,
    BannerLoadFailed,
}

/// <summary>What the ad network may know of the player. <paramref name="TotalSpend"/> is in whole currency units.</summary>
public sealed record AdSegment(int Level, bool IsPaying, double TotalSpend);

public sealed record Impression(string Network, string AdUnit, string InstanceName, double? Revenue);

/// <summary>
/// The ad-mediation service. It loads rewarded videos by itself. Every show ends with a close or a failure, and a reward comes before
/// its close.
/// </summary>
public interface IAdService
{
    event Action<Impression>? ImpressionRecorded;

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>A later call replaces the listener.</summary>
    void Initialize(string appKey, IReadOnlyList<string> adUnits, Action<AdEvent> listener);

    bool IsPlacementCapped(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string? placement);

    void ShowRewardedVideo(string? placement);

    void LoadBanner(bool atTop);

    void SetBannerVisible(bool visible);

    /// <summary>Answers with the name of the segment that the player falls into.</summary>
    void SetSegment(AdSegment segment, Action<string> onReceived);

    void SetPaused(bool paused);
}

/// <summary>The sandbox network has no window of its own: the game draws its video and its banner from this.</summary>
public interface ISandboxScreen
{
    bool IsVideoOpen { get; }

    /// <summary>The game is in the background, where watching does not count.</summary>
    bool IsPaused { get; }

    bool IsBannerVisible { get; }

    bool IsBannerAtTop { get; }

    void ClickVideo();

    void CloseVideo(bool watched);
}
