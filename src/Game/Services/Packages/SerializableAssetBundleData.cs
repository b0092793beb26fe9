using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Services.Packages;

public sealed record SerializableAssetBundleData([property: JsonPropertyName("ab")] AssetBundleDictionary? Index);

public sealed record AssetBundleDictionary([property: JsonPropertyName("dictionary")] AssetBundleEntry?[]? Entries);

/// <param name="LastTimeUsed">Far in the future for a package that must never expire.</param>
/// <param name="DownloadTime">In seconds.</param>
public sealed record AssetBundleEntry(
    [property: JsonPropertyName("key")] string Name,
    [property: JsonPropertyName("value")] string Hash,
    [property: JsonPropertyName("lastTimeUsed")] DateTime LastTimeUsed,
    [property: JsonPropertyName("downloadTime")] float DownloadTime);
