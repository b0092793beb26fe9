/*
 * Feeds altered cloud copies to a second device and checks that it still gets through sign-in, a
 * level and a restart. One phone session, run once and shared through Account, supplies the
 * database bytes and the JSON of its three rows. HostileJson alters that JSON, one field at a time
 * or throughout, and SignInWith plays each variant against its own copy of the database.
 */
using System.Text.Json.Nodes;
using CsCheck;
using Microsoft.Data.Sqlite;
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Platform;
using SkilletStreet.Tests.Core;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Services;

/// <summary>
/// Whatever the cloud copy of an account holds, another device of it signs in, settles it against its own save, opens the map
/// and plays a level to its end. The device's own save survives, and a copy that could not be used is never overwritten.
/// </summary>
public sealed class HostileCloudCopyTests
{
    private static readonly string[] Keys = ["Data", "Worlds", "Achievements"];

    /// <summary>
    /// Lazy, so that the phone plays once for both tests. It quits before its file is read, so that
    /// a save still waiting is in the bytes.
    /// </summary>
    private static readonly Lazy<(byte[] Backend, JsonObject Copy)> Account = new(() =>
    {
        using var phone = new HeadlessGame().OpenEmpty(new Career(0, 0, 3) { Gems = 40 });
        phone.Restart();
        phone.ToTitle().Tap("SignInGoogle");
        phone.Until(() => phone.Scene == "World1");
        phone.Quit();
        var copy = new JsonObject([.. Keys.Select(key => KeyValuePair.Create(key, JsonNode.Parse(phone.Backend(Select(key))!)))]);
        return (File.ReadAllBytes(phone.PathOf("backend.db")), copy);
    });

    private static JsonObject Copy => Account.Value.Copy;

    [Fact]
    public void Any_value_of_any_one_field_lets_another_device_sign_in_and_play_a_level_to_its_end() =>
        HostileJson.EachAlone(Copy, HostileJson.Leaves(Copy, everyRecord: false), iter: 1, (copy, _) => SignInWith(copy));

    [Fact]
    public void Any_values_of_all_fields_at_once_let_another_device_sign_in_and_play_a_level_to_its_end() =>
        HostileJson.Throughout(Copy, HostileJson.Leaves(Copy)).Sample(SignInWith, iter: 12, print: copy => copy.ToJsonString());

    /// <summary>
    /// Pooling is off so that closing the connection lets go of the file, which sits in a temporary
    /// folder. The result is null when the statement yields no row, as with an UPDATE.
    /// </summary>
    private static string? Run(string database, string statement)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar()?.ToString();
    }

    private static string Select(string key) => $"SELECT value FROM player_data WHERE key = '{key}'";

    private static void SignInWith(JsonNode copy)
    {
        // Declared before the laptop and so disposed after it, once the game has finished with its
        // files.
        using var folder = new TempFolder();
        var shared = new ServiceSettings { BackendPath = Path.Combine(folder.Root, "backend.db") };
        File.WriteAllBytes(shared.BackendPath, Account.Value.Backend);
        using var laptop = new HeadlessGame(new GameSetup
        {
            DataFolder = Path.Combine(folder.Root, "laptop"),
            Seed = 2,
            Platform = options => options with { Settings = shared },
        });
        foreach (var key in Keys)
            Run(shared.BackendPath, $"UPDATE player_data SET value = '{copy[key]?.ToJsonString().Replace("'", "''")}' WHERE key = '{key}'");
        laptop.OpenEmpty(new Career(0, 0, 1) { Gems = 7 });
        laptop.Restart();

        laptop.ToTitle().Tap("SignInGoogle");
        // Three ways on: the map opened by itself, the copy was reported as damaged, or the player
        // must choose. The choice goes to the cloud side, so that the altered values are the ones
        // played with.
        laptop.Until(() => laptop.Scene != SceneNames.Init || laptop.Sees("Accept"), seconds: 60);
        if (laptop.Scene == SceneNames.Init && laptop.Texts.Contains("Damaged save"))
            laptop.Tap("Accept");
        else if (laptop.Scene == SceneNames.Init)
            laptop.Taps("Accept", "Cloud/Keep", "Accept");
        laptop.UntilUncovered();
        var unusable = laptop.Log.Lines.Any(line => line.Contains("The cloud save is unusable"));
        laptop.OpenLevel().Autoplay();
        var gems = laptop.Player.Inventory.Gems;
        laptop.Quit();

        // A refused copy must still be in the database, text for text, after a level played and a
        // quit that would otherwise have uploaded over it.
        if (unusable)
            Assert.All(Keys, key => Assert.Equal(copy[key]?.ToJsonString(), Run(shared.BackendPath, Select(key))));
        laptop.Restart();
        // Tuple parts are evaluated from left to right, so ToTitle has run before the gems are
        // read.
        Assert.Equal((LoadOutcome.Loaded, gems), (laptop.ToTitle().Controller.DataManager.LoadOutcome, laptop.Player.Inventory.Gems));
    }
}
