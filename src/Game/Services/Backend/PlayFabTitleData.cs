using System.Text.Json;
using System.Text.Json.Serialization;
using SkilletStreet.Platform.Calls;

namespace SkilletStreet.Game.Services.Backend;

public sealed record SerializableVersion([property: JsonPropertyName("version")] string? Version);

/// <summary>What the backend tells every player: the first world's tuning, and the oldest version that may play.</summary>
public sealed class PlayFabTitleData(PlayFabController session)
{
    private const string VersionKey = "Settings";
    private static readonly TimeSpan TimeBetweenRequest = TimeSpan.FromSeconds(30);

    /// <summary>By world index.</summary>
    private static readonly string[] RemoteConfigKeys = ["World0"];

    private static readonly string[] EventKeys = [];

    public static readonly Broadcast OnTitleDataUpdated = new();

    private RemoteLevels?[] tuning = [];
    private DateTime lastTime = DateTime.MinValue;

    /// <summary>The production version; null until a read has been answered or has failed.</summary>
    public string? PlayfabGameVersion { get; private set; }

    public int Calls { get; private set; }

    /// <summary>1.5 is older than 1.5.0. A version that is not dotted numbers, such as "DEV", never forces an update.</summary>
    public static bool IsOutdated(string installed, string? production) =>
        Version.TryParse(installed, out var ours) && Version.TryParse(production, out var newest) && ours < newest;

    public bool CheckVersion()
    {
        if (!string.IsNullOrEmpty(PlayfabGameVersion))
            Log.Info($"CLOUDVERSION check: {PlayfabGameVersion}");
        return IsOutdated(App.Version, PlayfabGameVersion);
    }

    public RemoteLevels? GetRemoteLevels(int worldIndex) => tuning.ElementAtOrDefault(worldIndex);

    public void GetEverything(bool checkTime)
    {
        if (!session.IsUserLogged || (checkTime && GameController.Instance.GetTime() - lastTime < TimeBetweenRequest))
            return;
        App.Platform.TitleData.Read([.. RemoteConfigKeys, VersionKey], GetEverythingCallback, OnErrorCallback);
    }

    /// <summary>Reads the tuning alone. It is not a full read: it neither counts nor holds back the next one.</summary>
    public void GetLevelsRemoteConfig() => App.Platform.TitleData.Read(RemoteConfigKeys, GetLevelsRemoteConfigCallback, OnTuningError);

    public void UpdateRemoteConfig() => GetLevelsRemoteConfig();

    /// <summary>The backend schedules no game events, so no key is asked for and the answer changes nothing.</summary>
    public void GetEvents() => App.Platform.TitleData.Read(EventKeys, _ => { }, OnErrorCallback);

    private void GetEverythingCallback(IReadOnlyDictionary<string, string> table)
    {
        Calls++;
        lastTime = GameController.Instance.GetTime();
        GetLevelsRemoteConfigCallback(table);
        GetVersionCallback(table);
    }

    private void GetVersionCallback(IReadOnlyDictionary<string, string> table)
    {
        var version = table.TryGetValue(VersionKey, out var text) ? ReadVersion(text) : null;
        if (text is null)
            Log.Info($"NO ESTA LA KEY: {VersionKey}");
        else if (version is { Length: > 0 })
            Log.Info($"CLOUDVERSION assign: {version}");
        PlayfabGameVersion = version is { Length: > 0 } ? version : App.Version;
    }

    private void GetLevelsRemoteConfigCallback(IReadOnlyDictionary<string, string> table)
    {
        tuning = [.. RemoteConfigKeys.Select(key => table.GetValueOrDefault(key) is { Length: > 0 } t ? RemoteLevels.FromJson(t) : null)];
        OnTitleDataUpdated.Raise();
    }

    private static string? ReadVersion(string text)
    {
        try
        {
            return SaveJson.Read<SerializableVersion>(text).Version;
        }
        catch (JsonException error)
        {
            Log.Warning($"The production version is unreadable: {error.Message}");
            return null;
        }
    }

    // A request that never left says nothing of the production version.
    private void OnTuningError(ServiceError error)
    {
        if (error.IsRefusal)
            Log.Warning($"Couldn't ask for the level tuning - {error.Report}");
        else
            OnErrorCallback(error);
    }

    private void OnErrorCallback(ServiceError error)
    {
        Log.Warning($"Couldn't read the title data - {error.Report}");
        PlayfabGameVersion = App.Version;
    }
}
