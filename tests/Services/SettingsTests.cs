/*
 * Drives the settings window by taps and checks what the player sees, what is saved and what
 * leaves the game. Most tests start from Open, which shows the window over an empty screen for a
 * player with 40 gems; the others reach it from a map. Changes show at once but are saved on
 * closing, so a test that reads them back closes the window first. The deletion tests follow the
 * question, its two answers and the traces left in each store.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Notifications;
using SkilletStreet.Game.Services.Settings;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Services;

public sealed class SettingsTests
{
    [Fact]
    public void ChangesShowAtOnceAndAreSavedOnClosing()
    {
        using var game = Open();
        foreach (var control in (string[])["Music", "Notifications", "Language", "German"])
            game.Tap($"Settings/{control}");
        Assert.Contains("Einstellungen", game.Texts);
        game.Tap("Settings/Close");
        game.Wait(1);
        Assert.Equal("de", game.Backend("SELECT language FROM players"));

        // Killing the game gives it no orderly exit, so whatever is read after the restart must
        // have been saved when the window closed.
        game.Kill();
        game.Restart();
        var saved = game.ToTitle().Player.Settings;
        // The untouched sound effects stay on, which shows that the music switch moves only its
        // own setting.
        Assert.Equal((true, false, true), (saved.MuteMusic, saved.MuteSFX, saved.MutedNotifications));
        Assert.Equal(SystemLanguage.German, saved.Language);
    }

    [Fact]
    public void TheLanguageStillChangesAtOnceOnALaterMap()
    {
        using var game = Open();
        game.OpenQuietMap().Taps("SettingsButton", "Settings/Language", "Settings/German");
        Assert.Contains("Einstellungen", game.Texts);
    }

    [Fact]
    public void FiguresAlreadyOnScreenAreGroupedAsTheNewLanguageDoes()
    {
        // Both figures need a thousands separator, a comma in English and a point in German, so
        // the change of language is visible in them.
        using var game = new HeadlessGame().OpenQuietMap(new Career(0, 0, 3) { Coins = 1100, Gems = 12_500 });
        Assert.Contains("1,100", game.Texts);

        game.Taps("SettingsButton", "Settings/Language", "Settings/German");
        Assert.Contains("1.100", game.Texts);
        Assert.Contains("12.500", game.Texts);
        // The old form must be gone as well; a label that was missed would still show it.
        Assert.DoesNotContain("1,100", game.Texts);
    }

    [Fact]
    public void LinksLeaveTheGamePlayable()
    {
        using var game = Open();
        game.Tap("Settings/Privacy");
        game.Tap("Settings/Contact", seconds: 1);

        Assert.Equal(game.Controller.GameIDsSO.PolicityUrl, App.Platform.Links.Opened[0]);
        // Neither a space nor a plus may appear, so the subject has to be percent-encoded, as in
        // "Skillet%20Street". It also carries a run of 16 hexadecimal digits.
        Assert.Matches(@"^mailto:[^ +]+\?subject=[^ +]+Skillet%20Street[^ +]+[0-9A-F]{16}[^ +]+$", App.Platform.Links.Opened[1]);
        Assert.False(SceneLoader.Instance.IsBusy);
    }

    [Fact]
    public void ARefusedLinkSaysItWasRefusedAndWhereItLeads()
    {
        using var game = Open();
        // A refusal shows in three ways: the call returns false, a message names the address, and
        // nothing reaches the platform's links.
        Assert.False(Web.Open("ftp://example.com/menu"));
        game.Wait(1);
        Assert.Contains(game.Texts, text => text.StartsWith("The game opens only web and mail addresses, so it refused this one", StringComparison.Ordinal)
            && text.EndsWith("ftp://example.com/menu", StringComparison.Ordinal));
        Assert.Empty(App.Platform.Links.Opened);
        Assert.True(game.Find("LinkFailed")!.IsShown);
    }

    [Fact]
    public void DeletingDataErasesEveryCopyEvenAfterAFailedCloudRead()
    {
        using var game = Open();
        // The next lines fill the places to be emptied: protected storage, the scheduled reminders
        // and the cloud copy. Abandoning the load puts the cloud data in its state after a failed
        // read, in which deletion must still reach the cloud.
        App.Platform.ProtectedStorage.Set("AppleIdToken", "token");
        game.Controller.NotificationManager.SendNotification(NOTIFICATIONS.DAILY_REWARD);
        game.Controller.DataManager.CloudData.SaveToCloud();
        game.Controller.DataManager.CloudData.AbandonLoad();

        game.Tap("Settings/DeleteData");
        game.Tap("MessagePopUp/Destroy");
        game.UntilSeen("Consent");

        Assert.Equal((0, 0, ""), (game.Player.Inventory.Gems, game.CloudGems, App.Platform.ProtectedStorage.Get("AppleIdToken")));
        Assert.Empty(App.Platform.Notifications.Scheduled);
        // A restart that leads to the first level shows that no copy brought the old player back.
        game.Restart();
        Assert.Equal(SceneNames.FirstLevel, game.PressPlay().Scene);
    }

    // A choice that destroys reads as one: its answer is red and says what it does, and the way back stands beside it.
    [Fact]
    public void DeletingAsksWithARedAnswerThatSaysWhatItDoesBesideTheWayBack()
    {
        using var game = Open();
        game.Tap("Settings/DeleteData");
        var (destroy, back) = ((TextButton)game.Find("MessagePopUp/Destroy")!, (TextButton)game.Find("MessagePopUp/Back")!);
        Assert.Equal((Palette.Danger, "Delete everything", "Keep my data"), (destroy.Color, destroy.Label.Text, back.Label.Text));
        // Equal heights mean that the two answers stand side by side.
        Assert.Equal(destroy.WorldBounds.Centre.Y, back.WorldBounds.Centre.Y);
        Assert.False(game.Sees("MessagePopUp/Accept"));

        game.Tap("MessagePopUp/Back");
        game.Until(() => !game.Sees("MessagePopUp"));
        Assert.Equal((40, true), (game.Player.Inventory.Gems, game.Sees("Settings")));
    }

    [Fact]
    public void NothingIsDeletedWithoutAConnection()
    {
        using var game = Open();
        App.Platform.Faults[Service.Probe] = Fault.Error;

        game.Tap("Settings/DeleteData");
        game.Tap("MessagePopUp/Destroy");
        // Without a connection the confirmed deletion ends in a notice, which has to be accepted
        // before the title returns.
        game.Tap("MessagePopUp/Accept");
        game.UntilSeen("InitController/Play");

        Assert.Equal(40, game.Player.Inventory.Gems);
    }

    /// <summary>
    /// The 40 gems let a test tell a kept player from an erased one. The caller owns the game and
    /// has to dispose of it.
    /// </summary>
    private static HeadlessGame Open()
    {
        var game = new HeadlessGame().OpenEmpty(new Career(0, 0, 3) { Gems = 40 }, () => Screen(new SettingsController()));
        Stage.Single<SettingsController>().Open();
        return game;
    }
}
