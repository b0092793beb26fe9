/*
 * Drives a game through named moments and checks that the log tells each one in fixed words and
 * order. Moments pairs a name with the actions to run and the lines to expect, and the theory
 * receives only the name and looks up the rest. Break, Spend and Follow are the shared steps for a
 * faulty service, a save and a guided tour. A separate test runs offline and expects its notice
 * only once.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Services.Social;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Services;

/// <summary>The log is read by whoever looks into a player's trouble, so its lines keep their words and their order.</summary>
public sealed class LogLineTests : IDisposable
{
    /// <summary>
    /// To cover another moment, add an entry: Names takes its keys from here. The expected lines
    /// need not be neighbours in the log, but their order counts.
    /// </summary>
    private static readonly Dictionary<string, (Action<HeadlessGame> Drive, string[] Told)> Moments = new()
    {
        ["saves asked for meanwhile wait for the answer"] = (game =>
        {
            // Break already spends once, which sends a save whose answer is late. The Spend below
            // then asks for another while that one is open, and this is what gets buffered.
            Break(Service.CloudWrite, Fault.Late, game);
            // Lines logged up to here are passed over, so an earlier success cannot end the wait
            // too soon.
            var skipped = game.Log.Lines.Count;
            Spend(game);
            game.Until(() => game.Log.Lines.Skip(skipped).Contains("CloudData successfully Saved"), seconds: 60);
        }, ["DBG: CloudSave", "Tried to save but there's an unresolved save call. Buffering this call...", "CloudData successfully Saved"]),

        ["a cloud save fails"] = (game => Break(Service.CloudWrite, Fault.Error, game),
            ["Couldn't save to PlayFab: CloudWrite is out of order", "Error details es null"]),
        ["a cloud save is refused"] = (game => Break(Service.CloudWrite, Fault.Refuse, game),
            ["Data couldn't be saved because: CloudWrite refused the request"]),
        ["a cloud read fails"] = (game => Break(Service.CloudRead, Fault.Error, game),
            ["Couldn't load from PlayFab: CloudRead is out of order"]),
        ["a cloud read is refused"] = (game => Break(Service.CloudRead, Fault.Refuse, game),
            ["Data couldn't be loaded because: CloudRead refused the request"]),

        ["a login fails"] = (game =>
        {
            game.ToTitle();
            // Set only once the title is reached, so that the fault meets the LogIn below and not
            // the launch.
            App.Platform.Faults[Service.Login] = Fault.Error;
            PlayFabController.Instance.LogIn();
            game.Wait(1);
        }, ["Couldn't Log into PlayFab - Code: ServiceUnavailable - Message: Login is out of order"]),

        ["the production version is read and checked"] = (game => game.PressPlay(),
            ["DBG InitializeNetwork Reset rewardedCompleted", $"CLOUDVERSION assign: {App.Version}", $"CLOUDVERSION check: {App.Version}"]),

        ["a video is watched, then one is closed"] = (game =>
        {
            // The first video runs to its end and leaves the flag True. The second is closed
            // early, and its False shows that starting a video resets the flag.
            game.OpenQuietMap(new Career(0, 1, 24)).Taps("FreeGems").WatchVideo();
            game.Taps("FreeGems").Wait(4);
            game.Taps("SandboxVideo/Close").UntilAnswered();
        }, [
            "DBG OnRewardedStarted Reset rewardedCompleted", "DBG OnRewardedCompleted rewardedCompleted True",
            "ShowRewardedWithCallback rewardedCompleted True", "ShowRewardedWithCallback onRewardedComplete",
            "DBG OnRewardedStarted Reset rewardedCompleted", "ShowRewardedWithCallback rewardedCompleted False",
            "ShowRewardedWithCallback onRewardedIncomplete",
        ]),

        ["the mail pays a message"] = (game =>
        {
            game.OpenEmpty(new Career(0, 0, 3) { HasMail = true }, () => Screen(new SocialPanelController()));
            Stage.Single<SocialPanelController>().OpenMailPanel();
            game.Wait(0.5);
            game.Tap("Message1/Open");
            game.Tap("Envelope/Accept");
            game.Wait(1);
        }, ["Rewards", "True", "Resolving"]),

        ["a locked world is picked"] = (game =>
        {
            game.OpenScene(SceneNames.WorldSelector, new Career(0)).Wait(1);
            game.Taps("WorldSelectorController/Next").Wait(1);
            game.Taps("World2");
        }, ["LastLevel: -1", "Not unlocked yet"]),

        ["the tour after level 4"] = (game => Follow(game, "After4_1"),
            ["DBG lastLevel 4", .. Enumerable.Range(0, 4).Select(step => $"TutorialAfter4_1 step {step}")]),
        ["the tour after level 5"] = (game => Follow(game, "After5_1"),
            ["DBG lastLevel 5", .. Enumerable.Range(0, 3).Select(step => $"TutorialAfter5_1 step {step}")]),
        ["a tour of the second restaurant"] = (game => Follow(game, "After19_1"), ["LastLevel: 19"]),
        ["the kitchen shop's tour"] = (game => Follow(game, "ShopTutorial"),
            [.. Enumerable.Range(0, 6).Select(step => $"DBG FirstUpgrade step {step}")]),
    };

    private readonly HeadlessGame game = new();

    /// <summary>
    /// Hands out names alone, as plain strings identify a test case where delegates could not.
    /// </summary>
    public static TheoryData<string> Names => [.. Moments.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EachMomentIsToldInTheGamesOwnWords(string moment)
    {
        var (drive, told) = Moments[moment];
        drive(game);

        var lines = game.Log.Lines.ToList();
        // Index of the line expected next. With told A, B and a log of A, X, B it goes 1, 1, 2 and
        // the test passes. With B, A the early B is passed over, it stops at 1, and B is reported
        // as missing.
        var next = 0;
        foreach (var line in lines)
        {
            if (next < told.Length && line == told[next])
                next++;
        }

        // Null once next has reached the end of told, which means that each line was found.
        var missing = told.ElementAtOrDefault(next);
        Assert.True(missing is null, $"Never told \"{missing}\" in order. The log:\n{string.Join('\n', lines)}");
    }

    [Fact]
    public void AnOfflineRunTellsOnceThatOnlyThisDeviceKeepsTheSave()
    {
        using var offline = new HeadlessGame(new GameSetup { Offline = true });
        offline.OpenEmpty(new Career(0, 0, 3) { Gems = 40 });
        // Five spends ask for five saves, so a notice written at each refusal would appear five
        // times. The gems fall to 40 - 5 = 35, which the restart must find on the device.
        for (var i = 0; i < 5; i++)
            Spend(offline);
        offline.Restart();
        offline.ToTitle();

        Assert.Equal(35, offline.Player.Inventory.Gems);
        Assert.Equal(
            ["Data couldn't be saved because: nobody is logged in. Only this device keeps the save; the cloud copy is left as it is."],
            offline.Log.Lines.Where(line => line.StartsWith("Data couldn't be saved", StringComparison.Ordinal)));
    }

    /// <summary>Breaks a service on the map's way to the cloud, then has it asked.</summary>
    private static void Break(Service service, Fault fault, HeadlessGame game)
    {
        // The map is opened before the fault is set, so that the launch itself runs undisturbed.
        game.OpenEmpty(new Career(0, 0, 3) { Gems = 40 });
        App.Platform.Faults[service] = fault;
        // A spend only asks for a write, so a read has to be asked for by hand. The Spend after it
        // also provides the steps in which the answer can come.
        if (service == Service.CloudRead)
            game.Controller.DataManager.CloudData.LoadFromPlayFab();
        Spend(game);
    }

    private static void Follow(HeadlessGame game, string flag)
    {
        var tour = Tour.Of(flag);
        tour.Open(game);
        // Obey carries out what the tour asks for; the flag ends the loop, which has no limit of
        // its own.
        while (!tour.Flag.IsSet)
            game.Obey();
    }

    private static void Spend(HeadlessGame game)
    {
        game.Player.Inventory.RemoveGems(1, BUY_SOURCE.Store);
        game.Step(10);
    }
}
