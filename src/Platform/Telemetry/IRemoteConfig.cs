namespace SkilletStreet.Platform.Telemetry;

/// <summary>Values that can be changed from outside. Fetched ones hide the defaults only once they are activated.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> values);

    void Fetch(Action onFetched, Action<ServiceError> onError);

    void Activate();

    /// <summary>The empty text for an unknown key.</summary>
    string GetString(string key);

    /// <summary>A remote value that is no whole number counts as absent.</summary>
    long GetLong(string key);
}

/// <summary>Fetches from an optional "remote-config.json" in the data folder.</summary>
internal sealed class EmbeddedRemoteConfig(Switchboard calls, IFileStore files) : IRemoteConfig
{
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = values;

    public void Fetch(Action onFetched, Action<ServiceError> onError) =>
        calls.Call(Service.RemoteConfig, () => TextTable.Load("remote-config.json", files), values =>
        {
            fetched = values;
            onFetched();
        }, onError, () => TextTable.Junk(["StarterPack", "Level1"]));

    public void Activate() => active = fetched;

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";

    public long GetLong(string key) =>
        long.TryParse(active.GetValueOrDefault(key), out var value)
        || long.TryParse(defaults.GetValueOrDefault(key), out value) ? value : 0;
}
