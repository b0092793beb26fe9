/*
 * Drives the developer panel in a headless game started with Dev = true. The tests reach a place,
 * open a panel page with InDevPanel, tap controls by path or submit text, and then read the
 * player's data, the shown texts, the log or the scene. xUnit creates the class anew for each
 * case, so a case never sees another's game field. Where a change has to be saved, the test
 * restarts the game and reads the value again.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.DevTools;
using SkilletStreet.Game.Level;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.DevTools;

public sealed class DebugPanelTests : IDisposable
{
    /// <summary>
    /// The amounts sit just under the panel's steps: 4999 coins cannot cover Coins/-5000, and 300
    /// gems cannot cover Gems/-1000.
    /// </summary>
    private static readonly Career Midway = new(0, 0, 12) { StarsBefore = 2, Coins = 4999, Gems = 300 };

    private readonly HeadlessGame game = new(new GameSetup { Dev = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutTheFlagThereIsNoPanelAndItsKeysAndRequestsDoNothing()
    {
        using var plain = new HeadlessGame().OpenQuietMap(Midway);
        plain.Press(Key.Space);
        plain.Press(Key.Z);
        plain.Wait(1);
        Assert.Null(Stage.Find<DebugPanel>());
        Assert.False(plain.Sees("Spotlight") || plain.Sees("RestaurantWindow"));

        plain.OpenLevel();
        // The panel's own win event is raised by hand in an open level. With no panel there, it
        // must not win the game.
        DebugPanel.OnGameWin.Raise();
        Assert.False(plain.Controller.JustWonGame);
    }

    [Theory]
    [InlineData("title")]
    [InlineData("map")]
    [InlineData("event map")]
    [InlineData("level")]
    public void EveryControlCanBePressed(string place)
    {
        // Kept as a delegate because the loop below runs it again whenever a control has taken the
        // game away from the panel.
        Action arrive = place switch
        {
            "title" => () => game.UntilUncovered().ToTitle(),
            "map" => () => game.OpenQuietMap(Midway with { LiveEvents = true }),
            "event map" => () => game.OpenEventMap(EVENT_TYPE.FOODTRUCK),
            _ => () => game.OpenLevel(Midway),
        };
        arrive();
        game.Taps("DebugPanel/Purchases", "DebugPanel/WelcomeBack");
        foreach (var field in (string[])["Days", "ReceivedDaysAgo", "PlayedDaysAgo"])
            game.Submit(field, "99999");

        // Each inner array is the list of tabs to tap once the panel is open; the empty one stays
        // on the page that opens first.
        string[][] pages = place switch
        {
            "level" => [[]],
            "map" => [[], ["PlayerData"], ["Ads"], ["Countdown"], ["Progress"]],
            _ => [[], ["PlayerData"], ["Ads"], ["Countdown"]],
        };
        foreach (var page in pages)
        {
            // The list is fixed before anything is pressed, so a press that changes the page
            // cannot alter what the loop walks through.
            var controls = game.InDevPanel(page).ShownNodes().Where(IsOnAPage).ToList();
            // Without a minimum, a page that showed no controls would pass with nothing pressed.
            Assert.True(controls.Count >= (page is ["Progress"] ? 3 : 5));
            if (place == "title" && page is ["PlayerData"])
                Assert.Contains("no world yet", game.Texts);
            game.Taps("DebugPanel/Close");
            foreach (var control in controls)
            {
                game.InDevPanel(page).Tap(control);
                // Sent after every tap, whatever the control, so that a text field also has a
                // value typed and entered.
                game.Send(InputEvent.Typed("7"), InputEvent.KeyDown(Key.Enter));
                game.UntilAnswered().Wait(0.3);
                // A panel that is still open is closed, so that the next round opens the page
                // afresh. If it is gone, the control led elsewhere and the place has to be reached
                // again.
                if (game.Sees("DebugPanel/Close"))
                    game.Taps("DebugPanel/Close");
                else
                    arrive();
            }
        }

        // Tab buttons are left out here because the pages array already goes through them.
        static bool IsOnAPage(Node node) => IsPressable(node) && node.Path.Contains("Tools/") && !node.Path.Contains("Tabs/");

        // A greyed button cannot be pressed: the editor's Complete waits for a restaurant to be opened.
        static bool IsPressable(Node node) => node switch
        {
            TextButton button => !button.Disabled,
            SkilletStreet.Engine.Ui.TextField => true,
            Button row => row.Name?.StartsWith("Restaurant") == true,
            _ => false,
        };
    }

    [Fact]
    public void TheWalletControlsKeepToTheWalletsRules()
    {
        var (wallet, energy) = (game.OpenQuietMap(Midway).Player.Inventory, game.Player.EnergyData);
        // The two currencies differ when the amount is too large: 4999 coins stay untouched by
        // -5000, while 300 gems go down to 0 with -1000.
        game.InDevPanel("PlayerData", "Coins/-5000", "Gems/-1000", "Lives/+1");
        Assert.Equal((4999, 0, 5), (wallet.Coins, wallet.Gems, energy.CurrentEnergy));

        // Not even the developer can put the wallet below nothing.
        game.Submit("Coins/Set", "5000").Submit("Gems/Set", "7").Submit("Gems/Set", "-5").Submit("Gems/Set", "abc").Taps("Coins/-5000", "Lives/-1");
        // Set to exactly 5000, the coins can be taken to 0, which 4999 did not allow. The gems end
        // at 0 after 7, -5 and abc.
        Assert.Equal((0, 0, 4), (wallet.Coins, wallet.Gems, energy.CurrentEnergy));

        game.Taps("Coins/+5000", "Gems/+1000", "+15Min", "-14Min", "Lives/-1");
        // Energy reads 5 although Lives/-1 was tapped last, because infinite energy is still
        // running.
        Assert.Equal((5000, 1000, 5), (wallet.Coins, wallet.Gems, energy.CurrentEnergy));
        // Fifteen minutes less fourteen leave one; the range allows for the seconds that pass
        // during the taps.
        Assert.InRange(energy.GetRemainingInfiniteEnergyTime().TotalSeconds, 55, 60);
    }

    // As any other change: the bar shows it at once, and it is saved.
    [Fact]
    public void CoinsSetByHandShowInTheBarAtOnceAndAreKept()
    {
        game.OpenQuietMap(Midway).InDevPanel("PlayerData").Submit("Coins/Set", "777").Taps("DebugPanel/Close").Wait(1.1);
        Assert.Equal(["777"], game.TextsOf("CurrencyUI/Coins"));

        game.Kill();
        game.Restart();
        // Opened with no Career, so the coins come from the save and not from the test's setup.
        Assert.Equal(777, game.OpenQuietMap().Player.Inventory.Coins);
    }

    /// <summary>
    /// The columns are the button, the rewards claimed before, how many days the last login moves
    /// back and the rewards claimed after. Again takes one claim back, 2 to 1, but stays at 0 when
    /// there is none.
    /// </summary>
    [Theory]
    [InlineData("Next", 2, 1, 2)]
    [InlineData("Again", 2, 1, 1)]
    [InlineData("Again", 0, 1, 0)]
    [InlineData("Reset", 2, null, 0)]
    public void DailyRewardsAreRewoundAndTheGameRestarts(string button, int claimed, int? daysBack, int claimedAfter)
    {
        var player = game.OpenQuietMap(Midway).Player;
        // Both dates start on the same day, so the checks can show that they move together.
        var today = player.Achievements.LastDayAchievement = player.DailyRewardData.LastDayLogin;
        player.DailyRewardData.TotalRewards = claimed;
        game.InDevPanel("PlayerData", $"DailyRewards/{button}").ToTitle();
        // Subtraction binds tighter than ??, so a null daysBack makes the whole difference null
        // and the expected day -1, as in the Reset row.
        Assert.Equal(today - daysBack ?? -1, player.Achievements.LastDayAchievement);

        game.Restart();
        player = game.ToTitle().Player;
        Assert.Equal((today - daysBack ?? -1, claimedAfter), (player.DailyRewardData.LastDayLogin, player.DailyRewardData.TotalRewards));
    }

    [Fact]
    public void AResetEventStartsOverAndCanStillBeEntered()
    {
        game.OpenEventMap(EVENT_TYPE.FOODTRUCK, passed: 3).OpenQuietMap();
        var before = game.Player.FoodTruckData;
        game.InDevPanel("PlayerData", "ResetEvent/FoodTruck", "Close");
        // A reset puts a new data object in place, so a reference taken earlier would go on
        // showing the old event.
        Assert.NotSame(before, game.Player.FoodTruckData);
        game.Taps("WorldInterface/FoodTruck").UntilUncovered().Wait(2);
        Assert.Equal(SceneNames.FoodTruck, game.Scene);
    }

    [Theory]
    [InlineData("Win", "playing")]
    [InlineData("Win", "paused")]
    [InlineData("Win", "offer")]
    [InlineData("Win", "lesson")]
    [InlineData("Lose", "paused")]
    [InlineData("Lose", "offer")]
    [InlineData("Lose", "lesson")]
    public void ALevelEndsOnceWhateverItIsDoing(string button, string moment)
    {
        _ = moment == "lesson" ? game.OpenLevel() : new Situation().Open(game);
        _ = moment switch { "paused" => game.Taps("Pause"), "offer" => game.UntilOffer(), _ => game };
        // The level's record is taken before the end, as the current level may be another one
        // afterwards.
        var (level, ends) = (game.Player.Progress.CurrentLevelData, 0);
        GameManager.OnGameWin.Subscribe(() => ends++);
        GameManager.OnGameLose.Subscribe(() => ends++);

        // Two endings are asked for and only the first may count. After Lose, a Win that got
        // through would raise ends to 2 or give the level a star.
        game.InDevPanel(button).InDevPanel("Win").Wait(1);
        Assert.Equal((1, button == "Win" ? 1 : 0), (ends, level.Stars));
        Assert.DoesNotContain(["PausePanel", "ExtraChancePanel", "TutorialRestaurant", "LevelTools"], game.Sees);
        // Which closing panel comes depends on the ending and the moment, so any of the three
        // buttons will do.
        game.Until(() => game.CanTap("WinPanel/Claim") || game.CanTap("RetryPanel/Close") || game.CanTap("LosePanel/Retry"));
    }

    [Fact]
    public void TheButtonsWaitForConsentAndComeBackWithTheNextSceneButTheServiceStatesDoNot()
    {
        game.UntilSeen("Consent");
        game.Step();
        Assert.False(game.Sees("OpenDebug"));
        Assert.Contains(game.ToTitle().Texts, text => text.Contains("\nGlobalDateTime: True, No Internet\n"));

        game.Taps("HideDebug");
        Assert.False(game.Sees("OpenDebug"));
        // Restarting the scene brings back the button that HideDebug took away, while the service
        // states seen at the title stay hidden.
        game.OpenEmpty().Controller.DebugRestart();
        game.UntilUncovered().Step();
        Assert.Equal((true, false), (game.Sees("OpenDebug"), game.Sees("ServiceStates")));
    }

    [Fact]
    public void APageOutlivesASceneLoadAndOnlyItsButtonsCloseItButTheSceneTextGoes()
    {
        game.OpenQuietMap(Midway).InDevPanel("PlayerData");
        var sceneText = Assert.IsType<Label>(game.Find("DebugPanel/InGameText"));
        sceneText.Text = "left by the map";

        game.Load("World1");
        // The same label node is read after the load: it has outlived the scene, and only its text
        // is cleared.
        Assert.Equal((true, ""), (game.Sees("WorldTools"), sceneText.Text));
        game.Taps("DebugPanel/Close");
        Assert.False(game.Sees("WorldTools"));
    }

    [Fact]
    public void ThePiggyBankMinutesLogWhateverIsTypedButTakeOnlyANumber()
    {
        var bank = game.OpenQuietMap(Midway).Controller.PiggyBank;
        var before = bank.ResetDate;
        game.InDevPanel("PlayerData").Submit("PiggyTimer/Minutes", "ab1");
        Assert.Equal((true, before), (game.Log.Lines.Contains("Piggy bank minutes: ab1"), bank.ResetDate));

        game.Submit("PiggyTimer/Minutes", "90");
        Assert.Contains("Piggy bank minutes: 90", game.Log.Lines);
        // The range leaves room for the game time that passes between the entry and this check.
        Assert.InRange((bank.ResetDate - game.Controller.GetTime()).TotalMinutes, 89, 90);
    }

    [Fact]
    public void TheSaveMonitorFollowsAReplacedPlayer()
    {
        var picked = new List<SystemLanguage>();
        DebugPanel.OnLanguageChanged.Subscribe(picked.Add);
        var saves = game.OpenEmpty().Controller.DataManager;
        // Puts a new player in place, so the counts below are right only if the monitor has moved
        // over to that player's events.
        saves.ResetLocalDataAndSave();
        // A reset shuts the gate on its way to the title, until Play: this player plays on at once.
        saves.AllowSave(true);
        game.InDevPanel("SaveEvents", "Language/Pick", "German", "PlayerData", "Gems/+1000").UntilSeen("Saving");
        Assert.Equal([SystemLanguage.German], picked);
        // The latest event stands first: the gems were changed after the language, yet come before
        // Settings.
        Assert.Contains(game.Texts, text => text.Contains("\nSettings: 1\n") && text.Contains("Last event: Gems(t), Settings(f)"));
        Assert.Equal(SystemLanguage.German, game.Player.Settings.Language);
        game.Wait(1.1);
        Assert.False(game.Sees("Saving"));
    }

    [Fact]
    public void ThePurchaseSummaryShowsWhatTheBackendKnowsAtLogin()
    {
        var pack = game.OpenQuietMap(Midway).Controller.InAppPurchases.InAppPurchases[0];
        game.Taps("WorldInterface/Shop", "ShopWindow/Gems", pack.Name).ConfirmPurchase().Restart();
        // The purchase is now three days old, so a count over 2 days finds nothing and one over 4
        // days finds it.
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.OpenEmpty().Taps("DebugPanel/Purchases").Submit("Days", "2");
        Assert.Contains(game.Texts, text => text.StartsWith($"Ultima compra: {pack.Name}, fecha: 03/09/2027"));
        Assert.Contains("LastDaysPurchase: 0", game.Texts);
        Assert.DoesNotContain("LastDaysPurchase: 0", game.Submit("Days", "4").Texts);
    }

    // Asked by hand, the count is given even for a player who has bought nothing; opened afresh, the card says so again.
    [Fact]
    public void ThePurchaseSummaryAnswersADaysCountWithNothingBought()
    {
        const string None = "No hay compras en inventario";
        game.OpenEmpty().Taps("DebugPanel/Purchases");
        Assert.Equal(3, game.Texts.Count(text => text == None));

        game.Submit("Days", "7");
        // The answer takes the place of one of the three "nothing bought" texts, which leaves two.
        Assert.Equal((2, true), (game.Texts.Count(text => text == None), game.Texts.Contains("LastDaysPurchase: 0")));

        game.Taps("DebugPanel/Purchases", "DebugPanel/Purchases");
        Assert.Equal(3, game.Texts.Count(text => text == None));
    }

    [Fact]
    public void TestNotificationsFallDueInOneTwoAndFourMinutes()
    {
        var now = game.ToTitle().InDevPanel("ScheduleThree").Clock.GetLocalNow().DateTime;
        // The clock is read after the tap, so the differences can fall slightly short of whole
        // minutes; rounding takes that out.
        Assert.Equal([1, 2, 4], App.Platform.Notifications.Scheduled.Select(each => Math.Round((each.FireTime - now).TotalMinutes)));
    }
}
