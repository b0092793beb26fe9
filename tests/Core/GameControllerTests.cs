/*
 * Drives the game controller through wins, losses, restarts and connection checks in a game
 * without a window. The level tests enter a career, call OnGameLost and OnGameWon directly, and
 * read coins, gems, lives and stars afterwards. OnGameLost comes before OnGameWon in them because
 * the win gives back the life that the loss had put at stake. The other tests cover remote
 * settings, coming back after a long absence, resetting and the internet probe.
 */
using System.Text.Json;
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class GameControllerTests
{
    /// <summary>
    /// The stars are those held before the win. The first three pay 2, 4 and 6 gems, and a level
    /// that already has three pays none. The two calls leave one life more than was set, up to
    /// five: 4 becomes 5, and 5 stays 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2, 4)]
    [InlineData(1, 4, 4, 5)]
    [InlineData(2, 5, 6, 5)]
    [InlineData(3, 0, 0, 1)]
    public void AWinPaysByItsStarAndReturnsTheLife(int stars, int lives, int gems, int livesAfter)
    {
        using var game = new HeadlessGame().Enter(new Career(Level: 2) { Stars = stars });
        var controller = game.Controller;
        game.Player.EnergyData.SetCurrentEnergy(lives, callEvent: false);
        controller.OnGameLost();
        // Both flags are raised first so that the final check can show the win clearing them.
        controller.EnableNoBurn = controller.BlockNoBurn = true;

        controller.OnGameWon(coinsEarned: 70);

        Assert.Equal((70, gems), (controller.GetLastGameCoins(), controller.GetLastGameGems()));
        Assert.Equal(livesAfter, game.Player.EnergyData.CurrentEnergy);
        Assert.Equal(Math.Min(stars + 1, 3), game.Player.Progress.CurrentLevelData.Stars);
        Assert.True(controller is { JustWonGame: true, EnableNoBurn: false, BlockNoBurn: false, ConsecutiveLostCount: 0 });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyStepGivesItsKeyUnlessItIsFarmed(bool farming)
    {
        using var game = new HeadlessGame().Enter(new Career(Level: 2) { Stars = 2 });
        game.Controller.CurrentLevel.TicketLevel = true;
        game.Controller.IsFarmLevel = farming;
        game.Controller.OnGameWon(1);
        // The key remembers the index of its level, here 2. A farmed level gives no key and leaves
        // the index at 0.
        Assert.Equal((!farming, farming ? 0 : 2), (game.Controller.JustWonKey, game.Controller.KeyLevelIndex));
    }

    [Theory]
    [InlineData(EVENT_TYPE.FOODTRUCK, 0)]
    [InlineData(EVENT_TYPE.SEASONAL, 1)]
    public void EventLevelsLeaveTheRestaurantAloneAndTheTruckCostsNoLife(EVENT_TYPE type, int lifeAtStake)
    {
        using var game = new HeadlessGame().Enter();
        var controller = game.Controller;
        controller.CurrentLevel.EventLevel = new EventLevel { Type = type, Restaurant = controller.CurrentRestaurant };
        game.Player.EnergyData.SetCurrentEnergy(2, callEvent: false);

        controller.OnGameLost();
        controller.OnGameWon(70);

        // The seasonal loss puts one life at stake and the win adds one, so 2 becomes 3. For the
        // truck both numbers stay as they were.
        Assert.Equal((lifeAtStake, 2 + lifeAtStake), (controller.GetLastGameHatLost(), game.Player.EnergyData.CurrentEnergy));
        Assert.Equal((0, false, 0), (controller.GetLastGameCoins(), controller.JustWonGame, game.Player.Progress.GetTotalStars()));
    }

    [Theory]
    [InlineData(0, "", true)]
    [InlineData(99, "", false)]
    [InlineData(0, "junk", false)]
    public void TheRemoteFirstLevelIsAppliedOrSkipped(int level, string junk, bool applied)
    {
        using var game = new HeadlessGame();
        var record = game.Controller.CurrentLevel.AsRemoteLevel() with { Level = level, CustomersWaitTime = 77 };
        // The record is a JSON text inside a JSON text. Junk in front spoils only the inner one,
        // so the file can still be read and just the level is skipped, as it is for level 99,
        // which doesn't exist.
        var config = JsonSerializer.Serialize(new { Level1 = junk + record.ToJson() });
        // Written before Play is pressed, so that the settings are there when the game loads them.
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), config);
        Assert.Equal(applied, game.PressPlay().Controller.CurrentLevel.CustomersWaitTime == 77);
    }

    [Fact]
    public void InfiniteLivesLoseNoHat()
    {
        using var game = new HeadlessGame().Enter();
        game.Controller.OnGameLost();
        game.Player.EnergyData.AddInfiniteEnergyTime(5);
        game.Controller.OnGameLost();
        // The second loss adds to the run of losses, but the count of lost hats stays at 1.
        Assert.Equal((1, 2), (game.Controller.GetLastGameHatLost(), game.Controller.ConsecutiveLostCount));
    }

    /// <summary>
    /// The limit is 15 × 60 = 900 seconds and is itself included.
    /// </summary>
    [Theory]
    [InlineData(899, false)]
    [InlineData(900, true)]
    public void AQuarterOfAnHourMinimisedRestartsEvenAPausedGame(int seconds, bool restarts)
    {
        using var game = new HeadlessGame().OpenEmpty();
        // A stopped clock and an open message make the worst case. The restart has to get past
        // both and set time running again.
        Time.Scale = 0;
        PopUpManager.Instance.PromptPopUp("Title", "Text");
        game.SetMinimised(true);
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.SetMinimised(false);
        game.Wait(3);

        Assert.Equal((restarts, restarts), (game.CanTap("Play"), Time.Scale == 1));
        Assert.Equal(!restarts, PlayFabController.Instance.IsUserLogged);
    }

    [Fact]
    public void ARestartAskedForBehindTheCoverIsNotLost()
    {
        using var game = new HeadlessGame().OpenEmpty();
        // The load has put up its cover when the restart is asked for, so the request has to wait
        // for it and then still be carried out.
        SceneLoader.Instance.LoadScene(Shortcuts.EmptyScene);
        game.Controller.RestartGame();
        game.Until(() => game.CanTap("Play"));
    }

    [Fact]
    public void ResettingAllProgressAlsoForgetsTheConsent()
    {
        using var game = new HeadlessGame().OpenEmpty(new Career(Level: 3));
        game.Controller.ResetAllProgress();
        game.UntilSeen("Consent");
        // Starting the program again shows that the reset was saved and not only made in memory.
        game.Restart();
        Assert.True(game.ToTitle().Controller.IsFirstSession());
    }

    /// <summary>
    /// A late answer counts as no connection, and so does a player who is logged out. When the
    /// asker is gone, no answer is given at all, which is the null in the last row.
    /// </summary>
    [Theory]
    [InlineData(Fault.None, true, false, true)]
    [InlineData(Fault.None, false, false, false)]
    [InlineData(Fault.Error, true, false, false)]
    [InlineData(Fault.Late, true, false, false)]
    [InlineData(Fault.None, true, true, null)]
    public void TheProbeAnswersOnceAndLiftsItsCover(Fault fault, bool loggedIn, bool askerLeaves, bool? expected)
    {
        using var game = new HeadlessGame().OpenEmpty();
        var (asker, answers) = (game.Show(new Node()), new List<bool?>());
        App.Platform.Faults[Service.Probe] = fault;
        if (!loggedIn)
            PlayFabController.Instance.LogOut();
        game.Controller.CheckInternet(reached => answers.Add(reached), asker);
        if (askerLeaves)
            asker.Destroy();
        // Long enough for a late answer to arrive, so that a second answer would be noticed.
        game.Wait(25);

        // SingleOrDefault throws on two answers and gives null for none, which keeps "no answer"
        // apart from false.
        Assert.Equal(expected, answers.SingleOrDefault());
        Assert.False(SceneLoader.Instance.IsBusy);
    }
}
