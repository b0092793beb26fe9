namespace SkilletStreet.Platform.Backend;

public sealed record NewsItem(string NewsId, string Title, string Body, DateTime Timestamp);

/// <summary>What the game's operators send to players: messages that only a server script can remove, and news.</summary>
public interface IMailbox
{
    void ReadMessages(IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<ServiceError> onError);

    /// <summary>Runs a server script and answers with its result, if it has one.</summary>
    void RunScript(string function, string inputValue, Action<object?> onSuccess, Action<ServiceError> onError);

    /// <summary>The newest items first.</summary>
    void GetNews(int count, Action<IReadOnlyList<NewsItem>> onSuccess, Action<ServiceError> onError);
}

internal sealed class EmbeddedMailbox(BackendSession session, string deviceLanguage) : IMailbox
{
    // One row for each item: in the profile's language, else the device's, else English.
    private const string NewestNews = """
        SELECT id, title, body, posted, min(CASE language
            WHEN (SELECT language FROM players WHERE players.id = $1) THEN 0 WHEN $2 THEN 1 WHEN 'en' THEN 2 ELSE 3 END)
        FROM news GROUP BY id ORDER BY posted DESC, id LIMIT $3
        """;

    public void ReadMessages(
        IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Mail, (sql, player) => sql.Texts("SELECT key, value FROM messages WHERE player = $1", player).Only(keys),
            onSuccess, onError, () => TextTable.Junk(keys));

    public void RunScript(string function, string inputValue, Action<object?> onSuccess, Action<ServiceError> onError) =>
        session.Call<object?>(Service.Mail, (sql, player) => function == "DeleteMessage"
            ? sql.Run("DELETE FROM messages WHERE player = $1 AND key = $2", player, inputValue) > 0
            : throw new ServiceException(ServiceErrorCode.NotFound, $"There is no script {function}"), onSuccess, onError, () => "true");

    public void GetNews(int count, Action<IReadOnlyList<NewsItem>> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Mail, (sql, player) => sql.Rows(NewestNews,
            row => new NewsItem(row.GetString(0), row.GetString(1), row.GetString(2), ReadDate(row.GetString(3))),
            player, deviceLanguage, count), onSuccess, onError);

    private static DateTime ReadDate(string text) =>
        DateTime.TryParse(text, out var date) ? date : throw new ServiceException(ServiceErrorCode.BadAnswer, $"\"{text}\" is not a date");
}
