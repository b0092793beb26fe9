/*
 * Downloads content packages one at a time, stores them in the cache and records them in the
 * index. The Download routine asks the storage for an address, waits for the transfer, stores the
 * bytes and announces the result. The download field is the slot for the one in progress: the
 * routine and the address callbacks compare their own object with it, so clearing or replacing it
 * makes stale work stop. Failures and cancels both clear it through CancelDownload. SceneLoaded
 * feeds the same routine with the next restaurant's packages.
 */
using SkilletStreet.Platform.Packages;

namespace SkilletStreet.Game.Services.Packages;

public enum DownloadState
{
    None,
    Checking,
    Download,
}

public sealed partial class AssetBundleManager
{
    private const int YearsUntilNever = 999;

    public static readonly Broadcast OnAssetBundleStartDownload = new();

    /// <summary>Raised with the seconds it took and the package's name.</summary>
    public static readonly Broadcast<float, string> OnAssetBundleFinishDownload = new();

    public static readonly Broadcast OnAssetBundleCancel = new();

    public static readonly Broadcast<string> OnAssetBundleError = new();

    private AssetBundleProgress? download;
    /// <summary>
    /// True while the background routine works through its names, which keeps another scene load
    /// from starting a second one.
    /// </summary>
    private bool backgroundDownloading;

    public DownloadState DownloadState { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float DownloadProgress { get; private set; }

    /// <summary>
    /// Does nothing when no download holds the slot. The background flag is reset here too, because
    /// a routine stopped midway never reaches its own reset.
    /// </summary>
    public void CancelDownload(bool callEvent)
    {
        if (download is not { } cancelled)
            return;
        OnAssetBundles.Raise("CancelDownload");
        (download, backgroundDownloading) = (null, false);
        cancelled.Request?.Dispose();
        ClearFolder(cancelled.Name);
        StopRoutines();
        if (!callEvent)
            return;
        Log.Info("OnCancel");
        OnAssetBundleCancel.Raise();
    }

    /// <summary>Fetches the next restaurant's packages in the background once the player nears the end of this one.</summary>
    private void SceneLoaded()
    {
        var progress = Game.PlayerData.Progress;
        if (!Game.JustWonGame || backgroundDownloading
            || progress.GetLevelsToFinishLastRestaurant() > Game.GameSettings.LevelsToBackgroundDownload)
            return;
        var world = Game.GetWorldIndexNextRestaurant();
        // An index outside either list gives null, so without a next restaurant nothing is
        // fetched.
        if (Game.WorldSettings.ElementAtOrDefault(world)?.Restaurants.ElementAtOrDefault(Game.GetNextRestaurantIndex()) is not { } next)
            return;
        var scene = next.SceneName.ToLowerInvariant();
        // A new world's own package comes before the scene: world index 1 gives "world2", then the
        // scene. Within the current world the scene is enough.
        string[] names = world == progress.CurrentWorldIndex ? [scene] : [GetAssetBundleWorldName(world), scene];
        ProbeQuietly(() => Run(DownloadInBackground(names)));
    }

    private IEnumerator<Wait> DownloadInBackground(string[] names)
    {
        if (download is not null)
            yield break;
        backgroundDownloading = true;
        foreach (var name in names)
        {
            // Tested again for each name, since another download may have taken the slot during
            // the frame's wait. Unknown and already cached packages are skipped.
            if (download is null && CheckAssetBundle(name) && !CheckAssetBundleInCache(name))
            {
                OnAssetBundles.Raise("Download in background: " + name);
                yield return Wait.For(Download(name, canDelete: true, onFinish: null));
            }

            yield return Wait.Frame;
        }

        backgroundDownloading = false;
    }

    private IEnumerator<Wait> Download(string name, bool canDelete, Action? onFinish)
    {
        var current = download = new AssetBundleProgress(name);
        (DownloadState, DownloadProgress) = (DownloadState.Checking, 0);
        OnAssetBundleStartDownload.Raise();
        ClearFolder(name);
        OnAssetBundles.Raise("DownloadAssetBundles");
        while (!Cache.IsReady)
            yield return Wait.Frame;
        var started = Time.RealNow;
        DownloadAssetBundle(current);

        // Request stays null until the address arrives, and that also keeps the loop waiting. It
        // ends on content, on an error, or when the slot no longer holds this download.
        while (current == download && current.Request?.Content is null && current.Request?.Error is null)
        {
            yield return Wait.Frame;
            DownloadProgress = current.Progress;
            if (DownloadProgress > 0)
                DownloadState = DownloadState.Download;
        }

        // The slot was cleared or taken over during the wait, so the result is dropped without
        // being stored or announced.
        if (current != download || current.Request is null)
            yield break;
        if (current.Request.Error is { } failure)
        {
            Log.Info("OnError DownloadAndCacheAssetBundle");
            Fail(failure);
            yield break;
        }

        if (Store(name, current.Request.Content!) is { } error)
        {
            Log.Warning($"DownloadAndCacheAssetBundle error: {error}");
            Fail(error);
            yield break;
        }

        // Frees the slot before the broadcasts and onFinish, so that either may start another
        // download.
        download = null;
        Record(name, canDelete, (float)(Time.RealNow - started));
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        if (onFinish is null)
            yield break;
        onFinish();
        Log.Info("OnFinish");
    }

    private void DownloadAssetBundle(AssetBundleProgress current)
    {
        var storage = App.Platform.PackageStorage;
        storage.GetDownloadAddress(Game.GameIDsSO.FirebaseStorageUrl, StoragePath(current.Name), address =>
        {
            // The address can arrive after a cancel; only the download still in the slot may start
            // a transfer.
            if (current == download)
                current.Request = storage.Download(address);
        }, error =>
        {
            // A request the storage never took up ended cancelled; any other ended in a fault.
            if (current == download)
                Fail(error.IsRefusal ? "Canceled" : "Faulted");
        });
    }

    /// <summary>
    /// Cancels without the cancel event, as listeners get the error instead. The slot is already
    /// free when they hear of it.
    /// </summary>
    private void Fail(string error)
    {
        CancelDownload(callEvent: false);
        OnAssetBundleError.Raise(error);
    }

    /// <summary>Returns what went wrong, if anything did.</summary>
    private string? Store(string name, byte[] content)
    {
        try
        {
            Cache.Store(name, CachePath(name), GetAssetBundleHashCode(name), content);
            return null;
        }
        catch (IOException error)
        {
            return error.Message;
        }
    }

    private void Record(string name, bool canDelete, float seconds)
    {
        // A package that must not expire gets a last use 999 years ahead. Its age is then negative
        // in the expiry check, and later loads can't pull the date back.
        var lastUse = canDelete ? Game.GetTime() : Game.GetTime().AddYears(YearsUntilNever);
        AssetBundleData.AddAssetBundle(name, GetAssetBundleHashCode(name), lastUse, seconds);
        OnAssetBundles.Raise("On Asset Download: " + name);
        OnAssetBundles.Raise($"Download time: {seconds}");
        OnAssetBundleFinishDownload.Raise(seconds, name);
    }

    private sealed class AssetBundleProgress(string name)
    {
        public string Name => name;

        public IPackageTransfer? Request { get; set; }

        /// <summary>
        /// Stays 0 without a request or a positive length, which avoids dividing by zero; 512 of
        /// 2048 bytes give 0.25.
        /// </summary>
        public float Progress => Request is { Length: > 0 } ? (float)Request.BytesReceived / Request.Length : 0;
    }
}
