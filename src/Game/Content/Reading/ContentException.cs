/*
 * Reports content errors both as text and as data: the exception's message has one line per fault,
 * and Faults keeps the list itself.
 */
namespace SkilletStreet.Game.Content.Reading;

/// <summary>Something wrong in a content file, with the place to look.</summary>
public sealed record ContentFault(string File, string Place, string Problem)
{
    /// <summary>
    /// An empty Place means the whole file, and is left out: "town.json: the file is missing".
    /// </summary>
    public override string ToString() => Place == "" ? $"{File}: {Problem}" : $"{File}, {Place}: {Problem}";
}

public sealed class ContentException(params IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public ContentException(string file, string place, string problem) : this(new ContentFault(file, place, problem))
    {
    }

    public IReadOnlyList<ContentFault> Faults { get; } = faults;
}
