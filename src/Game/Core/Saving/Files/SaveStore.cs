using System.Collections.Concurrent;
using SkilletStreet.Platform.Storage;

namespace SkilletStreet.Game.Core.Saving.Files;

public enum LoadOutcome
{
    NewPlayer,
    Loaded,

    /// <summary>The last save was damaged, and the one before it was loaded.</summary>
    Restored,

    /// <summary>There were saves, but none could be loaded.</summary>
    Lost,
}

/// <summary>
/// Keeps several files as one set. Each file carries the number of its set. A commit first writes them all as ".new", and only
/// then renames each current file to ".previous" and each new one into place. Wherever that is cut short, some number has all
/// its files on disk under one name or another, and loading takes the highest such number. One thread at a time.
/// </summary>
/// <param name="required">The files without which a set is not whole.</param>
/// <param name="optional">The files that a set can do without.</param>
public sealed class SaveStore(IFileStore files, SaveCipher cipher, string[] required, string[] optional)
{
    public const string Folder = "saves";
    private const string New = ".new";
    private const string Current = "";
    private const string Previous = ".previous";

    /// <summary>Far past the saves of any lifetime, and far below the top, where counting on would wrap round and put the order wrong.</summary>
    public const long LastSetNumber = (1L << 62) - 1;

    private long lastSet;
    private IOException? blocked;
    private List<Copy> loaded = [];

    /// <summary>What the store has done by itself, to be logged on the main thread, since it also works off it.</summary>
    public ConcurrentQueue<string> Notes { get; } = new();

    /// <summary>
    /// Offers the whole sets to <paramref name="accept"/>, newest first, each with the texts of the whole set before it, if any.
    /// It refuses one by throwing a bad-data error.
    /// </summary>
    public LoadOutcome Load(Action<IReadOnlyDictionary<string, string>, IReadOnlyDictionary<string, string>?> accept)
    {
        blocked = null;
        if (!files.IsFolder(Folder) && files.IsTaken(Folder))
        {
            // Whatever it is, or leads to, it may have held the saves, so the player hears of it. It is kept as it is.
            Guarded(ClearFolder);
            return LoadOutcome.Lost;
        }

        var found = ReadAll();
        lastSet = found.Select(copy => copy.Set).Append(lastSet).Max();

        bool refusedOne = false;
        var whole = found.Where(copy => copy.Json is not null).GroupBy(copy => copy.Set).OrderByDescending(set => set.Key)
            .Select(copies => copies.DistinctBy(copy => copy.Name).ToList())
            .Where(set => required.All(name => set.Any(copy => copy.Name == name))).ToList();
        foreach (var (index, set) in whole.Index())
        {
            var copies = found.Where(copy => copy.Set == set[0].Set);
            var texts = set.ToDictionary(copy => copy.Name, copy => copy.Json!);
            var before = whole.ElementAtOrDefault(index + 1)?.ToDictionary(copy => copy.Name, copy => copy.Json!);
            if (!Offer(texts, before, accept))
            {
                refusedOne = true;
                continue;
            }

            bool fellBack = refusedOne || set.Any(copy => copy.Suffix == Previous);
            loaded = set;
            Settle(set, rejected: fellBack ? found.Except(copies) : []);
            return fellBack ? LoadOutcome.Restored : LoadOutcome.Loaded;
        }

        // Nothing but new files is a first save that never finished, not a loss.
        if (!refusedOne && found.All(copy => copy.Suffix == New))
            return LoadOutcome.NewPlayer;
        Settle([], rejected: found);
        return LoadOutcome.Lost;
    }

    /// <summary>
    /// Keeps the files of the set just loaded, as they were read, where damaged files go: the game reads them as other than they
    /// stand, and the saves to come would replace them.
    /// </summary>
    public void KeepLoadedAsRead() =>
        Keep(loaded.ToDictionary(copy => copy.Name, copy => copy.Text), "The save was read with corrections, so its files as they were are kept");

    /// <summary>Writes texts where damaged files go, so that whoever may yet mend them finds them there.</summary>
    /// <returns>Whether they are all on disk.</returns>
    public bool Keep(IReadOnlyDictionary<string, string> texts, string why)
    {
        bool kept = false;
        Guarded(() =>
        {
            var aside = FreeAsideFolder();
            foreach (var (name, text) in texts)
                files.WriteText($"{aside}/{name}", text);
            Notes.Enqueue($"{why} in {aside}.");
            kept = true;
        });
        return kept;
    }

