using System.Text;
using System.Text.Json;
using SkilletStreet.Platform.Packages;

namespace SkilletStreet.Game.Services.Packages;

/// <summary>Downloads, caches and expires content packages. All content ships installed, so no scene waits for one.</summary>
public sealed partial class AssetBundleManager : Component
{
    /// <summary>Seconds without use after which a package is deleted.</summary>
    public const int DeleteTime = 7 * 24 * 60 * 60;

    private const string ManifestName = "Android";

    /// <summary>A line for the developer panel at each step.</summary>
    public static readonly Broadcast<string> OnAssetBundles = new();

    private bool storageInitialized;

    /// <summary>Version hashes by package name.</summary>
    private Dictionary<string, string>? manifest;

    public static AssetBundleManager Instance => Stage.Single<AssetBundleManager>();

    public bool ManifestReady => manifest is not null;

    private static GameController Game => GameController.Instance;

    private static PackageCache Cache => App.Platform.PackageCache;

    public static string GetAssetBundleWorldName(int worldIndex) => $"world{worldIndex + 1}";

    public static string CachePath(string name) => StoragePath(name).Replace("/", "%2F");

    /// <summary>Call it once the package index is loaded. Later calls do nothing.</summary>
    public void InitStorage()
    {
        if (storageInitialized)
            return;
        storageInitialized = true;
        DownloadManifest();
        ClearCache(DeleteTime);
        ListenUntilDestroyed(Stage.Scenes.Loaded, _ => SceneLoaded());
    }

    public void DownloadManifest() => ProbeQuietly(() =>
        App.Platform.PackageStorage.GetDownloadAddress(Game.GameIDsSO.FirebaseStorageUrl, StoragePath(ManifestName),
            address => Run(ReadManifest(address)), error => Log.Warning($"Error descarga Manifest: {error.Message}")));

    /// <summary>Deletes the packages that have not been used for this long.</summary>
    public void ClearCache(int seconds)
    {
        foreach (var name in AssetBundleData.GetAllAssetExpired(seconds))
        {
            ClearFolder(name);
            AssetBundleData.RemoveAssetBundle(name);
        }
    }

    /// <summary>Whether there is such a package at all. Without a manifest, only the index can tell.</summary>
    public bool CheckAssetBundle(string name)
    {
        name = name.ToLowerInvariant();
        return manifest?.ContainsKey(name) ?? AssetBundleData.GetAllAssetBundlesContains(name).Length > 0;
    }

    public bool CheckAssetBundleInCache(string name)
    {
        name = name.ToLowerInvariant();
        return Cache.Contains(name, CachePath(name), GetAssetBundleHashCode(name));
    }

    public void DeleteAssetBundle(string name)
    {
        UnloadAssetsBundle();
        ClearFolder(name.ToLowerInvariant());
    }

    /// <summary>Each package of the manifest with its download time, for the developer panel.</summary>
    public string GetAssetBundleData() => string.Concat((manifest ?? []).Keys.Select(name =>
        $"{name}: {(AssetBundleData.IsAssetBundleInCache(name) ? AssetBundleData.GetAssetBundleDownloadTime(name) : "nodescargadoyet")}\n"))
        + "\n\n";

    private static string StoragePath(string name) =>
        $"{App.Name.Replace(" ", "")}/Android/{Game.GameSettings.AssetBundleVersion}/{name}";

    private string GetAssetBundleHashCode(string name) => manifest?.GetValueOrDefault(name) ?? AssetBundleData.GetAssetBundleHash(name);

    // Work the player did not ask for must not put the busy cover up, as the game's own connection check would.
    private static void ProbeQuietly(Action onReached) => App.Platform.Probe.Check(reached =>
    {
        if (reached)
            onReached();
    });

    private IEnumerator<Wait> ReadManifest(Uri address)
    {
        using var transfer = App.Platform.PackageStorage.Download(address);
        yield return Wait.Until(() => transfer.Content is not null || transfer.Error is not null);
        try
        {
            var text = Encoding.UTF8.GetString(transfer.Content ?? throw new IOException(transfer.Error));
            manifest = SaveJson.Read<ManifestPackage>(text).AssetBundleManifest;
            Log.Info("DownloadManifest");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"Error descarga Manifest: {error.Message}");
        }
    }

    private static void ClearFolder(string name)
    {
        try
        {
            Cache.Clear(name);
        }
        catch (IOException error)
        {
            Log.Warning($"Could not clear a package's cache: {error.Message}");
        }
    }

    private sealed record ManifestPackage(Dictionary<string, string>? AssetBundleManifest);
}
