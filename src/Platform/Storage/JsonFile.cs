/*
 * Loads and saves one record through an IFileStore, giving a new T when the file is missing, holds
 * a JSON null or cannot be read.
 */
using System.Text.Json;

namespace SkilletStreet.Platform.Storage;

/// <summary>A small record kept as JSON. Losing it must never stop the game, so failures are logged.</summary>
internal sealed class JsonFile<T>(IFileStore files, string name, ILogger log) where T : class, new()
{
    public T Load()
    {
        try
        {
            return files.ReadText(name) is { } text ? JsonSerializer.Deserialize<T>(text, Json.Options) ?? new T() : new T();
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            var aside = files.FirstFree($"{name}.damaged");
            log.LogWarning("{Name} is unreadable and is kept as {Aside}: {Reason}", name, aside, failure.Message);
            // Moving the file keeps the next Save from replacing it. Should the move fail with an
            // IOException, Attempt logs that and the caller still gets a fresh record.
            Attempt(() => files.Move(name, aside));
            return new T();
        }
    }

    public void Save(T record) => Attempt(() => files.WriteAtomically(name, JsonSerializer.Serialize(record, Json.Options)));

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (IOException failure)
        {
            log.LogWarning("Could not write {Name}: {Reason}", name, failure.Message);
        }
    }
}
