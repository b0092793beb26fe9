/*
 * Turns step and level records into the text of level files, and puts such texts on disk. Reading
 * goes through the asset folder, while both ways of writing, the draft before tuning and the
 * replacement after it, end in the same private method. A replacement is checked by loading the
 * whole content again, and the earlier texts are put back if that fails.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SkilletStreet.Workshop.Tuning;

/// <summary>Writes levels.json: a line a step, without the fields that are at their defaults.</summary>
public static class LevelsFile
{
    /// <summary>
    /// Made by the same serializer call as the steps, so that the two can be compared field by
    /// field.
    /// </summary>
    private static readonly JsonObject Defaults = Fields(new StepRecord { MaxPlates = [] });

    public static string PathOf(string restaurant) => RestaurantSO.PathOf(restaurant, "levels.json");

    /// <summary>Levels that break a content rule are taken back, since a second try needs a game that starts.</summary>
    public static void Replace(AssetFolder assets, IReadOnlyDictionary<string, string> textByPath)
    {
        // ToDictionary reads all the old texts here, before the first write; a lazy query would
        // read back the new ones.
        var before = textByPath.Keys.ToDictionary(path => path, assets.ReadText);
        foreach (var (path, text) in textByPath)
            Write(assets, path, text);
        try
        {
            // Needs every file in place first, since the content is loaded and reviewed as a
            // whole.
            new ContentReview(GameContent.Load(assets), assets).Run().ThrowIfFaulty();
        }
        catch (ContentException)
        {
            foreach (var (path, text) in before)
                Write(assets, path, text);
            // The caller still gets the fault, though the files are as they were.
            throw;
        }
    }

    public static string Text(IEnumerable<LevelRecord> levels) =>
        $"// Written by the workshop's tune command from {LevelCurve.File}.\n[\n{string.Join(",\n", levels.Select(Lines))}\n]\n";

    public static string Text(IEnumerable<StepRecord> eventLevels) =>
        "// The workshop's tune command sets the numbers; kinds, goals, restrictions and maxPlates are chosen here.\n"
        + $"[\n  {string.Join(",\n  ", eventLevels.Select(Line))}\n]\n";

    public static string Line(StepRecord step)
    {
        // Compares by content, so an array equal to its default is left out too. An empty
        // MaxPlates is the default here and would not be written.
        var fields = Fields(step).Where(field => !JsonNode.DeepEquals(field.Value, Defaults[field.Key]));
        return $"{{ {string.Join(", ", fields.Select(field => $"\"{field.Key}\": {field.Value!.ToJsonString().Replace(",", ", ")}"))} }}";
    }

    /// <summary>The bot needs a game that starts, so a restaurant whose levels are missing or too few gets stand-ins first.</summary>
    public static void DraftIfNeeded(AssetFolder assets, string restaurant, LevelCurve curve)
    {
        // A missing file counts as no levels.
        var written = assets.ReadIfPresent<LevelRecord[]>(PathOf(restaurant)) ?? [];
        if (written.Length == curve.Levels)
            return;
        // Counted in the raw JSON, which does not need the restaurant's levels to load.
        var zones = assets.Read<JsonObject>(RestaurantSO.PathOf(restaurant, "restaurant.json"))["zones"]!.AsArray().Count;
        // One entry a zone, with plates in the first alone: three zones give [2, 0, 0].
        var standIn = new StepRecord { Customers = 8, Dishes = 6, LevelDish = 8, MaxPlates = [2, .. new int[zones - 1]] };
        // Levels already written keep their place and gaps at the end are filled; any beyond the
        // curve's count are dropped.
        Write(assets, PathOf(restaurant), Text(Enumerable.Range(0, curve.Levels).Select(level => written.ElementAtOrDefault(level)
            ?? new LevelRecord { Gate = curve.IsGate(level), Steps = [standIn with { Key = true }, standIn, standIn] })));
    }

    private static void Write(AssetFolder assets, string path, string text) => File.WriteAllText(Path.Combine(assets.Root, path), text);

    private static string Lines(LevelRecord level) =>
        $"  {{ {(level.Gate ? "\"gate\": true, " : "")}\"steps\": [\n    {string.Join(",\n    ", level.Steps.Select(Line))}\n  ] }}";

    private static JsonObject Fields(StepRecord step) => JsonSerializer.SerializeToNode(step, ContentFile.Options)!.AsObject();
}
