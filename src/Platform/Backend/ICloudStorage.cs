namespace SkilletStreet.Platform.Backend;

/// <summary>Texts that the backend keeps for the player who is logged in.</summary>
public interface ICloudStorage
{
    /// <summary>Stores all of the texts or none.</summary>
    void Write(IReadOnlyDictionary<string, string> texts, Action onSuccess, Action<ServiceError> onError);

    /// <summary>Answers with those of the keys that exist.</summary>
    void Read(IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<ServiceError> onError);
}

internal sealed class EmbeddedCloudStorage(BackendSession session) : ICloudStorage
{
    public void Write(IReadOnlyDictionary<string, string> texts, Action onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.CloudWrite, (sql, player) =>
        {
            foreach (var (key, text) in texts)
                sql.Run("INSERT OR REPLACE INTO player_data (player, key, value) VALUES ($1, $2, $3)", player, key, text);
        }, onSuccess, onError);

    public void Read(IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.CloudRead, (sql, player) =>
            sql.Texts("SELECT key, value FROM player_data WHERE player = $1", player).Only(keys),
            onSuccess, onError, () => TextTable.Junk(keys));
}
