using System.Text.Json;
using System.Text.Json.Nodes;
using SkilletStreet.Platform.Storage;

namespace SkilletStreet.Game.Core.Settings;

/// <summary>
/// The shipped settings. A file of the same shape in the data folder overrides the values it names. A value that the shipped
/// settings would not accept in its place is logged by name and left out, and the shipped one stands.
/// </summary>
public sealed record SettingsFile(GameSettingsSO Game, GameIDsSO Ids)
{
    public const string Shipped = "content/settings.json";
    public const string Overrides = "settings.json";

    private const int LongestValueShown = 40;

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static SettingsFile Load(AssetFolder assets, IFileStore files)
    {
        var shipped = assets.ReadText(Shipped);
        var merge = new Merger(ParseObject(shipped), Parse(shipped, Shipped));
        try
        {
            if (files.ReadText(Overrides) is { } overrides)
                merge.Apply([], ParseObject(overrides));
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"The data folder's {Overrides} is ignored: {error.Message}");
        }
        return merge.Settings;
    }

    private static SettingsFile Parse(string json, string file)
    {
        var settings = ContentFile.Parse<SettingsFile>(json, file);
        return settings.Game.Problems().FirstOrDefault() is { } problem ? throw new ContentException(file, "game", problem) : settings;
    }

    private static JsonObject ParseObject(string json) =>
        JsonNode.Parse(json, documentOptions: Syntax) as JsonObject ?? throw new JsonException("It does not hold an object.");

    private sealed class Merger(JsonObject values, SettingsFile settings)
    {
        public SettingsFile Settings => settings;

        // A section is tried whole first, so that values which only make sense together can change together, and then value by value.
        public void Apply(string[] path, JsonNode? change)
        {
            var trial = With(path, change);
            string fault;
            try
            {
                settings = Parse(trial.ToJsonString(), Overrides);
                values = trial;
                return;
            }
            catch (ContentException error)
            {
                fault = error.Faults[0].Problem;
            }

            if (change is JsonObject changes && (path is [] || At(path) is JsonObject))
            {
                foreach (var (key, value) in changes)
                    Apply([.. path, key], value);
                return;
            }
            var shown = change?.ToJsonString() ?? "null";
            if (shown.Length > LongestValueShown)
                shown = shown[..LongestValueShown] + "…";
            Log.Warning($"The data folder's {Overrides} sets {string.Join('.', path)} to {shown}, which is ignored: {fault}");
        }

        private JsonNode? At(string[] path) => path.Aggregate<string, JsonNode?>(values, (node, key) => node?[key]);

        // The whole file is a change at the root, and always an object.
        private JsonObject With(string[] path, JsonNode? change)
        {
            var copy = (JsonObject)values.DeepClone();
            if (path is [.. var above, var last])
                Merge(above.Aggregate(copy, (node, key) => (JsonObject)node[key]!), last, change);
            else
                Merge(copy, (JsonObject)change!);
            return copy;
        }

        private static void Merge(JsonObject values, JsonObject changes)
        {
            foreach (var (key, value) in changes)
                Merge(values, key, value);
        }

        private static void Merge(JsonObject values, string key, JsonNode? change)
        {
            if (values[key] is JsonObject section && change is JsonObject changes)
                Merge(section, changes);
            else
                values[key] = change?.DeepClone();
        }
    }
}
