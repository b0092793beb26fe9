/*
 * Holds the settings of one line while they are read. Take removes what it returns, so
 * RejectLeftovers has to be called last, when only unknown keys remain.
 */
using System.Globalization;

namespace SkilletStreet.Engine.Audio.Synthesis;

/// <summary>The key=value words of a score line. A key that nothing takes is a mistake.</summary>
internal sealed class Settings
{
    private readonly Dictionary<string, string> values = [];

    public Settings(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            // Refuses a word without exactly one '=' and a key given twice.
            if (word.Split('=') is not [var key, var value] || !values.TryAdd(key, value))
                throw new FormatException($"'{word}' is not a new key=value setting");
        }
    }

    /// <summary>
    /// The invariant culture makes 0.5 read the same on every machine.
    /// </summary>
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public string? Take(string key) => values.Remove(key, out var value) ? value : null;

    public float Take(string key, float fallback) => Take(key) is { } text ? Number(text) : fallback;

    public void RejectLeftovers()
    {
        if (values.Count > 0)
            throw new FormatException($"unknown setting '{values.Keys.First()}'");
    }
}
