/*
 * Defines what AdsManager can ask of an ad network and the signals by which the network answers.
 * Requests return nothing; their outcome arrives through a signal, possibly before the request
 * returns, as in EditorAdapter. AdsManager therefore subscribes first and sets the placement
 * before it asks for a video.
 */
namespace SkilletStreet.Game.Shop.Ads;

public enum BANNERSIZE { AUTO }

public enum BANNERPOSITION { TOP, BOTTOM }

/// <summary>An ad network as <see cref="AdsManager"/> needs it.</summary>
public abstract class NetworkAdapter
{
    public Signal OnInterstitialFetched { get; } = new();
    public Signal OnInterstitialStarted { get; } = new();
    public Signal OnInterstitialHidden { get; } = new();
    public Signal OnInterstitialError { get; } = new();
    public Signal OnRewardedFetched { get; } = new();
    public Signal OnRewardedStarted { get; } = new();
    /// <summary>
    /// AdsManager ends its wait for a video on this signal or on OnRewardedError. An adapter that
    /// raises neither keeps the busy cover up until the 90-second limit.
    /// </summary>
    public Signal OnRewardedHidden { get; } = new();
    public Signal OnRewardedCompleted { get; } = new();
    public Signal OnRewardedError { get; } = new();
    public Signal OnBannerFetched { get; } = new();
    public Signal OnBannerShown { get; } = new();
    public Signal OnBannerHidden { get; } = new();
    public Signal OnBannerError { get; } = new();

    /// <summary>The player tapped the latest advertisement.</summary>
    public bool Clicked { get; protected set; }

    /// <summary>
    /// Set by the derived class at the end of its Initialize; IsInitialized only reports it.
    /// </summary>
    protected bool Initialized { get; set; }

    /// <summary>
    /// Null until SetRewardedPlacementID is called. Derived classes can read it but not change it,
    /// so the placement comes from the caller alone.
    /// </summary>
    protected string? LastRewardedPlacementID { get; private set; }

    protected string? LastInterstitialPlacementID { get; private set; }

    public abstract void Initialize();

    public bool IsInitialized() => Initialized;

    public abstract void FetchInterstitial();

    public abstract void ShowInterstitial();

    public abstract bool IsInterstitialReady();

    public abstract bool IsInterstitialVideoPlacementCapped(string placementName);

    public abstract void FetchRewarded();

    public abstract void ShowRewarded();

    public abstract bool IsRewardedVideoAvailable();

    public abstract bool IsRewardedVideoPlacementCapped(string placementName);

    public abstract void FetchBanner(BANNERSIZE size, BANNERPOSITION position);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public void SetRewardedPlacementID(string newPlacementID) => LastRewardedPlacementID = newPlacementID;

    public void SetInterstitialPlacementID(string newPlacementID) => LastInterstitialPlacementID = newPlacementID;

    /// <summary>
    /// A fallback text for adapters without a version of their own; IronSourceAdapter overrides it.
    /// </summary>
    public virtual string GetVersion() => "Version";
}
