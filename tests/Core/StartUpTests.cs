/*
 * Follows the player from launch through consent, title and login to the first scene, and checks
 * which save wins when device and account differ. Tests about two saves begin with BackOnTitle,
 * which puts one career into the account and another on the device, and many end with ReadCloud,
 * which fetches the account's save afresh. In between they press Play, at times with a fault set
 * on one platform service. Faults and replaced scenes are set up after a start or restart and
 * before the press that runs into them.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Core.Startup.Conflicts;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Platform.Storage;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class StartUpTests
{
    /// <summary>
    /// The account's side in all tests that use BackOnTitle. Its 50 gems tell it apart from device
    /// careers, which often hold 7.
    /// </summary>
    private static readonly Career Cloud = new(Level: 4) { Gems = 50 };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreshInstallAsksForConsentOnceAndThenPlays(bool offline)
    {
        using var game = new HeadlessGame(new GameSetup { Offline = offline, NetworkTime = true });
        // However long the player leaves the consent open, neither the title nor analytics may
        // start without an answer.
        game.Wait(6);
        Assert.False(game.Sees("Play"));
        Assert.False(FirebaseManager.Instance.IsInitialized());

        game.ToTitle();
        Assert.Equal("music/title", AudioManager.Instance.CurrentMusic);
        Assert.Equal("Restaurant1", game.PressPlay().Scene);
        Assert.Equal((1, !offline), (game.Player.NumberOfSessions, game.Controller.IsTimeFromInternet()));

        game.Restart();
        // An empty node stands in for the map, as only the way to it matters. The first run led
        // into the restaurant, the second must lead here.
        Stage.Scenes.Define("World1", () => new Node());
        game.Step();
        Assert.False(game.Sees("Consent"));
        Assert.Equal("World1", game.PressPlay().Scene);
        Assert.Equal(2, game.Player.NumberOfSessions);
    }

    [Fact]
    public void ASilentServiceHoldsTheTitleBackForFiveSeconds()
    {
        using var game = new HeadlessGame(new GameSetup { NetworkTime = true });
        App.Platform.Faults[Service.Store] = Fault.Silent;
        game.Tap("Consent/Accept");
        // The two waits close in on the limit: still busy at 4.9 seconds, ready at 5.5.
        game.Wait(4.9);
        Assert.True(SceneLoader.Instance.IsBusy);
        game.Wait(0.6);
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>
    /// Stars come first, so 2 stars with 41 gems beat 1 star with 50. Gems count only when the
    /// stars are equal. Boosts pick no winner, but a difference in them alone leaves the conflict
    /// open instead of calling the saves the same.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, CONFLICTSTATE.LOCAL_STARS)]
    [InlineData(1, -9, 1, CONFLICTSTATE.LOCAL_STARS)]
    [InlineData(-1, 9, 1, CONFLICTSTATE.CLOUD_STARS)]
    [InlineData(0, 1, 1, CONFLICTSTATE.LOCAL_DIAMONDS)]
    [InlineData(0, -1, 1, CONFLICTSTATE.CLOUD_DIAMONDS)]
    [InlineData(0, 0, 1, CONFLICTSTATE.NOT_RESOLVED)]
    [InlineData(0, 0, -1, CONFLICTSTATE.NOT_RESOLVED)]
    [InlineData(0, 0, 0, CONFLICTSTATE.SAME_PROGRESS)]
    public void StarsDecideThenGemsAndCoinsNever(int moreStars, int moreGems, int moreBoosts, CONFLICTSTATE expected)
    {
        // The device gets 999 coins in every row, even the one that expects equal progress, which
        // shows that coins are left out. A positive boost count goes to the device, a negative one
        // to the account.
        using var game = new HeadlessGame();
        using NewPlayerData local = new(game.Controller), cloud = new(game.Controller);
        (Cloud with { Stars = 1 }).ApplyTo(cloud);
        (Cloud with { Stars = 1 + moreStars, Gems = 50 + moreGems, Coins = 999 }).ApplyTo(local);
        (moreBoosts > 0 ? local : cloud).Inventory.AddPowerup(POWERUPS.SECOND_CHANCE, Math.Abs(moreBoosts));
        Assert.Equal(expected, ConflictResolver.CompareProgress(local, cloud));
    }

    /// <summary>
    /// The account stands at level 4 with 50 gems. A device at level 3 loses and takes the 50; one
    /// at level 5 wins, and its 7 gems replace them in the account.
    /// </summary>
    [Theory]
    [InlineData(3, 50)]
    [InlineData(5, 7)]
    public void TheSaveWithMoreStarsEndsUpInBothPlaces(int localLevel, int gems)
    {
        using var game = BackOnTitle(new Career(Level: localLevel) { Gems = 7 }).PressPlay();
        Assert.Equal((gems, gems), (game.Player.Inventory.Gems, ReadCloud(game).Inventory.Gems));
        // Has to be the very same object: a copy left over from the other save would no longer
        // follow what the player does.
        Assert.Same(game.Player.CurrentRestaurantData, game.Controller.WorldSettings[0].Restaurants[0].RestaurantData);
    }

    [Theory]
    [InlineData("Local", 2)]
    [InlineData("Cloud", 0)]
    public void ThePlayerChoosesWhenOnlyBoostsDiffer(string side, int freezes)
    {
        // Same career as the account's plus two boosts, so stars and gems tie and the player is
        // asked.
        using var game = BackOnTitle(Cloud with { Arrange = player => player.Inventory.AddPowerup(POWERUPS.FREEZE, 2) });
        game.Tap("Play");
        game.Tap("MessagePopUp/Close");
        // First picks the side that is not wanted and backs out, which must bring both choices
        // back without deciding anything.
        game.Tap(side == "Local" ? "Cloud/Keep" : "Local/Keep");
        game.Tap("MessagePopUp/Close");
        Assert.Equal(2, game.Texts.Count(text => text == "Level 1-4"));

        game.Tap($"{side}/Keep");
        game.Tap("MessagePopUp/Accept");
        game.Until(() => game.Scene == "World1");
        // The choice has to reach the device and the account, or the same question would come up
        // again.
        Assert.All([game.Player, ReadCloud(game)], save => Assert.Equal(freezes, save.Inventory.GetPowerup(POWERUPS.FREEZE)));
    }

    [Fact]
    public void AfterAnAccountLinkThePlayerChoosesEvenBetweenEqualSaves()
    {
        using var game = BackOnTitle(Cloud);
        // Equal saves would otherwise pass without a question; the flag forces one, and must be
        // cleared by the time the choice shows, so that it counts once.
        InitController.ForceCompare = true;
        game.Tap("Play");
        game.Tap("MessagePopUp/Close");
        game.Until(() => game.CanTap("Local/Keep") && game.CanTap("Cloud/Keep"));
        Assert.False(InitController.ForceCompare);
    }

    [Theory]
    [InlineData(Service.Login, Fault.Error)]
    [InlineData(Service.Login, Fault.Late)]
    [InlineData(Service.TitleData, Fault.Silent)]
    [InlineData(Service.CloudRead, Fault.Error)]
    [InlineData(Service.CloudRead, Fault.Junk)]
    [InlineData(Service.CloudRead, Fault.Late)]
    public void ACloudSaveThatWasNotReadIsNeitherTakenNorOverwritten(Service service, Fault fault)
    {
        // The device has fewer stars than the account, so a cloud save that was read would win and
        // show as 50 gems.
        using var game = BackOnTitle(new Career { Gems = 7 });
        App.Platform.Faults[service] = fault;
        game.PressPlay().Wait(10);
        // Gives the game something new to save, and with it a chance to upload over the account.
        game.Player.Inventory.AddGems(1);
        game.Wait(1);
        Assert.Equal(8, game.Player.Inventory.Gems);

        // Lifted before reading, as ReadCloud goes through the same services and would run into
        // the fault itself.
        App.Platform.Faults[service] = Fault.None;
        Assert.Equal(50, ReadCloud(game).Inventory.Gems);
    }

    [Fact]
    public void ASilentUploadDoesNotKeepThePlayerOut()
    {
        // A device ahead of the account makes the game upload its save, which is the call that
        // gets no answer.
        using var game = BackOnTitle(new Career(Level: 5));
        App.Platform.Faults[Service.CloudWrite] = Fault.Silent;
        Assert.Equal("World1", game.PressPlay().Scene);
    }

    [Fact]
    public void NeitherFocusNorAnotherPressCutsTheLoginShort()
    {
        using var game = BackOnTitle(new Career { Gems = 7 });
        game.Tap("Play");
        // Kept from before, so that it can be clicked directly while the loader is busy.
        var play = (Touchable)game.Find("Play")!;
        game.Wait(2);
        Stage.FocusChanged.Raise(true);
        Assert.Equal((true, false, true), (SceneLoader.Instance.IsBusy, SceneLoader.Instance.ShowsSpinner, game.Sees("OpeningTime")));
        play.Click();
        game.Wait(2.5);
        // After 4.5 seconds in all, with a focus change and a second press, the login must still
        // be running.
        Assert.Equal(SceneNames.Init, game.Scene);

        game.Until(() => game.Scene == "World1");
        // 50 gems prove that the account's save was waited for; a login cut short would have left
        // the device's 7.
        Assert.Equal((50, true), (game.Player.Inventory.Gems, SceneLoader.Instance.ShowsSpinner));
    }

    [Fact]
    public void AnOutdatedBuildStopsAtTheUpdatePanel()
    {
        using var game = new HeadlessGame().ToTitle();
        // The version lies far above the build's own, and is written after the title is reached so
        // that the login finds it.
        App.Platform.Files.WriteText("title-data.json", """{ "Settings": { "version": "99.0" } }""");
        game.Tap("Play");
        game.Wait(30);
        Assert.Equal((SceneNames.Init, true, false), (game.Scene, game.CanTap("Update"), game.CanTap("Play")));
    }

    [Fact]
    public void SigningInCountsOneSessionAndIsNotOfferedAgain()
    {
        using var game = new HeadlessGame().ToTitle();
        game.Tap("SignInGoogle");
        game.Until(() => game.Scene == "Restaurant1");
        Assert.Equal(1, game.Player.NumberOfSessions);
        game.Restart();
        Assert.False(game.ToTitle().Sees("SignInGoogle"));
    }

    [Fact]
    public void ContactOpensAMailThatNamesThePlayerAndDoesNotLockTheTitle()
    {
        using var game = new HeadlessGame().OpenEmpty();
        // Read before the restart, for comparison with the id in the mail that the title screen
        // opens.
        var id = PlayFabController.Instance.PlayfabId;
        game.Controller.RestartGame();
        game.Tap("Contact");
        Assert.EndsWith($"?subject=Help%20with%20Skillet%20Street%20%28{App.Version}%20-%20{id}%29", App.Platform.Links.Opened.Single());
        game.Until(() => game.CanTap("Play"), seconds: 5);
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSave()
    {
        using var game = new HeadlessGame().OpenEmpty();
        var name = game.Controller.GameSettings.PlayerID;
        // The game is stopped before its files are emptied, so that it cannot write good ones over
        // them. Subfolders are included, which leaves no whole copy under that name to fall back
        // on.
        game.Quit();
        foreach (var file in Directory.EnumerateFiles(game.DataFolder, $"{name}*", SearchOption.AllDirectories))
            File.WriteAllText(file, "");
        game.Restart();
        Assert.Contains("Damaged save", game.ToTitle().Texts);
    }

    // A new run on the title screen, whose account holds the Cloud career and whose device holds another.
    private static HeadlessGame BackOnTitle(Career local)
    {
        // The account is filled first and given a second to take the career in. Logging out before
        // the reset keeps the device's changes from reaching it, so the two sides really differ
        // after the restart.
        var game = new HeadlessGame().OpenEmpty(Cloud);
        game.Wait(1);
        PlayFabController.Instance.LogOut();
        game.Controller.DataManager.ResetLocalDataAndSave();
        local.ApplyTo(game.Player);
        game.Controller.DataManager.AllowSave(true);
        game.Restart();

        // These tests are about the way in, so the map is left out.
        Stage.Scenes.Define("World1", () => new Node());
        return game.ToTitle();
    }

    /// <summary>
    /// Logs in and reads the account anew instead of trusting what the game last saw. Each request
    /// is given a second of game time for its answer.
    /// </summary>
    private static NewPlayerData ReadCloud(HeadlessGame game)
    {
        var cloud = game.Controller.DataManager.CloudData;
        PlayFabController.Instance.LogIn();
        game.Wait(1);
        cloud.LoadFromPlayFab();
        game.Wait(1);
        return cloud.GetCloudSave();
    }
}
