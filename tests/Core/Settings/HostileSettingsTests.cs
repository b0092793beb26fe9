/*
 * Feeds generated values into the settings overrides and checks that the game survives them. Both
 * tests take the shipped settings as the pattern: one changes a single field at a time, the other
 * all of them at once. Each result goes to PlayWith, which starts a game on it, accounts for every
 * changed field, plays a level and restarts.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Core.Settings;

/// <summary>Whatever a data folder's settings.json holds, each value is taken or named as ignored, and the game plays on.</summary>
public sealed class HostileSettingsTests
{
    /// <summary>
    /// Comments are skipped because the parser throws on them by default. The class is named in
    /// full as this field hides its short name.
    /// </summary>
    private static readonly JsonNode Shipped = JsonNode.Parse(
        SkilletStreet.Workshop.Hosting.Shipped.Assets.ReadText(SettingsFile.Shipped), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;

    private static readonly List<string[]> Fields = HostileJson.Leaves(Shipped);

    [Fact]
    public void Any_value_of_any_one_setting_is_taken_or_named_and_a_level_plays_to_its_end() =>
        HostileJson.EachAlone(Shipped, Fields, iter: 2, (overrides, field) => PlayWith(overrides, [field]));

    [Fact]
    public void Any_values_of_all_settings_at_once_are_each_taken_or_named_and_a_level_plays_to_its_end() =>
        HostileJson.Throughout(Shipped, Fields).Sample(json => PlayWith(json, Fields), iter: 12, print: json => json.ToJsonString());

    private static void PlayWith(JsonNode overrides, IEnumerable<string[]> changed)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Root, SettingsFile.Overrides), overrides.ToJsonString());
        using var game = new HeadlessGame(new GameSetup { DataFolder = folder.Root });
        game.OpenMap(new Career(0, 0, 1));
        // The settings in force are turned back into JSON, so that a field's path finds its value
        // here as well as in the overrides.
        var taken = JsonSerializer.SerializeToNode(new SettingsFile(game.Controller.GameSettings, game.Controller.GameIDsSO), ContentFile.Options);
        foreach (var field in changed)
        {
            // Numbers match within a millionth of their size: 1000 may come back as 1000.001,
            // while below 1 the margin stays at 0.000001.
            Assert.True(
                Same(taken.At(field), overrides.At(field)) || game.Log.Lines.Any(line => line.Contains($"sets {HostileJson.Name(field)} to")),
                $"{HostileJson.Name(field)} = {overrides.At(field)?.ToJsonString()} was neither taken nor named; {taken.At(field)?.ToJsonString()} was.");
        }

        game.OpenLevel();
        game.Autoplay();
        var gems = game.Player.Inventory.Gems;
        game.Restart();
        // The gems are noted before the restart, so equality shows that the save written under
        // these settings can be read again.
        Assert.Equal((LoadOutcome.Loaded, gems), (game.ToTitle().Controller.DataManager.LoadOutcome, game.Player.Inventory.Gems));
    }

    // A number may come back as the nearest float.
    private static bool Same(JsonNode? taken, JsonNode? given) => (taken, given) switch
    {
        (JsonArray a, JsonArray b) => a.Count == b.Count && a.Zip(b).All(pair => Same(pair.First, pair.Second)),
        (JsonValue a, JsonValue b) when a.TryGetValue<double>(out var x) && b.TryGetValue<double>(out var y) =>
            Math.Abs(x - y) <= 1e-6 * Math.Max(1, Math.Abs(y)),
        _ => JsonNode.DeepEquals(taken, given),
    };
}
