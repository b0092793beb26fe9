namespace SkilletStreet.Game.Services.Packages;

/// <summary>The index of downloaded packages. It is part of the local save, but neither a cloud copy nor a reset touches it.</summary>
public static class AssetBundleData
{
    private static readonly StageLocal<List<AssetBundleEntry>> Index = new(() => []);

    public static IReadOnlyList<AssetBundleEntry> Entries => Index.Value;

    /// <summary>Records a download. A package that is already known at this hash keeps its entry.</summary>
    public static void AddAssetBundle(string name, string hash, DateTime lastTimeUsed, float downloadTime)
    {
        if (Get(name)?.Hash == hash)
            return;
        RemoveAssetBundle(name);
        Index.Value.Add(new AssetBundleEntry(name, hash, lastTimeUsed, downloadTime));
    }

    public static void RemoveAssetBundle(string name) => Index.Value.RemoveAll(entry => entry.Name == name);

    public static bool IsAssetBundleInCache(string name) => Get(name) is not null;

    /// <summary>Empty for a package that is not indexed.</summary>
    public static string GetAssetBundleHash(string name) => Get(name)?.Hash ?? "";

    public static float GetAssetBundleDownloadTime(string name) => Get(name)?.DownloadTime ?? 0;

    /// <summary>The date only moves forward, so loading a package that must never expire does not make it mortal.</summary>
    public static void UpdateLastTimeUsed(string name, DateTime time)
    {
        if (Get(name) is { } entry && entry.LastTimeUsed < time)
            Index.Value[Index.Value.IndexOf(entry)] = entry with { LastTimeUsed = time };
    }

    public static List<string> GetAllAssetExpired(double seconds)
    {
        var now = GameController.Instance.GetTime();
        return [.. Entries.Where(entry => (now - entry.LastTimeUsed).TotalSeconds >= seconds).Select(entry => entry.Name)];
    }

    public static string[] GetAllAssetBundlesContains(string value) =>
        [.. Entries.Select(entry => entry.Name).Where(name => name.Contains(value)).Order(StringComparer.Ordinal)];

    public static SerializableAssetBundleData Serialize() => new(new AssetBundleDictionary([.. Entries]));

    public static void Deserialize(SerializableAssetBundleData? record) => Index.Value =
        [.. (record?.Index?.Entries ?? []).OfType<AssetBundleEntry>().Where(entry => entry is { Name: not null, Hash: not null })];

    private static AssetBundleEntry? Get(string name) => Index.Value.Find(entry => entry.Name == name);
}
