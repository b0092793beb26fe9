/*
 * Brings packages into memory, fetching them first where needed. DownloadOrLoadAssetBundle picks
 * the path: an unknown package calls back at once, a cached one is loaded, and any other is
 * downloaded after a connection check and then loaded. LoadAssetBundles reads the bytes into
 * assetBundlesLoaded, renews the last-use date and leaves the callback to AnnounceLoad, a few
 * frames later.
 */
namespace SkilletStreet.Game.Services.Packages;

public sealed partial class AssetBundleManager
{
    private const int SettlingFrames = 3;

    private readonly Dictionary<string, byte[]> assetBundlesLoaded = [];

    public bool IsAssetBundlesLoaded(string name) => assetBundlesLoaded.ContainsKey(name);

    public void UnloadAssetsBundle() => assetBundlesLoaded.Clear();

    public void UnloadAssetBundle(string name) => assetBundlesLoaded.Remove(name);

    /// <summary>Calls back once the package is loaded, or at once if there is no such package; never after a failure.</summary>
    /// <param name="canDelete">Whether the package may expire.</param>
    public void DownloadOrLoadAssetBundle(string name, Action? callback, bool unloadAssetBundles = false, bool canDelete = true)
    {
        name = name.ToLowerInvariant();
        if (unloadAssetBundles)
            UnloadAssetsBundle();
        // Without this, LoadAssetBundles would find the copy in memory and return early instead of
        // reading the cache again.
        UnloadAssetBundle(name);

        if (!CheckAssetBundle(name))
        {
            callback?.Invoke();
        }
        else if (CheckAssetBundleInCache(name))
        {
            LoadAssetBundles(name, callback);
        }
        else
        {
            // A download already running, even a background one, gives way to this request.
            CancelDownload(callEvent: false);
            Game.CheckInternet(reached =>
            {
                // Another download may take the slot while the check runs, so it is tested again
                // before starting.
                if (!reached)
                    PopUpManager.Instance.PromptNoInternet();
                else if (download is null)
                    Run(Download(name, canDelete, () => LoadAssetBundles(name, callback)));
            }, Node, playfabLogin: false);
        }
    }

    /// <summary>
    /// Uses the name as given, so a direct caller has to pass it in lower case, as
    /// DownloadOrLoadAssetBundle does.
    /// </summary>
    public void LoadAssetBundles(string name, Action? callback)
    {
        if (IsAssetBundlesLoaded(name))
        {
            callback?.Invoke();
            return;
        }

        try
        {
            assetBundlesLoaded[name] = Cache.Read(name, CachePath(name), GetAssetBundleHashCode(name));
        }
        catch (IOException error)
        {
            Log.Warning($"LoadAssetBundle error: {error.Message}");
            OnAssetBundleError.Raise(error.Message);
            return;
        }

        AssetBundleData.UpdateLastTimeUsed(name, Game.GetTime());
        Run(AnnounceLoad(name, callback));
    }

    private static IEnumerator<Wait> AnnounceLoad(string name, Action? callback)
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.EndOfFrame;
        OnAssetBundles.Raise("On Asset Load: " + name);
        callback?.Invoke();
    }
}
