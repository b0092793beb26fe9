/*
 * Random forgeries are tried against the save files of two played sets: each trial edits one
 * file's JSON, signs it again so that the checksum holds, and hands it to Run, whose outcome must
 * have lost nothing. Forge makes the edit at a place found by Places and picked with the drawn
 * numbers, or leaves it to Claim for the version and the session count. Trials share only the
 * tally of outcomes, which is printed at the end and asserts nothing.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using CsCheck;
using static SkilletStreet.Tests.Core.Saving.TwoPlayedSets;

namespace SkilletStreet.Tests.Core.Saving;

/// <summary>
/// Whatever one structural change a file of the last set suffers under a sound checksum, or whatever version or number of
/// sessions it claims, the progress of the set before is played after a level and a restart, or the files are kept as they were read.
/// </summary>
public sealed class IncompleteSaveProperty(ITestOutputHelper output)
{
    private const int Forgeries = 100;

    public enum Change { KeyDropped, MadeNull, ListShortened, TypeChanged, VersionClaimed, SessionsClaimed }

    // Texts that builds write, one that a later build would, and near misses of them.
    private static readonly string[] Versions =
        ["", " ", "1.0.0 ", " 1.0.0", "1.0.0.0", "1.0", "1", "0.9.9", "01.0.0", "1.0.0-beta", "v1.0.0", "9.9.9", "2147483647.0.0", "junk", Game.App.Version];

    private static readonly int[] Sessions = [0, -1, int.MinValue, 1, 2, int.MaxValue];

    [Fact]
    public void NoStructuralChangeToAResignedFileLosesTheProgressOfTheSetBefore()
    {
        // Sample runs trials on several threads, so the tally has to take concurrent updates.
        var tried = new ConcurrentDictionary<string, int>();
        // Both numbers are drawn from zero up, because Forge uses their remainders as indices and
        // a negative one would throw.
        Gen.Select(Gen.OneOf<string>(Files), Gen.Enum<Change>(), Gen.Int[0, int.MaxValue], Gen.Int[0, int.MaxValue])
            .Sample((file, change, pick, cut) =>
            {
                // Both claims are about keys of the player file, so they overrule the file that
                // was drawn.
                if (change is Change.VersionClaimed or Change.SessionsClaimed)
                    file = "player.sav";
                var (edited, where) = Forge(file, change, pick, cut);
                var outcome = Run(new Dictionary<string, byte[]> { [file] = Resigned(file, edited) });
                tried.AddOrUpdate($"{file} {change} {(outcome.Told ? "refused" : "loaded")}", 1, (_, n) => n + 1);
                Assert.True(outcome.LostNothing, $"{file} {change} at {where}: {outcome}");
            }, iter: Forgeries, print: trial => $"{trial.Item1} {trial.Item2} {trial.Item3} {trial.Item4}");

        foreach (var (kind, count) in tried.OrderBy(pair => pair.Key))
            output.WriteLine($"{count,4} {kind}");
    }

    /// <summary>The file's JSON with one change at one of the places that suit it, and the path of that place.</summary>
    private static (string Json, string Where) Forge(string file, Change change, int pick, int cut)
    {
        var root = JsonNode.Parse(Json(file))!;
        if (change == Change.VersionClaimed)
            return Claim(root, "v", JsonValue.Create(Versions[pick % Versions.Length]));
        if (change == Change.SessionsClaimed)
            return Claim(root, "n", JsonValue.Create(Sessions[pick % Sessions.Length]));
        // ToList finishes the walk before any edit, since Places reads the live tree lazily. Empty
        // lists are left out for ListShortened, where the remainder by Count below would divide by
        // zero.
        var places = Places(root).Where(place => change != Change.ListShortened || ValueAt(place) is JsonArray { Count: > 0 }).ToList();
        if (places.Count == 0)
            return (root.ToJsonString(), "nowhere");
        var (parent, key, index) = places[pick % places.Count];
        var value = ValueAt(places[pick % places.Count]);
        var where = $"{parent.GetPath()}.{key ?? index.ToString()}";
        // A shortened list keeps cut % Count entries, so at least one is lost: a cut of 7 on 3
        // entries keeps the first. Entries are cloned because a JsonNode can have only one parent.
        JsonNode? replacement = change switch
        {
            Change.MadeNull => null,
            Change.ListShortened => new JsonArray([.. ((JsonArray)value!).Take(cut % ((JsonArray)value!).Count).Select(entry => entry?.DeepClone())]),
            Change.TypeChanged => OtherKind(value),
            _ => value,
        };

        if (change == Change.KeyDropped)
        {
            if (key is null)
                ((JsonArray)parent).RemoveAt(index);
            else
                ((JsonObject)parent).Remove(key);
        }
        else if (key is null)
        {
            parent[index] = replacement;
        }
        else
        {
            parent[key] = replacement;
        }
        return (root.ToJsonString(), where);
    }

    private static (string Json, string Where) Claim(JsonNode root, string key, JsonNode value)
    {
        root[key] = value;
        return (root.ToJsonString(), $"{key} = {value.ToJsonString()}");
    }

    private static JsonNode? ValueAt((JsonNode Parent, string? Key, int Index) place) =>
        place.Key is null ? place.Parent[place.Index] : place.Parent[place.Key];

    /// <summary>
    /// A null, a number and a boolean all reach the last arm and become a string, so the kind
    /// changes whatever the input.
    /// </summary>
    private static JsonNode OtherKind(JsonNode? value) => value?.GetValueKind() switch
    {
        System.Text.Json.JsonValueKind.Object => new JsonArray(),
        System.Text.Json.JsonValueKind.Array => new JsonObject(),
        System.Text.Json.JsonValueKind.String => JsonValue.Create(7),
        _ => JsonValue.Create("7"),
    };

    /// <summary>
    /// Yields a place for each member and entry below the node, a parent before what it holds, but
    /// none for the node itself. {"i":{"g":1}} gives i, then g within i. A null is a place that is
    /// not entered. Key is null only for list entries; members carry an Index of -1.
    /// </summary>
    private static IEnumerable<(JsonNode Parent, string? Key, int Index)> Places(JsonNode node) => node switch
    {
        JsonObject record => record.SelectMany(pair =>
            new[] { (Parent: (JsonNode)record, Key: (string?)pair.Key, Index: -1) }.Concat(pair.Value is null ? [] : Places(pair.Value))),
        JsonArray list => list.SelectMany((entry, i) =>
            new[] { (Parent: (JsonNode)list, Key: (string?)null, Index: i) }.Concat(entry is null ? [] : Places(entry))),
        _ => [],
    };
}
