/*
 * Loads stored save files and checks what comes out. Local saves are copied into a fresh data
 * folder and opened offline. Cloud copies are written over the rows that one game, the phone, has
 * put in a backend database; a second game, the laptop, then signs in to the same database, and
 * its journal shows how the two saves compared.
 */
using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Platform;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core.Saving;

/// <summary>
/// Saves that an earlier build wrote, kept in Fixtures as they came out, load as they did then: none is refused. The copy of a
/// first Play, which that build refused itself, is compared now, so that the cloud can be brought up to date.
/// </summary>
public sealed class EarlierSaveTests
{
    /// <summary>
    /// Each is both the name of a fixture file and the key of its row in player_data.
    /// </summary>
    private static readonly string[] CloudKeys = ["Data", "Worlds", "Achievements"];

    public static TheoryData<string, LoadOutcome, int, int, int, int> LocalSaves => new()
    {
        // folder, outcome, sessions, worlds, stars, coins of the first world
        { "played", LoadOutcome.Loaded, 1, 1, 6, 162 },
        { "first-session", LoadOutcome.Loaded, 1, 1, 0, 0 },
        { "deleted", LoadOutcome.Loaded, 0, 0, 0, 0 },
    };

    public static TheoryData<string, string> CloudCopies => new()
    {
        { "cloud-signed-in", "CLOUD_STARS" },
        { "cloud-first-session", "LOCAL_STARS" },
        { "cloud-deleted", "LOCAL_STARS" },
    };

    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Core", "Saving", "Fixtures", name);

    [Theory, MemberData(nameof(LocalSaves))]
    public void ALocalSaveLoadsAsItDidWithoutAWord(string folder, LoadOutcome outcome, int sessions, int worlds, int stars, int coins)
    {
        using var data = new TempFolder();
        var saves = Directory.CreateDirectory(Path.Combine(data.Root, SaveStore.Folder)).FullName;
        // The game writes to its save folder, so it gets copies and the fixtures stay as they are.
        foreach (var file in Directory.GetFiles(Fixture(folder)))
            File.Copy(file, Path.Combine(saves, Path.GetFileName(file)));

        using var game = new HeadlessGame(new GameSetup { DataFolder = data.Root, Offline = true }).ToTitle();
        var player = game.Player;
        // With no worlds, as in "deleted", the coins count as 0.
        Assert.Equal((outcome, sessions, worlds, stars, coins), (game.Controller.DataManager.LoadOutcome, player.NumberOfSessions,
            player.Progress.Worlds.Count, player.Progress.GetTotalStars(), player.Progress.Worlds.FirstOrDefault()?.Coins ?? 0));
        Assert.DoesNotContain("Damaged save", game.Texts);
        Assert.Empty(Directory.GetDirectories(saves, "damaged-*"));
    }

    [Theory, MemberData(nameof(CloudCopies))]
    public void ACloudCopyIsComparedAsItWas(string folder, string state)
    {
        using var phone = new HeadlessGame().OpenEmpty(new Career(0, 0, 3));
        phone.Restart();
        phone.ToTitle().Tap("SignInGoogle");
        phone.Until(() => phone.Scene == "World1");
        phone.Quit();
        // The phone has to sign in first, since UPDATE changes only rows that exist, and quit
        // first, so that it cannot write over them.
        foreach (var key in CloudKeys)
        {
            // A single quote is doubled, as SQL needs inside a literal.
            var text = File.ReadAllText(Path.Combine(Fixture(folder), $"{key}.json")).Replace("'", "''");
            phone.Backend($"UPDATE player_data SET value = '{text}' WHERE key = '{key}'");
        }

        var shared = new ServiceSettings { BackendPath = phone.PathOf("backend.db") };
        using var laptop = new HeadlessGame(new GameSetup { Seed = 2, Platform = options => options with { Settings = shared } });
        // The laptop's own progress, which the cloud copy is compared with on signing in.
        laptop.OpenEmpty(new Career(0, 0, 1));
        laptop.Restart();
        laptop.ToTitle().Tap("SignInGoogle");
        laptop.Until(() => laptop.Scene == "World1");

        Assert.Contains($"PlayFabConflict ForceCompare=0 State={state}", laptop.Journal());
        Assert.DoesNotContain(laptop.Log.Lines, line => line.Contains("The cloud save is unusable"));
    }
}
