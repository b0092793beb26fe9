/*
 * Decides which player a credential belongs to, by way of a table that maps digests of credentials
 * to player ids. LogIn goes straight to the switchboard because there may be no session yet, and
 * it sets the session's player; Link and Unlink go through the session and so need that login
 * first. Tokens are stored only as digests.
 */
using System.Security.Cryptography;
using System.Text;

namespace SkilletStreet.Platform.Backend;

internal sealed class EmbeddedAccounts(
    Switchboard calls, BackendDatabase database, BackendSession session, DeviceIdentity device, IFileStore shipped) : IAccounts
{
    public string DeviceId => device.Id;

    private Credential Device => new(AccountKind.Device, DeviceId);

    public void LogIn(Credential credential, bool withInfo, Action<LoginResult> onSuccess, Action<ServiceError> onError) =>
        calls.Call(Service.Login, () =>
        {
            var result = database.Transact(sql => Enter(sql, credential, withInfo));
            // Reached only after the transaction has committed, so a failed login leaves the
            // session's player as it was.
            session.PlayerId = result.PlayerId;
            return result;
        }, onSuccess, onError);

    public void Link(Credential credential, Action onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Login, (sql, player) =>
        {
            // An account already linked to this same player passes and is simply bound again.
            if (OwnerOf(sql, credential) is { } owner && owner != player)
                throw new ServiceException(ServiceErrorCode.LinkedAccountAlreadyClaimed, "The account is linked to another player");
            Bind(sql, credential, player);
        }, onSuccess, onError);

    public void Unlink(AccountKind kind, Action onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Login, (sql, player) =>
        {
            // For the device only this device's row goes, and the player's other devices stay
            // linked. For another kind, all of the player's rows of that kind go.
            if (kind == AccountKind.Device)
                sql.Run("DELETE FROM credentials WHERE digest = $1", Digest(Device));
            else
                sql.Run("DELETE FROM credentials WHERE player = $1 AND kind = $2", player, kind.ToString());
        }, onSuccess, onError);

    // The device follows whichever account it last entered. Left with its old guest account,
    // it would find that account's cloud copy again after the player had deleted their data.
    private LoginResult Enter(Sql sql, Credential credential, bool withInfo)
    {
        // The credential wins over the device. An unknown Google token on a device of player A
        // enters A and is linked to A; one that belongs to player B enters B, and the device moves
        // to B. Only when neither is known is a player created.
        var player = OwnerOf(sql, credential) ?? OwnerOf(sql, Device) ?? Create(sql);
        Bind(sql, credential, player);
        Bind(sql, Device, player);
        return new LoginResult(player, new EntityKey(player, "player"), withInfo ? EmbeddedEconomy.ReadInfo(sql, player) : null);
    }

    private string Create(Sql sql)
    {
        // The count goes into the digest so that a device that creates another player later gets a
        // different id. The id is the first 16 hex digits.
        var count = sql.Rows("SELECT count(*) FROM players", row => row.GetInt32(0))[0];
        var player = Digest($"{DeviceId} {count}")[..16];
        sql.Run("INSERT INTO players (id) VALUES ($1)", player);
        if (shipped.ReadText("welcome-gift.json") is { } gift)
            sql.Run("INSERT INTO messages (player, key, value) VALUES ($1, 'Rewards', $2)", player, gift);
        return player;
    }

    private static string? OwnerOf(Sql sql, Credential credential) =>
        sql.Rows("SELECT player FROM credentials WHERE digest = $1", row => row.GetString(0), Digest(credential)).FirstOrDefault();

    /// <summary>
    /// The digest is the primary key, so binding a credential that has an owner moves it to the new
    /// player. Link therefore checks the owner first.
    /// </summary>
    private static void Bind(Sql sql, Credential credential, string player) =>
        sql.Run("INSERT OR REPLACE INTO credentials VALUES ($1, $2, $3)", Digest(credential), credential.Kind.ToString(), player);

    /// <summary>
    /// The kind is part of the hashed text, so equal tokens from two providers stay apart.
    /// </summary>
    private static string Digest(Credential credential) => credential.Token == ""
        ? throw new ServiceException(ServiceErrorCode.InvalidRequest, $"The {credential.Kind} token is empty")
        : Digest($"{credential.Kind} {credential.Token}");

    private static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
