/*
 * Plays the part of an ad network by turning requests to load or show into events for one
 * listener, delivered through the answer queue. A rewarded video goes round a loop: it is loaded,
 * opened by a show request that succeeds, closed by the game's own screen, then loaded again.
 * These steps share the loaded and open flags, and no event is heard until Initialize has set the
 * listener.
 */
namespace SkilletStreet.Platform.Commerce;

/// <summary>Always has a video, never an interstitial, and caps nothing. Under <see cref="Fault.Refuse"/> it has no video either.</summary>
internal sealed class EmbeddedAdService(Switchboard calls, Faults faults, bool offline) : IAdService, ISandboxScreen
{
    private Action<AdEvent>? listener;
    private bool videoLoaded;

    public event Action<Impression>? ImpressionRecorded;

    public bool IsInterstitialReady => false;

    /// <summary>
    /// Worked out on each read, so lifting the refusal makes a loaded video available again without
    /// another load.
    /// </summary>
    public bool IsRewardedVideoAvailable => videoLoaded && faults[Service.Ads] != Fault.Refuse;

    public bool IsVideoOpen { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsBannerVisible { get; private set; }

    public bool IsBannerAtTop { get; private set; }

    public void Initialize(string appKey, IReadOnlyList<string> adUnits, Action<AdEvent> listener)
    {
        this.listener = listener;
        LoadVideo();
    }

    public bool IsPlacementCapped(string placement) => false;

    public void LoadInterstitial() => Post(AdEvent.InterstitialLoadFailed);

    public void ShowInterstitial(string? placement) => Post(AdEvent.InterstitialShowFailed);

    /// <summary>
    /// A refusal is answered inside the call, so the failure is posted rather than reported, and
    /// the listener is not called back before this returns.
    /// </summary>
    public void ShowRewardedVideo(string? placement) =>
        calls.Call(Service.Ads, () => placement ?? "Default", OpenVideo, _ => Post(AdEvent.RewardedShowFailed));

    public void ClickVideo() => Post(AdEvent.RewardedClicked);

    public void CloseVideo(bool watched)
    {
        if (!IsVideoOpen)
            return;
        // Cleared before anything is posted, so a second close grants no second reward and the
        // reload finds no video open.
        IsVideoOpen = false;
        if (watched)
            Post(AdEvent.RewardGranted);
        Post(AdEvent.RewardedClosed);
        LoadVideo();
    }

    public void LoadBanner(bool atTop) =>
        calls.Call(Service.Ads, () => IsBannerAtTop = atTop, _ => Report(AdEvent.BannerLoaded), _ => Post(AdEvent.BannerLoadFailed));

    public void SetBannerVisible(bool visible) => IsBannerVisible = visible;

    public void SetSegment(AdSegment segment, Action<string> onReceived) =>
        calls.Answers.Post(() => onReceived(segment.IsPaying ? "Payers" : "Everyone"));

    public void SetPaused(bool paused) => IsPaused = paused;

    private void LoadVideo() => calls.Answers.Post(() =>
    {
        videoLoaded = !offline && !IsVideoOpen;
        Report(IsRewardedVideoAvailable ? AdEvent.RewardedAvailable : AdEvent.RewardedUnavailable);
    });

    private void OpenVideo(string placement)
    {
        (IsVideoOpen, videoLoaded) = (true, false);
        Report(AdEvent.RewardedOpened);
        Report(AdEvent.RewardedUnavailable);
        ImpressionRecorded?.Invoke(new Impression("sandbox", "rewardedvideo", placement, Revenue: 0));
    }

    private void Post(AdEvent happened) => calls.Answers.Post(() => Report(happened));

    private void Report(AdEvent happened) => listener?.Invoke(happened);
}
