using System.Globalization;

namespace SkilletStreet.Game.Core.Texts;

/// <summary>
/// Numbers, prices and dates as the player's language writes them. The machine's own culture plays no part: a player
/// who chose German reads "1.100" on any computer.
/// </summary>
public static class Numbers
{
    private const string NoBreak = "\u00a0";
    private const string English = nameof(SystemLanguage.English);

    private static readonly Dictionary<string, Writing> Languages = new()
    {
        [English] = new(",", ".", "M/d/yyyy", SymbolFirst: true, SymbolGap: ""),
        [nameof(SystemLanguage.Spanish)] = new(".", ",", "dd/MM/yyyy", SymbolFirst: false, SymbolGap: NoBreak),
        [nameof(SystemLanguage.French)] = new(NoBreak, ",", "dd/MM/yyyy", SymbolFirst: false, SymbolGap: NoBreak),
        [nameof(SystemLanguage.German)] = new(".", ",", "dd.MM.yyyy", SymbolFirst: false, SymbolGap: NoBreak),
        [nameof(SystemLanguage.Portuguese)] = new(".", ",", "dd/MM/yyyy", SymbolFirst: true, SymbolGap: NoBreak),
        [nameof(SystemLanguage.Russian)] = new(NoBreak, ",", "dd.MM.yyyy", SymbolFirst: false, SymbolGap: NoBreak),
    };

    private static readonly Dictionary<string, string> Symbols = new() { ["USD"] = "$", ["EUR"] = "€", ["GBP"] = "£" };

    /// <summary>The digit groups of the player's language, for <see cref="Label.SetNumber(long, NumberFormatInfo)"/>.</summary>
    public static NumberFormatInfo Format => Of(Current).Format;

    /// <summary>A whole number with its digits grouped: 1,100 in English, 1.100 in German.</summary>
    public static string Whole(long value) => Whole(value, Current);

    public static string Whole(long value, string language) => value.ToString("N0", Of(language).Format);

    /// <summary>A whole number as bare digits, the same in every language: 3450.</summary>
    public static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A figure that may have a fraction, such as seconds: 1,100.5 in English, 1.100,5 in German.</summary>
    public static string Figure(double value) => Figure(value, Current);

    public static string Figure(double value, string language) => value.ToString("#,0.##", Of(language).Format);

    /// <summary>A price in a currency, with its cents: $1.99 in English, 1,99 $ in German.</summary>
    public static string Price(decimal amount, string currency) => Price(amount, currency, Current);

    public static string Price(decimal amount, string currency, string language)
    {
        var writing = Of(language);
        var (figure, symbol) = (amount.ToString("N2", writing.Format), Symbols.GetValueOrDefault(currency, currency));
        return writing.SymbolFirst ? symbol + writing.SymbolGap + figure : figure + writing.SymbolGap + symbol;
    }

    /// <summary>A day in the short form of the player's language: 12/29/2026 in English, 29.12.2026 in German.</summary>
    public static string Date(DateTime date) => Date(date, Current);

    public static string Date(DateTime date, string language) => date.ToString(Of(language).ShortDate, CultureInfo.InvariantCulture);

    /// <summary>Shows a whole number in the player's language. Free to call every frame.</summary>
    public static void SetNumber(this Label label, long value) => label.SetNumber(value, Format);

    // A language the table does not know writes as the game's first language does, and so does a screen shown before the
    // texts are loaded, as the workshop's widget pages are.
    private static Writing Of(string language) =>
        Languages.GetValueOrDefault(language) ?? Languages[Localization.IsInitialized ? Localization.DefaultLanguage : English];

    private static string Current => Localization.IsInitialized ? Localization.Language : English;

    private sealed record Writing(string Group, string Decimal, string ShortDate, bool SymbolFirst, string SymbolGap)
    {
        public NumberFormatInfo Format { get; } = NumberFormatInfo.ReadOnly(new NumberFormatInfo
        {
            NumberGroupSeparator = Group,
            NumberDecimalSeparator = Decimal,
            NegativeSign = "-",
        });
    }
}
