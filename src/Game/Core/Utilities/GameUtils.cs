namespace SkilletStreet.Game.Core.Utilities;

public static class GameUtils
{
    /// <summary>A point of the curve from <paramref name="a"/> to <paramref name="c"/> that bends towards <paramref name="b"/>.</summary>
    public static Vector2 Bezier(float t, Vector2 a, Vector2 b, Vector2 c)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
    }

    /// <summary>A curve that sets off sideways and arrives vertically.</summary>
    public static Vector2 Bezier(float t, Vector2 a, Vector2 c) => Bezier(t, a, new Vector2(c.X, a.Y), c);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Dice.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>Every subset, in the order of counting in binary with the first item as the lowest bit.</summary>
    public static IEnumerable<IEnumerable<T>> GetPowerSet<T>(IReadOnlyList<T> list)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(list.Count, 30);
        return Enumerable.Range(0, 1 << list.Count).Select(bits => list.Where((_, index) => (bits >> index & 1) == 1));
    }

    public static bool IntToBool(int value) => value != 0;

    public static int BoolToInt(bool value) => value ? 1 : 0;

    public static bool[] IntArrayToBool(int[] values) => Array.ConvertAll(values, IntToBool);

    public static int[] BoolArrayToInt(bool[] values) => Array.ConvertAll(values, BoolToInt);

    /// <summary>The midnight that ends the date's day.</summary>
    public static DateTime GetNextDay(DateTime date) => date.Date.AddDays(1);

    /// <summary>Whether two days of the year are neighbours. Across New Year they look almost a year apart.</summary>
    public static bool IsNextDay(int dayOfYear, int other) => Math.Abs(other - dayOfYear) is 1 or >= 364;

    public static string LanguageToISO639(SystemLanguage language) => language switch
    {
        SystemLanguage.French => "fr",
        SystemLanguage.German => "de",
        SystemLanguage.Japanese => "ja",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Russian => "ru",
        SystemLanguage.Spanish => "es",
        _ => "en",
    };

    /// <summary>The text of every countdown: the span's two largest units.</summary>
    public static string TimeSpanToString(TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days} d : {span.Hours} h",
        { Hours: > 0 } => $"{span.Hours} h : {span.Minutes} m",
        _ => $"{span.Minutes} m : {span.Seconds} s",
    };
}
