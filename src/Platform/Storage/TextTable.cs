using System.Text.Json;

namespace SkilletStreet.Platform.Storage;

/// <summary>Texts by key, as several services answer with.</summary>
internal static class TextTable
{
    /// <summary>Merges the JSON object of each store, later ones winning. A member that is no string becomes its JSON.</summary>
    public static Dictionary<string, string> Load(string name, params IFileStore[] stores)
    {
        var table = new Dictionary<string, string>();
        foreach (var text in stores.Select(store => store.ReadText(name)).OfType<string>())
        {
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Json.Options) ?? [])
                table[key] = value.ToString();
        }

        return table;
    }

    public static Dictionary<string, string> Only(this Dictionary<string, string> table, IReadOnlyList<string> keys) =>
        table.Where(entry => keys.Contains(entry.Key)).ToDictionary();

    public static Dictionary<string, string> Junk(IEnumerable<string> keys) => keys.ToDictionary(key => key, _ => "<html>502 {[");
}
