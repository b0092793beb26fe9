namespace SkilletStreet.Game.Content.Reading;

/// <summary>Things that content refers to by name. A repeated or dangling name is an error that says where it stands.</summary>
public sealed class NameTable<T>
{
    private readonly Dictionary<string, T> entries = [];
    private readonly string kind;

    public NameTable(string kind, string file, IEnumerable<T> things, Func<T, string> nameOf)
    {
        this.kind = kind;
        foreach (var thing in things)
        {
            if (!entries.TryAdd(nameOf(thing), thing))
                throw new ContentException(file, $"{kind} {nameOf(thing)}", "the name is used twice");
        }
    }

    public T Find(string name, string file, string place) => entries.TryGetValue(name, out var thing)
        ? thing
        : throw new ContentException(file, place, $"there is no {kind} \"{name}\" (known: {string.Join(", ", entries.Keys)})");
}
