using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using SkilletStreet.Tests.Core;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Services;

/// <summary>Whatever the backend's tuning holds, each record is taken or refused whole, and the level plays to its end.</summary>
public sealed class HostileTitleDataTests
{
    // The second level of the first restaurant, which a player with one level won plays next.
    private static readonly Career Player = new(0, 0, 1);

    private static readonly Lazy<(JsonNode Tuning, string Content)> Shipped = new(() =>
    {
        using var game = HeadlessGame.Empty();
        var content = GameContent.Load(SkilletStreet.Workshop.Hosting.Shipped.Assets);
        var step = content.Worlds[0].Restaurants[0].Levels[1].LevelDifficulty[0].AsRemoteLevel();
        return (JsonNode.Parse(new RemoteLevels([step with { Level = 1 }]).ToJson())!, step.ToJson());
    });

    private static JsonNode Tuning => Shipped.Value.Tuning;

    private static List<string[]> Fields => [["levels"], .. HostileJson.Leaves(Tuning)];

    [Fact]
    public void Any_value_of_any_one_field_is_taken_or_its_record_refused_and_a_level_plays_to_its_end() =>
        HostileJson.EachAlone(Tuning, Fields, iter: 2, (tuning, _) => PlayWith(tuning));

    [Fact]
    public void Any_values_of_all_fields_at_once_are_taken_or_refused_and_a_level_plays_to_its_end() =>
        HostileJson.Throughout(Tuning, HostileJson.Leaves(Tuning)).Sample(PlayWith, iter: 12, print: json => json.ToJsonString());

    private static void PlayWith(JsonNode tuning)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Root, "title-data.json"), new JsonObject { ["World0"] = tuning.DeepClone() }.ToJsonString());
        using var game = new HeadlessGame(new GameSetup { DataFolder = folder.Root }).OpenMap(Player);

        var step = game.Controller.CurrentLevel.AsRemoteLevel() with { EventLevel = null };
        Assert.Contains(step.ToJson(), new[] { Shipped.Value.Content, AsTaken(tuning) });
        game.OpenLevel();
        game.Autoplay();
    }

    // The tuning the step has if the record was taken; none when it could not have been.
    private static string? AsTaken(JsonNode tuning)
    {
        try
        {
            return tuning.At(["levels", "0"]).Deserialize<RemoteLevel>(RemoteLevel.Options) is { } record
                ? (record with { Restaurant = 0, Level = 0, Difficulty = 0, EventLevel = null, MaxPlates = record.MaxPlates ?? [] }).ToJson()
                : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
