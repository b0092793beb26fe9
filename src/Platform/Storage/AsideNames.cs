namespace SkilletStreet.Platform.Storage;

/// <summary>Where something the game cannot use is set aside: a name of its own each time, so a second never replaces the first.</summary>
public static class AsideNames
{
    /// <summary>The first of "stem-1", "stem-2"… that nothing stands at.</summary>
    public static string FirstFree(string stem, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{stem}-{n}").First(name => !isTaken(name));

    /// <inheritdoc cref="FirstFree(string, Func{string, bool})"/>
    public static string FirstFree(this IFileStore files, string stem) => FirstFree(stem, files.IsTaken);

    /// <summary>"stem-1", "stem-2"… up to the first free one: those handed out so far, unless one was since removed.</summary>
    public static IEnumerable<string> Taken(this IFileStore files, string stem) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{stem}-{n}").TakeWhile(files.IsTaken);
}