    /// <summary>The folder where damaged files go that already holds each of these texts, under its name, if any does.</summary>
    public string? FolderHolding(IReadOnlyDictionary<string, string> texts)
    {
        try
        {
            return files.Taken($"{Folder}/damaged").FirstOrDefault(aside =>
                texts.All(text => files.Exists($"{aside}/{text.Key}") && files.ReadText($"{aside}/{text.Key}") == text.Value));
        }
        catch (IOException error)
        {
            Log.Warning($"The files kept where damaged saves go cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes a text for each file as the next set.</summary>
    /// <exception cref="IOException">It failed. The sets before it are unharmed.</exception>
    public void Commit(IReadOnlyDictionary<string, string> texts)
    {
        if (blocked is not null)
            throw new IOException("Saving now would overwrite files that could not be put in order.", blocked);

        if (lastSet >= LastSetNumber)
            throw new IOException("No set number is left for another save, and the last one stands.");
        lastSet++;
        ClearFolder();
        foreach (var (name, json) in texts)
        {
            ClearWay(PathOf(name, New));
            files.WriteText(PathOf(name, New), cipher.Encode(lastSet, json));
        }
        foreach (var name in texts.Keys)
            Promote(name);
    }

    private static string PathOf(string name, string suffix) => $"{Folder}/{name}{suffix}";

    private static bool Offer(IReadOnlyDictionary<string, string> texts, IReadOnlyDictionary<string, string>? before,
        Action<IReadOnlyDictionary<string, string>, IReadOnlyDictionary<string, string>?> accept)
    {
        try
        {
            accept(texts, before);
            return true;
        }
        catch (Exception error) when (SaveJson.IsBadData(error))
        {
            Log.Warning($"A save cannot be used: {error.Message}");
            return false;
        }
    }

    private List<Copy> ReadAll() =>
    [
        .. from suffix in new[] { Current, New, Previous }
           from name in required.Concat(optional)
           where files.IsTaken(PathOf(name, suffix))
           select Read(name, suffix),
    ];

    private Copy Read(string name, string suffix)
    {
        if (!files.Exists(PathOf(name, suffix)))
        {
            Log.Warning($"{PathOf(name, suffix)} is not a file that the game can use, and is not opened.");
            return new Copy(name, suffix, 0, null, "");
        }

        try
        {
            var text = files.ReadText(PathOf(name, suffix)) ?? "";
            var (set, json) = cipher.Decode(text);
            if (set is <= 0 or > LastSetNumber)
                throw new InvalidDataException($"Its set number, {set}, is one that the game never writes.");
            return new Copy(name, suffix, set, json, text);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Log.Warning($"{PathOf(name, suffix)} cannot be read. {error.Message}");
            return new Copy(name, suffix, 0, null, "");
        }
    }

    private void Promote(string name)
    {
        ClearWay(PathOf(name, Current));
        ClearWay(PathOf(name, Previous));
        if (files.Exists(PathOf(name, Current)))
            files.Move(PathOf(name, Current), PathOf(name, Previous));
        files.Move(PathOf(name, New), PathOf(name, Current));
    }

    // Keeps the rejected files for whoever may yet mend them, and makes the loaded set the current one, so the next commit spares it.
    private void Settle(IEnumerable<Copy> loaded, IEnumerable<Copy> rejected) => Guarded(() =>
    {
        var aside = FreeAsideFolder();
        foreach (var copy in rejected)
            files.Move(PathOf(copy.Name, copy.Suffix), $"{aside}/{copy.Name}{copy.Suffix}");
        foreach (var copy in loaded.Where(copy => copy.Suffix != Current))
        {
            if (copy.Suffix == Previous)
            {
                ClearWay(PathOf(copy.Name, New));
                files.WriteText(PathOf(copy.Name, New), cipher.Encode(copy.Set, copy.Json!));
            }
            Promote(copy.Name);
        }
    });

    private void Guarded(Action putInOrder)
    {
        try
        {
            putInOrder();
        }
        catch (IOException error)
        {
            Log.Error("The save files could not be put in order, so nothing is saved in this run.", error);
            blocked = error;
        }
    }

    // A folder, a link, or anything else that is not a file, where a file of the set belongs would stop every save or lead it out of
    // the data folder. It goes where damaged files go, untouched.
    private void ClearWay(string path)
    {
        if (files.Exists(path) || !files.IsTaken(path))
            return;
        var aside = $"{FreeAsideFolder()}/{path[(Folder.Length + 1)..]}";
        files.Move(path, aside);
        Notes.Enqueue($"{path} is not a file that the game can use, and is moved to {aside}.");
    }

    // The same for a file, or anything else, where the folder belongs; it goes beside it.
    private void ClearFolder()
    {
        if (files.IsFolder(Folder) || !files.IsTaken(Folder))
            return;
        var aside = files.FirstFree($"{Folder}.damaged");
        files.Move(Folder, aside);
        Notes.Enqueue($"{Folder} is not a folder that the game can use, and is moved to {aside}.");
    }

    private string FreeAsideFolder() => files.FirstFree($"{Folder}/damaged");

    private sealed record Copy(string Name, string Suffix, long Set, string? Json, string Text);
}
