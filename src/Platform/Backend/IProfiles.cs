/*
 * Reads and changes the name, avatar and language that the players table holds for each account.
 * Get and SetLanguage work on the entity they are given, while the name and avatar setters work on
 * the logged-in player; all of them need a login.
 */
namespace SkilletStreet.Platform.Backend;

/// <summary>
/// Only a change of language raises Version. New names and avatars leave it alone, so a version
/// read before them still works for SetLanguage.
/// </summary>
public sealed record Profile(string DisplayName, string AvatarUrl, string Language, int Version);

public interface IProfiles
{
    void Get(EntityKey entity, Action<Profile> onSuccess, Action<ServiceError> onError);

    /// <summary>Answers with the new version; fails when the profile changed since <paramref name="expectedVersion"/>.</summary>
    void SetLanguage(EntityKey entity, string language, int expectedVersion, Action<int> onSuccess, Action<ServiceError> onError);

    void SetDisplayName(string name, Action onSuccess, Action<ServiceError> onError);

    void SetAvatarUrl(string url, Action onSuccess, Action<ServiceError> onError);
}

internal sealed class EmbeddedProfiles(BackendSession session) : IProfiles
{
    /// <summary>
    /// The logged-in player's id is ignored here, so another player's profile can be read too.
    /// </summary>
    public void Get(EntityKey entity, Action<Profile> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Profile, (sql, _) =>
            sql.Rows("SELECT name, avatar, language, version FROM players WHERE id = $1",
                row => new Profile(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3)), entity.Id).FirstOrDefault()
            ?? throw new ServiceException(ServiceErrorCode.NotFound, "There is no such profile"), onSuccess, onError);

    /// <summary>
    /// The version is checked and raised in one statement. At version 3, a call expecting 3 answers
    /// 4, and a second call expecting 3 matches no row and fails. An unknown entity gives the same
    /// error.
    /// </summary>
    public void SetLanguage(EntityKey entity, string language, int expectedVersion, Action<int> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Profile, (sql, _) =>
            sql.Run("UPDATE players SET language = $1, version = version + 1 WHERE id = $2 AND version = $3",
                language, entity.Id, expectedVersion) == 1
                ? expectedVersion + 1
                : throw new ServiceException(ServiceErrorCode.InvalidRequest, "The profile has changed meanwhile"), onSuccess, onError);

    public void SetDisplayName(string name, Action onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Profile, (sql, id) => sql.Run("UPDATE players SET name = $1 WHERE id = $2", name, id), onSuccess, onError);

    public void SetAvatarUrl(string url, Action onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Profile, (sql, id) => sql.Run("UPDATE players SET avatar = $1 WHERE id = $2", url, id), onSuccess, onError);
}
