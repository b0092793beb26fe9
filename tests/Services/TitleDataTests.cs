/*
 * Checks what the game takes from remote title data and remote configuration: the version that
 * forces an update, and the tuning of levels. Each test writes a JSON file into the data folder
 * that the embedded services read, starts or reloads the game, and looks at the level step, the
 * version or the log. A step is fetched before the tuning arrives, because tuning changes that
 * same object in place. Faults on the two services show what a refused or failed read leaves
 * behind.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Services;

public sealed class TitleDataTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.10 is newer than 1.9, and a missing part ranks below zero, so
    /// 1.5 is older than 1.5.0 but not the reverse. Text that is no dotted version, or null, on
    /// either side forces nothing.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "1.5", true)]
    [InlineData("1.5", "1.5.0", true)]
    [InlineData("1.9", "1.10", true)]
    [InlineData("1.5.0", "1.5", false)]
    [InlineData("DEV", "99.0", false)]
    [InlineData("1.0", "soon", false)]
    [InlineData("1.0", null, false)]
    public void OnlyANewerDottedVersionForcesAnUpdate(string installed, string? production, bool forced) =>
        Assert.Equal(forced, PlayFabTitleData.IsOutdated(installed, production));

    [Fact]
    public void ANewerVersionStopsAtTheUpdatePanelEvenBesideBadTuning()
    {
        using var game = new HeadlessGame();
        // The broken level data sits beside a valid version, and must not keep that version from
        // being read.
        File.WriteAllText(game.PathOf("title-data.json"), """{ "World0": "[oops", "Settings": { "version": "99.0" } }""");

        game.ToTitle().Tap("InitController/Play");
        game.UntilSeen("ForceUpdate");

        Assert.EndsWith("ProductionVersion=99.0", game.Journal()[^1]);
    }

    /// <summary>
    /// The version may be missing, empty, or sought in a Settings value that is not an object. In
    /// each case the game's own version stands in.
    /// </summary>
    [Theory]
    [InlineData("""{ "Settings": {} }""")]
    [InlineData("""{ "Settings": { "version": "" } }""")]
    [InlineData("""{ "Settings": "1.9" }""")]
    public void SettingsWithoutAVersionLeaveTheGameAsItIs(string titleData)
    {
        using var game = new HeadlessGame();
        File.WriteAllText(game.PathOf("title-data.json"), titleData);

        Assert.Equal(SceneNames.FirstLevel, game.PressPlay().Scene);
        Assert.Equal(App.Version, PlayFabController.Instance.TitleData.PlayfabGameVersion);
    }

    [Fact]
    public void OpeningAMapRetunesALevelAtMostEveryThirtySeconds()
    {
        using var game = new HeadlessGame().OpenMap();
        // Level 3 at difficulty 1 is named again in the tuning below, so this is the very step
        // that the remote values should reach.
        var step = game.Controller.WorldSettings[0].Restaurants[0].Levels[3].LevelDifficulty[1];
        var tuning = new RemoteLevels([step.AsRemoteLevel() with { Level = 3, Difficulty = 1, CustomersWaitTime = 77 }]);
        File.WriteAllText(game.PathOf("title-data.json"), $$"""{ "World0": {{tuning.ToJson()}} }""");

        game.Load("World1");
        // Opening the map has already read the title data, and this load falls within thirty
        // seconds of it, so the new file is not looked at yet.
        Assert.NotEqual(77, step.CustomersWaitTime);

        game.Wait(30);
        game.Load("World1");
        Assert.Equal(77, step.CustomersWaitTime);
    }

    /// <summary>
    /// Null stands for the game's own version. The file's new version 0.2 never shows, since these
    /// reads ask for only part of the data. An error loses the known version, while a refusal,
    /// where nothing was sent, keeps 0.1.
    /// </summary>
    [Theory]
    [InlineData("tuning", Fault.None, "0.1", true)]
    [InlineData("tuning", Fault.Refuse, "0.1", false)]
    [InlineData("tuning", Fault.Error, null, false)]
    [InlineData("events", Fault.None, "0.1", false)]
    [InlineData("events", Fault.Error, null, false)]
    public void OnlyAFullReadCountsAndOnlyOneThatWasSentCanLoseTheProductionVersion(string read, Fault fault, string? version, bool tuned)
    {
        using var game = new HeadlessGame();
        File.WriteAllText(game.PathOf("title-data.json"), """{ "Settings": { "version": "0.1" } }""");
        // Starting the game makes the one full read, which sets the version to 0.1 and the count
        // to 1. The file is changed only afterwards.
        game.PressPlay();
        var titleData = PlayFabController.Instance.TitleData;
        var step = game.Controller.WorldSettings[0].Restaurants[0].Levels[3].LevelDifficulty[1];
        var tuning = new RemoteLevels([step.AsRemoteLevel() with { Level = 3, Difficulty = 1 }]);
        File.WriteAllText(game.PathOf("title-data.json"), $$"""{ "World0": {{tuning.ToJson()}}, "Settings": { "version": "0.2" } }""");

        App.Platform.Faults[Service.TitleData] = fault;
        if (read == "tuning")
            titleData.GetLevelsRemoteConfig();
        else
            titleData.GetEvents();
        // Answers come in the order asked for, so one more read tells when the first is answered.
        var answered = false;
        // Either outcome will do here, as the fault is still set and this read may fail too.
        App.Platform.TitleData.Read([], _ => answered = true, _ => answered = true);
        game.Until(() => answered);

        Assert.Equal((1, version ?? App.Version, tuned), (titleData.Calls, titleData.PlayfabGameVersion, titleData.GetRemoteLevels(0) is not null));
    }

    /// <summary>
    /// An error writes two lines, so it has two rows, one for each.
    /// </summary>
    [Theory]
    [InlineData(Fault.None, "Remote data loaded and ready (last fetch time 2027-03-09")]
    [InlineData(Fault.Error, "Fetch encountered an error.")]
    [InlineData(Fault.Error, "Fetch failed for unknown reason")]
    [InlineData(Fault.Refuse, "Fetch canceled.")]
    public void TheRemoteConfigurationsFetchIsLoggedOnceWithItsOutcome(Fault fault, string outcome)
    {
        using var game = new HeadlessGame();
        App.Platform.Faults[Service.RemoteConfig] = fault;
        game.PressPlay();

        Assert.Single(game.Log.Lines, line => line == "Fetching data...");
        Assert.Single(game.Log.Lines, line => line.StartsWith(outcome, StringComparison.Ordinal));
        Assert.Equal(fault == Fault.None, game.Log.Lines.Contains("Fetch completed successfully!"));
    }

    [Fact]
    public void RemoteConfigurationOverridesTheFirstLevelButJunkOverridesNothing()
    {
        using var game = new HeadlessGame();
        var step = game.Controller.WorldSettings[0].Restaurants[0].Levels[0].LevelDifficulty[0];
        var tuning = step.AsRemoteLevel() with { CustomersWaitTime = 77 };
        // One good entry and one that is not a number: the first must apply, and the second must
        // leave the starter pack at its 48 hours.
        File.WriteAllText(game.PathOf("remote-config.json"), $$"""{ "Level1": {{tuning.ToJson()}}, "StarterPack": "a while" }""");

        game.PressPlay();

        Assert.Equal(77, step.CustomersWaitTime);
        Assert.Equal(48, FirebaseManager.Instance.RemoteConfig!.StarterPackHours);
    }
}
