/*
 * Named forgeries of the last played set are run one at a time: the theory looks its edit up by
 * name, Resigned signs the changed JSON again, and Run reports what was loaded, told and kept. The
 * other two tests leave no content out, but change the set number or a single value. They show the
 * two ends of the rule: a set that is refused, and one that is loaded with a corrected value.
 */
using System.Text.Json.Nodes;
using static SkilletStreet.Tests.Core.Saving.TwoPlayedSets;

namespace SkilletStreet.Tests.Core.Saving;

/// <summary>
/// A file signed again around JSON of the right shape that holds less than the game writes is as damaged as one with a bad
/// checksum: the set before it is played, the player is told, and the files are kept.
/// </summary>
public sealed class IncompleteSaveTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each edit returns the whole document, either a new one or the root of the tree it changed in
    /// place.
    /// </summary>
    private static readonly Dictionary<string, (string File, Func<JsonNode, JsonNode?> Edit)> Edits = new()
    {
        ["no worlds"] = ("worlds.sav", _ => JsonNode.Parse("""{"w":[]}""")),
        ["no levels in the first restaurant"] = ("worlds.sav", root => Set(root["w"]![0]!["r"]![0]!, "d", "[]")),
        ["one level in the first restaurant"] = ("worlds.sav", root => Set(root["w"]![0]!["r"]![0]!, "d", "[3]")),
        ["a wallet without boosts"] = ("player.sav", root => Set(root["i"]!, "p", "null")),
        ["no wallet"] = ("player.sav", root => Remove(root, "i")),
        ["an empty player"] = ("player.sav", _ => new JsonObject()),
        ["no boosts"] = ("player.sav", root => Set(root["i"]!, "p", "[]")),
    };

    public static TheoryData<string> Cases => [.. Edits.Keys];

    [Theory, MemberData(nameof(Cases))]
    public void AnIncompleteFileUnderASoundChecksumBringsBackTheSetBeforeItAndIsKept(string edit)
    {
        var (file, change) = Edits[edit];
        var outcome = Run(new Dictionary<string, byte[]> { [file] = Resigned(file, change) });
        output.WriteLine($"{edit}: {outcome}");

        outcome.AssertTheSetBeforeCameBack();
    }

    [Fact]
    public void ASetNumberedAtTheTopIsDamagedAndTheNextSaveComesAfterTheSetBeforeIt()
    {
        // The JSON stays as it was in all the files, so only the number can make this set count as
        // damaged.
        var top = Files.ToDictionary(file => file, file => Resigned(file, Json(file), long.MaxValue));
        var outcome = Run(top);
        output.WriteLine($"top: {outcome}");

        Assert.Equal((true, GemsBefore, CoinsBefore), (outcome.Told, outcome.Loaded.Gems, outcome.Loaded.Coins));
        Assert.True(outcome.Played.Holds(Before) && outcome.Kept);
    }

    [Fact]
    public void ASaveReadAsOtherThanItStandsIsKeptAsItWasRead()
    {
        // The -5 is read as 0 gems and the rest of the last set still counts, so the player is
        // told nothing, yet the file as read goes to a damaged folder.
        var below = Resigned("player.sav", root => Set(root["i"]!, "g", "-5"));
        var outcome = Run(new Dictionary<string, byte[]> { ["player.sav"] = below });
        output.WriteLine($"gems below nothing: {outcome}");

        Assert.Equal((false, 0, CoinsLast), (outcome.Told, outcome.Loaded.Gems, outcome.Loaded.Coins));
        Assert.Equal((true, 1), (outcome.Kept, outcome.DamagedFolders));
    }

    /// <summary>
    /// Returns the root and not the parent, so an edit deep in the tree still hands back the full
    /// file. The text "null" parses to a null node, which leaves the key in place with a null
    /// value.
    /// </summary>
    private static JsonNode Set(JsonNode parent, string key, string json)
    {
        parent[key] = JsonNode.Parse(json);
        return parent.Root;
    }

    private static JsonNode Remove(JsonNode parent, string key)
    {
        parent.AsObject().Remove(key);
        return parent.Root;
    }
}
