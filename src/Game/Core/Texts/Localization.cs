namespace SkilletStreet.Game.Core.Texts;

/// <summary>Looks texts up in the player's language, as it is at the moment of asking.</summary>
public static class Localization
{
    public const string Missing = "Key not found";

    private static readonly StageLocal<Tables?> Current = new();

    public static bool IsInitialized => Current.Value is not null;

    public static string DefaultLanguage => Loaded.DefaultLanguage;

    /// <summary>The name of the player's language, as it heads its column of the text tables.</summary>
    public static string Language => Loaded.PlayerLanguage();

    public static SystemLanguage DeviceLanguage => Enum.GetValues<SystemLanguage>()
        .FirstOrDefault(language => GameUtils.LanguageToISO639(language) == App.Platform.DeviceLanguage, SystemLanguage.Unknown);

    private static Tables Loaded => Current.Value ?? throw new InvalidOperationException("The texts are not loaded yet.");

    public static void Initialize(string defaultLanguage, Func<string> playerLanguage) =>
        Current.Value = new Tables(LocalizationData.ReadAll(Stage.Assets), defaultLanguage, playerLanguage);

    public static string GetString(string key)
    {
        var text = Find(Loaded.PlayerLanguage(), key) ?? $"{Missing} ({key})";
        return (text is [_, .., '"'] ? text[..^1] : text).Replace("\\n", "\n");
    }

    public static string GetString(string language, string key) => Find(language, key) ?? $"{Missing} ( {key} )";

    /// <summary>The text with {0}, {1}… filled in. Whole numbers are written as the player's language groups their digits.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(Numbers.Format, GetString(key), Array.ConvertAll(values, Written));

    public static bool Has(string key) => Find(DefaultLanguage, key) is not null;

    /// <summary>Makes every label that was given a key read it again, and every figure regroup, after a change of language.</summary>
    public static void Localize()
    {
        // A figure set once, such as a wallet's, would otherwise keep the old language's grouping until it changes.
        foreach (var label in Stage.Root.Below<Label>())
        {
            label.Reread();
            label.Regroup(Numbers.Format);
        }
    }

    /// <summary>Shows a key's text, and keeps it in the player's language.</summary>
    public static Label Localize(this Label label, string key, params object[] values) =>
        label.Bind(() => values.Length == 0 ? GetString(key) : Format(key, values));

    // An empty text falls back to the default language, but an absent one does not: it should be seen and mended.
    private static string? Find(string language, string key)
    {
        var text = Loaded.Languages.TryGetValue(language, out var table) ? table[key] : "";
        return text == "" ? Loaded.Languages.GetValueOrDefault(DefaultLanguage)?[key] : text;
    }

    private static object Written(object value) => value switch
    {
        int whole => Numbers.Whole(whole),
        long whole => Numbers.Whole(whole),
        _ => value,
    };

    private sealed record Tables(Dictionary<string, LocalizationData> Languages, string DefaultLanguage, Func<string> PlayerLanguage);
}
