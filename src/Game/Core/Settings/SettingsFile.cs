using System.Text.Json;
using System.Text.Json.Nodes;
using SkilletStreet.Platform.Storage;

namespace SkilletStreet.Game.Core.Settings;

/// <summary>The shipped settings. A file of the same shape in the data folder overrides the values it names.</summary>
public sealed record SettingsFile(GameSettingsSO Game, GameIDsSO Ids)
{
    public const string Shipped = "content/settings.json";
    public const string Overrides = "settings.json";

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static SettingsFile Load(AssetFolder assets, IFileStore files)
    {
        var shipped = assets.ReadText(Shipped);
        try
        {
            if (files.ReadText(Overrides) is { } overrides)
                return Parse(Merge(ParseObject(shipped), ParseObject(overrides)).ToJsonString(), Overrides);
        }
        catch (Exception error) when (error is JsonException or ContentException or IOException)
        {
            Log.Warning($"The data folder's {Overrides} is ignored: {error.Message}");
        }

        return Parse(shipped, Shipped);
    }

    private static SettingsFile Parse(string json, string file)
    {
        var settings = ContentFile.Parse<SettingsFile>(json, file);
        return settings.Game.Problems().FirstOrDefault() is { } problem ? throw new ContentException(file, "game", problem) : settings;
    }

    private static JsonObject ParseObject(string json) =>
        JsonNode.Parse(json, documentOptions: Syntax) as JsonObject ?? throw new JsonException("It does not hold an object.");

    private static JsonObject Merge(JsonObject values, JsonObject overrides)
    {
        foreach (var (key, value) in overrides)
        {
            if (values[key] is JsonObject section && value is JsonObject changes)
                Merge(section, changes);
            else
                values[key] = value?.DeepClone();
        }
        return values;
    }
}
