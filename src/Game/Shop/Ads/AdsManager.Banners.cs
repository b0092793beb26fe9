/*
 * Shows and hides the banner through the adapter and tells the rest of the game when its state
 * changes. ShowBanner shows a loaded banner or fetches one first, in which case the fetched signal
 * calls ShowBanner again. IsBannerOnScreen follows the adapter's shown and hidden signals, not the
 * requests.
 */
namespace SkilletStreet.Game.Shop.Ads;

// Only the developers' test screen asks for banners.
public sealed partial class AdsManager
{
    public static readonly Broadcast OnBannerShown = new();
    public static readonly Broadcast OnBannerHidden = new();

    private bool bannerLoaded;
    /// <summary>
    /// Remembers a show request that came before a banner was loaded; InitNetwork clears it.
    /// </summary>
    private bool showBannerOnFetch;

    public bool BannersEnabled { get; init; } = true;

    public bool IsBannerOnScreen { get; private set; }

    public void FetchBanner()
    {
        if (BannersEnabled)
            adapter.FetchBanner(BANNERSIZE.AUTO, BANNERPOSITION.BOTTOM);
    }

    public void ShowBanner()
    {
        if (!BannersEnabled)
            return;
        if (bannerLoaded)
        {
            adapter.ShowBanner();
            return;
        }

        Log.Info("Called Show Banner while !_bannerLoaded");
        // Must be set before the fetch, because an adapter such as EditorAdapter raises
        // OnBannerFetched before FetchBanner returns.
        showBannerOnFetch = true;
        FetchBanner();
    }

    public void HideBanner()
    {
        if (IsBannerOnScreen)
            adapter.HideBanner();
        else
            Log.Info("Called HideBanner while banner on screen not detected");
    }

    private void BindBannerEvents()
    {
        Listen(adapter.OnBannerFetched, () =>
        {
            bannerLoaded = true;
            if (showBannerOnFetch)
                ShowBanner();
        });
        Listen(adapter.OnBannerError, () =>
        {
            bannerLoaded = false;
            if (IsBannerOnScreen)
                HideBanner();
        });
        Listen(adapter.OnBannerShown, () =>
        {
            // The adapter may report the same banner as shown more than once; OnBannerShown is
            // raised only on the change from hidden to shown.
            if (IsBannerOnScreen)
            {
                Log.Info("OnBannerShown received while Banner Still On Screen (maybe a banner update)");
                return;
            }

            IsBannerOnScreen = true;
            OnBannerShown.Raise();
        });
        Listen(adapter.OnBannerHidden, () =>
        {
            IsBannerOnScreen = false;
            OnBannerHidden.Raise();
        });
    }
}
