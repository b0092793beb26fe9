using System.Collections.Immutable;
using System.Text.Json.Nodes;
using CsCheck;

namespace SkilletStreet.Tests.Core;

/// <summary>Values that a file someone else wrote may hold in place of the ones the game wrote: extremes, junk and other kinds.</summary>
public static class HostileJson
{
    private static readonly JsonNode? Nothing = null;

    private static readonly Gen<JsonNode?> Numbers = Gen.OneOf<JsonNode?>(
        Gen.OneOf<JsonNode?>(int.MaxValue, int.MinValue, 4_294_967_296L, long.MaxValue, -1, 0, 1, 2, 3, 4, 1e30, -1e30, 1e300, 0.5, -0.5),
        Gen.Int.Select(value => (JsonNode?)value),
        Gen.Int[-10, 100].Select(value => (JsonNode?)value),
        Gen.Double[-1e6, 1e6].Select(value => (JsonNode?)value));

    private static readonly Gen<JsonNode?> Texts = Gen.OneOf<JsonNode?>(
        Gen.OneOf<JsonNode?>("", " ", "../../outside", "a/b", "NaN", "English", "\u0000", "💥", new string('w', 10_000)),
        Gen.String.Select(value => (JsonNode?)value));

    private static readonly Gen<JsonNode?> OtherKinds = Gen.OneOf<JsonNode?>(
        Gen.Const(Nothing), Gen.Bool.Select(value => (JsonNode?)value), Gen.Const<JsonNode?>("text"), Gen.Const<JsonNode?>(7),
        Gen.Const<JsonNode?>(new JsonArray()), Gen.Const<JsonNode?>(new JsonObject()), Gen.Const<JsonNode?>(new JsonObject { ["x"] = 1 }));

    /// <summary>Anything at all, but mostly of the kind that <paramref name="original"/> is.</summary>
    public static Gen<JsonNode?> Like(JsonNode? original) =>
        Gen.Frequency((4, Same(original)), (1, OtherKinds)).Select(value => value?.DeepClone());

    /// <summary>
    /// Plays <paramref name="original"/> with one field changed at a time, to values like its own, the fields side by side on all
    /// cores. A failure names the field and the value.
    /// </summary>
    public static void EachAlone(JsonNode original, IEnumerable<string[]> fields, int iter, Action<JsonNode, string[]> play) =>
        Parallel.ForEach(fields, field => Like(original.At(field)).Sample(
            value => play(original.With(field, value), field), iter: iter, threads: 1, print: value => $"{Name(field)} = {value?.ToJsonString()}"));

    /// <summary>A field's path as a reader writes it: game.pieceOfCakeSO.maxCakes.</summary>
    public static string Name(string[] field) => string.Join('.', field);

    /// <summary>One value for each path, each like the one that <paramref name="original"/> has there.</summary>
    public static Gen<JsonNode> Throughout(JsonNode original, IReadOnlyList<string[]> paths) =>
        paths.Aggregate(Gen.Const(ImmutableList<JsonNode?>.Empty), (values, path) => values.SelectMany(earlier => Like(original.At(path)).Select(earlier.Add)))
            .Select(values =>
            {
                var copy = original.DeepClone();
                foreach (var (path, value) in paths.Zip(values))
                    Put(copy, path, value);
                return copy;
            });

    /// <summary>
    /// Every value of a file that could be changed alone: its scalars, and its lists of scalars whole. In a list of records,
    /// those of the first record stand for the rest, unless <paramref name="everyRecord"/>.
    /// </summary>
    public static List<string[]> Leaves(JsonNode? node, bool everyRecord = true, string[]? path = null)
    {
        path ??= [];
        return node switch
        {
            JsonObject record => [.. record.SelectMany(pair => Leaves(pair.Value, everyRecord, [.. path, pair.Key]))],
            JsonArray list when list.Any(entry => entry is JsonObject or JsonArray) =>
                [.. list.Take(everyRecord ? list.Count : 1).SelectMany((entry, index) => Leaves(entry, everyRecord, [.. path, $"{index}"]))],
            _ => [path],
        };
    }

    public static JsonNode? At(this JsonNode? node, string[] path) =>
        path.Aggregate(node, (inner, key) => inner switch
        {
            JsonArray list => int.TryParse(key, out var index) && index < list.Count ? list[index] : null,
            JsonObject record => record[key],
            _ => null,
        });

    /// <summary>A copy with the value at <paramref name="path"/> replaced.</summary>
    public static JsonNode With(this JsonNode node, string[] path, JsonNode? value)
    {
        var copy = node.DeepClone();
        Put(copy, path, value);
        return copy;
    }

    private static void Put(JsonNode node, string[] path, JsonNode? value)
    {
        var parent = node.At(path[..^1])!;
        if (parent is JsonArray list)
            list[int.Parse(path[^1])] = value?.DeepClone();
        else
            parent[path[^1]] = value?.DeepClone();
    }

    private static Gen<JsonNode?> Same(JsonNode? original) => original switch
    {
        JsonArray list => Gen.Frequency(
            (3, Like(list.FirstOrDefault()).List[0, 12].Select(entries => (JsonNode?)new JsonArray([.. entries]))),
            (1, Gen.Const<JsonNode?>(new JsonArray()))),
        JsonObject => OtherKinds,
        JsonValue value when value.TryGetValue<string>(out _) => Texts,
        JsonValue value when value.TryGetValue<bool>(out _) => Gen.Bool.Select(flag => (JsonNode?)flag),
        _ => Numbers,
    };
}
