namespace SkilletStreet.Game.Level.Kitchen;

/// <summary>
/// How the kitchen's lookups go through their parts. The idle hint asks every few frames, so they make no garbage:
/// plain loops, and static questions that are handed what they ask about instead of capturing it.
/// </summary>
public static class Asking
{
    /// <returns>The first answer that is not null.</returns>
    public static TAnswer? FirstAnswer<T, TAnswer>(this IReadOnlyList<T> asked, Func<T, TAnswer?> question) where TAnswer : class
    {
        for (var index = 0; index < asked.Count; index++)
        {
            if (question(asked[index]) is { } answer)
                return answer;
        }
        return null;
    }

    /// <returns>The first answer that is not null.</returns>
    public static TAnswer? FirstAnswer<T, TArg, TAnswer>(this IReadOnlyList<T> asked, TArg about, Func<T, TArg, TAnswer?> question)
        where TAnswer : class
    {
        for (var index = 0; index < asked.Count; index++)
        {
            if (question(asked[index], about) is { } answer)
                return answer;
        }
        return null;
    }

    public static bool Exists<T>(this IReadOnlyList<T> asked, Func<T, bool> test)
    {
        for (var index = 0; index < asked.Count; index++)
        {
            if (test(asked[index]))
                return true;
        }
        return false;
    }

    public static bool Exists<T, TArg>(this IReadOnlyList<T> asked, TArg about, Func<T, TArg, bool> test)
    {
        for (var index = 0; index < asked.Count; index++)
        {
            if (test(asked[index], about))
                return true;
        }
        return false;
    }

    public static bool HasAll<T>(this IReadOnlyList<T> asked, IReadOnlyList<T> wanted)
    {
        for (var index = 0; index < wanted.Count; index++)
        {
            if (!asked.Contains(wanted[index]))
                return false;
        }
        return true;
    }
}
