/*
 * Edits the JSON of the last of two played save sets, has it signed again and checks which set the
 * game then loads. A case travels as its name alone: Cases lists the names, and Edit turns one
 * back into edits keyed by file name. Each edit returns the root of a tree, which Resigned makes
 * into the bytes that Run puts to the game. The small helpers that change a tree return its root
 * too, so that they can be nested or stand alone as an edit.
 */
using System.Text.Json.Nodes;
using static SkilletStreet.Tests.Core.Saving.TwoPlayedSets;

namespace SkilletStreet.Tests.Core.Saving;

/// <summary>
/// Files signed again so that the last set claims another version, no session, or lists of other lengths, while holding less
/// than the set before: that one is played, the player is told, and the files are kept.
/// </summary>
public sealed class ClaimedSaveTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each entry makes two cases, and must differ from the others, since Edit finds it again by
    /// name with Single.
    /// </summary>
    private static readonly string[] Versions = ["1.0.0 ", "", "9.9.9", "1.0.0.0", "junk", "0.9.0", "01.0.0"];

    /// <summary>
    /// Case name, then file name, then the edit of that file; an edit may ignore the tree it gets
    /// and return a new one, as for the empty world list.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, Func<JsonNode, JsonNode?>>> Edits = new()
    {
        ["sessions 0, no worlds"] = new()
        {
            ["player.sav"] = root => Set(root, "n", "0"),
            ["worlds.sav"] = _ => JsonNode.Parse("""{"w":[]}"""),
        },
        ["sessions 0"] = new() { ["player.sav"] = root => Set(root, "n", "0") },
        ["sessions -1"] = new() { ["player.sav"] = root => Set(root, "n", "-1") },
        ["achievements cut to one"] = new() { ["achievements.sav"] = root => Cut(root["a"]!, 1) },
        ["achievements cut to none"] = new() { ["achievements.sav"] = root => Cut(root["a"]!, 0) },
        ["achievements as many, half of them twice"] = new() { ["achievements.sav"] = root => HalfTwice(root["a"]!) },
        ["achievements as many, one of them twice"] = new() { ["achievements.sav"] = root => Copy(root["a"]!, from: 0, to: 1) },
        ["levels made 100 long"] = new() { ["worlds.sav"] = root => Lengthen(FirstRestaurant(root), 100, "d", "a") },
        ["levels made 100,015 long"] = new() { ["worlds.sav"] = root => Lengthen(FirstRestaurant(root), 100_015, "d", "a") },
        ["decorations, tasks and zones made 100 long"] = new() { ["worlds.sav"] = root => Lengthen(FirstRestaurant(root), 100, "dd", "td", "z") },
    };

    public static TheoryData<string> Cases =>
    [
        .. Versions.SelectMany(version => new[] { $"version \"{version}\", no worlds", $"version \"{version}\", one level" }),
        .. Edits.Keys,
    ];

    [Theory, MemberData(nameof(Cases))]
    public void TheSetBeforeIsPlayedThePlayerIsToldAndTheFilesAreKept(string edit)
    {
        var outcome = Run(Edit(edit).ToDictionary(file => file.Key, file => Resigned(file.Key, file.Value)));
        output.WriteLine($"{edit}: {outcome}");

        outcome.AssertTheSetBeforeCameBack();
    }

    [Fact]
    public void ANewerVersionsLongerListsAreReadWithoutThemAndItsFilesAreKept()
    {
        // Lists of this length cost the last set its place in the cases above; here player.sav
        // claims 9.9.9 as well, and the last set's gems and coins are expected without a warning.
        var newer = Resigned("worlds.sav", root => Lengthen(FirstRestaurant(root), 100, "d", "a", "dd", "td", "z"));
        var outcome = Run(new Dictionary<string, byte[]>
        {
            ["player.sav"] = Resigned("player.sav", root => Set(root, "v", "\"9.9.9\"")),
            ["worlds.sav"] = newer,
        });
        output.WriteLine($"newer and longer: {outcome}");

        Assert.Equal((false, GemsLast, CoinsLast), (outcome.Told, outcome.Loaded.Gems, outcome.Loaded.Coins));
        Assert.Equal((true, 1), (outcome.Kept, outcome.DamagedFolders));
    }

    private static Dictionary<string, Func<JsonNode, JsonNode?>> Edit(string name)
    {
        if (Edits.TryGetValue(name, out var edit))
            return edit;
        // The closing quote is part of the match, so the empty version does not match the name of
        // every other one.
        var version = Versions.Single(version => name.StartsWith($"version \"{version}\"", StringComparison.Ordinal));
        // The inner Cut returns the root, so the same restaurant is found again for the second
        // list: "d" and then "a" keep one entry.
        return new()
        {
            ["player.sav"] = root => Set(root, "v", JsonValue.Create(version).ToJsonString()),
            ["worlds.sav"] = name.EndsWith("no worlds", StringComparison.Ordinal)
                ? _ => JsonNode.Parse("""{"w":[]}""")
                : root => Cut(FirstRestaurant(Cut(FirstRestaurant(root)["d"]!, 1))["a"]!, 1),
        };
    }

    private static JsonNode FirstRestaurant(JsonNode root) => root["w"]![0]!["r"]![0]!;

    /// <summary>
    /// The value is JSON text, so a string must bring its own quotes.
    /// </summary>
    private static JsonNode Set(JsonNode parent, string key, string json)
    {
        parent[key] = JsonNode.Parse(json);
        return parent.Root;
    }

    private static JsonNode Cut(JsonNode list, int length)
    {
        var entries = list.AsArray();
        while (entries.Count > length)
            entries.RemoveAt(entries.Count - 1);
        return list.Root;
    }

    private static JsonNode Copy(JsonNode list, int from, int to)
    {
        // A node can have only one parent, so the entry is cloned before it goes in a second
        // place.
        list[to] = list[from]!.DeepClone();
        return list.Root;
    }

    // Every other entry, followed by as many of them again as keeps the length.
    private static JsonNode HalfTwice(JsonNode list)
    {
        var entries = list.AsArray();
        // Five entries become 0, 2, 4, 0, 2. They are held as text because the list is cleared
        // before they are parsed into new nodes.
        var half = entries.Where((_, i) => i % 2 == 0).Select(entry => entry!.ToJsonString()).ToList();
        entries.Clear();
        foreach (var entry in half.Concat(half.Take(half.Count - 1)))
            entries.Add(JsonNode.Parse(entry));
        return list.Root;
    }

    // Each list gains copies of its last entry, as a newer version's content would add entries at its end.
    private static JsonNode Lengthen(JsonNode parent, int length, params string[] keys)
    {
        foreach (var key in keys)
        {
            var entries = parent[key]!.AsArray();
            // An empty list has no last entry and throws here; one already long enough stays as it
            // is.
            var last = entries[^1];
            while (entries.Count < length)
                entries.Add(last?.DeepClone());
        }
        return parent.Root;
    }
}
