/*
 * Holds all of preferences.json in memory: the constructor loads it, reads are answered from the
 * dictionary, and setters and deletions only mark a change. Save returns at once when nothing is
 * marked, so calling it often costs little.
 */
using System.Globalization;

namespace SkilletStreet.Platform.Storage;

/// <summary>Small values kept by key, in the clear. Changes reach the disk together at the next frame.</summary>
public sealed class Preferences
{
    private readonly JsonFile<Dictionary<string, string>> file;
    private readonly Dictionary<string, string> values;
    private bool changed;

    internal Preferences(IFileStore files, ILogger log)
    {
        file = new(files, "preferences.json", log);
        values = file.Load();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A text that is no whole number, such as "1.5", gives the fallback, as a missing key does.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var n) ? n : fallback;

    public void SetString(string key, string value)
    {
        // Setting the value already held causes no write, and |= keeps an earlier change marked.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (!changed)
            return;
        changed = false;
        file.Save(values);
    }
}
