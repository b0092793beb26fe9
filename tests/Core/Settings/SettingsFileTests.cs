/*
 * Writes a settings.json into the data folder, restarts the game and compares the settings in
 * force with the file. Sound values must replace the shipped ones, while ignored values leave them
 * standing and are named in the log.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core.Settings;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each row, so no row sees the file or log of
    /// another.
    /// </summary>
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hearts stay at 5 and quests at 3 unless a sound value replaces them. One bad field does not
    /// spoil its neighbours: with too many hearts and 4 quests, the result is 5 and 4. A file that
    /// cannot be read as a whole, through a doubled key or broken JSON, changes nothing.
    /// </summary>
    [Theory]
    [InlineData("""{ "game": { "maxHearts": 9, "adsPlacements": { "oneLife": "Life" } } }""", 9, 3, null)]
    [InlineData("""{ "game": { "maxHearts": 9, "maxHats": 9 } }""", 9, 3, "game.maxHats")]
    [InlineData("""{ "game": { "maxHearts": 9, "playerID": "../player" } }""", 9, 3, "game.playerID")]
    [InlineData("""{ "game": { "maxHearts": 2147483647, "maxQuestPerDay": 4 } }""", 5, 4, "game.maxHearts")]
    [InlineData("""{ "game": { "maxHearts": 9, "maxQuestPerDay": -3 } }""", 9, 3, "game.maxQuestPerDay")]
    [InlineData("""{ "game": { "maxQuestPerDay": 2147483647, "loadingTips": 100000000 } }""", 5, 3, "game.loadingTips")]
    [InlineData("""{ "game": { "maxHearts": "9", "pieceOfCakeSO": { "maxCakes": 1e9 } } }""", 5, 3, "game.pieceOfCakeSO.maxCakes")]
    [InlineData("""{ "game": { "maxHearts": 9, "maxHearts": 8 } }""", 5, 3, "settings.json is ignored")]
    [InlineData("""{ "game": null, "ids": { "supportEmail": "help@example.org" } }""", 5, 3, "sets game to null")]
    [InlineData("[", 5, 3, "settings.json is ignored")]
    public void The_data_folder_overrides_each_sound_value_and_names_each_one_it_ignores(
        string json, int maxHearts, int quests, string? warning)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), json);
        // The running game started before the file was there, so it must start again to read it.
        game.Restart();

        var settings = game.Controller.GameSettings;
        Assert.Equal((maxHearts, quests), (settings.MaxHearts, settings.MaxQuestPerDay));
        var warnings = game.Log.Lines.Where(line => line.Contains("settings.json")).ToList();
        // A row without a warning demands that no line mentions the file at all.
        if (warning is null)
            Assert.Empty(warnings);
        else
            Assert.Contains(warnings, line => line.Contains(warning));
    }

    [Fact]
    public void Values_that_only_make_sense_together_can_change_together()
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), """
            { "game": { "pieceOfCakeSO": { "increasePrice": [10], "cocktailsGiven": [1, 2] }, "playerID": "worlds.sav" } }
            """);
        game.Restart();

        var cakes = game.Controller.GameSettings.PieceOfCakeSO;
        Assert.Equal([10], cakes.IncreasePrice);
        Assert.Equal([1, 2], cakes.CocktailsGiven);
        // The refused name leaves the shipped one in place, and does not keep the lists beside it
        // from being taken.
        Assert.Equal("player.sav", game.Controller.GameSettings.PlayerID);
    }
}
