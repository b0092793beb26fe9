/*
 * Keeps one SQLite connection and runs every piece of backend work on it as a transaction. The
 * first call to Transact goes through Open, which clears the file paths, sets the journal, creates
 * missing tables and posts the shipped news before any work sees the connection. Work gets a Sql
 * wrapper and returns its result, which is handed on only after the commit.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace SkilletStreet.Platform.Backend;

/// <summary>The embedded backend's SQLite file, opened by the first request. Several games may share one.</summary>
internal sealed class BackendDatabase(string path, IFileStore shipped, bool durable, ILogger log) : IDisposable
{
    /// <summary>
    /// Run at every opening. IF NOT EXISTS keeps the tables and rows of an existing file, so a
    /// column added here does not reach a table that already exists. The purchases table declares
    /// no key, and its rowid serves as the payment's number.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, name TEXT NOT NULL DEFAULT '', avatar TEXT NOT NULL DEFAULT '',
            language TEXT NOT NULL DEFAULT '', version INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS credentials (digest TEXT PRIMARY KEY, kind TEXT NOT NULL, player TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS player_data (player TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS messages (player TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS purchases (player TEXT NOT NULL, item TEXT NOT NULL, cents INTEGER NOT NULL, bought INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS unfinished_purchases (purchase INTEGER PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS news (
            id TEXT NOT NULL, language TEXT NOT NULL, title TEXT NOT NULL, body TEXT NOT NULL, posted TEXT NOT NULL,
            PRIMARY KEY (id, language));
        """;

    /// <summary>
    /// Assigned only once Open has succeeded, so a failed opening is tried again by the next
    /// request. Dispose sets it back to null.
    /// </summary>
    private SqliteConnection? connection;

    public T Transact<T>(Func<Sql, T> work)
    {
        connection ??= Open();
        using var transaction = connection.BeginTransaction();
        // If the work throws, the transaction is disposed without a commit and its changes are
        // rolled back. The work must not call Transact itself, since the connection does not allow
        // nested transactions.
        var result = work(new Sql(connection));
        transaction.Commit();
        return result;
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    private SqliteConnection Open()
    {
        // The database follows a link to its file, and writes its journals beside wherever that leads.
        foreach (var file in (string[])[path, path + "-wal", path + "-shm", path + "-journal"])
        {
            if (Entries.ClearWay(file, EntryKind.File) is { } note)
                log.LogWarning("{Note}", note);
        }

        // Without pooling, Dispose really closes the file. The timeout is in seconds and limits
        // how long a command waits when another game holds the lock.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 };
        var opened = new SqliteConnection(settings.ToString());
        try
        {
            opened.Open();
            var sql = new Sql(opened);
            // With a write-ahead log a commit does not wait for the disk, so a cloud save never holds up a frame.
            sql.Run(durable ? "PRAGMA synchronous = NORMAL" : "PRAGMA synchronous = OFF");
            // SQLite cannot switch to or from a write-ahead log inside a transaction, so this
            // comes before BeginTransaction.
            sql.Run("PRAGMA journal_mode = WAL");
            using var transaction = opened.BeginTransaction();
            sql.Run(Schema);
            PostShippedNews(sql);
            transaction.Commit();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private void PostShippedNews(Sql sql)
    {
        // A missing file counts as an empty list. Each opening replaces rows with the same id and
        // language, so changed texts take effect, while items dropped from the file stay in the
        // table.
        foreach (var item in JsonSerializer.Deserialize<ShippedNews[]>(shipped.ReadText("news.json") ?? "[]", Json.Options) ?? [])
        {
            foreach (var (language, text) in item.Texts)
                sql.Run("INSERT OR REPLACE INTO news VALUES ($1, $2, $3, $4, $5)", item.Id, language, text.Title, text.Body, item.Posted);
        }
    }

    private sealed record ShippedNews(string Id, string Posted, Dictionary<string, NewsText> Texts);

    private sealed record NewsText(string Title, string Body);
}
