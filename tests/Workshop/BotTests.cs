/*
 * Checks the automatic players, from a bot that plays one level to a campaign that plays through
 * restaurants. LevelBot, Navigator and Campaign press through a Hand, which sets their pace, while
 * Script runs text commands against a game. Most tests prepare a game with a Career or a Shift,
 * let the player run until a condition holds and then inspect the game's state. Time is read from
 * the game's own clock, so long waits can be simulated.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Core.Startup;
using SkilletStreet.Game.Tutorials;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Tests.Level;
using SkilletStreet.Workshop.Driving;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Journeys;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Workshop;

public sealed class BotTests
{
    [Fact]
    public void ItWinsEveryStepOfTheFirstRestaurant() =>
        Assert.All(Trial.Of(Shipped.Restaurant("1-1")).AsParallel(), trial => Assert.True(trial.Play().Won, $"{trial.Address}"));

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    public void ItKeepsItsPaceAndBinsNothingByTappingTwice(float pace)
    {
        using var shift = new Shift(Shift.Plain with { Customers = 6, Dishes = 1, LevelDish = 16, NoGarbage = true, Patience = 60 });
        var hand = new Hand(shift.Game, pace);

        var result = new LevelBot(hand, shift.Level).Play();

        Assert.Equal((true, 16), (result.Won, result.Score));
        // Sixteen dishes take at least three taps each, which makes 48. The upper limit is one tap
        // per pace: 120 seconds at a pace of 1.2 would allow 100.
        Assert.InRange(hand.Taps, 3 * 16, result.Seconds / pace);
    }

    [Fact]
    public void ItStopsAtTheContinueOfferOfALevelThatCannotBeWon()
    {
        using var shift = new Shift(Shift.Plain with { Time = 20, Coins = 5000 });

        Assert.Equal(LoseReason.Time, shift.Game.Autoplay().Lost);

        // No ending is recorded, because the bot leaves the continue offer unanswered.
        Assert.Empty(shift.Endings);
    }

    [Fact]
    public void ACampaignGetsThroughTheFirstRestaurantWithoutGems()
    {
        using var game = new HeadlessGame();
        var campaign = new Campaign(new Hand(game, Hand.Steady), TextWriter.Null);
        // The first key is earned before the watch on gems begins, so spending up to then is not
        // counted.
        campaign.PlayUntil(() => campaign.Keys == 1);
        var spent = 0;
        // Counts losses and ignores gains: a change of -30 adds 30 to spent, and a change of 50
        // adds nothing.
        using var watching = game.Player.Inventory.OnGemsChangedAmount.Subscribe(change => spent -= Math.Min(0, change));

        campaign.PlayUntil(() => campaign.Keys == 16);

        Assert.Equal((1, 0), (game.Player.Progress.CurrentRestaurantIndex, spent));
    }

    [Fact]
    public void ACampaignOutOfLivesWaitsForOne()
    {
        var exhausted = new Career(Level: 1) { Arrange = player => player.EnergyData.SetCurrentEnergy(0, callEvent: false) };
        using var game = new HeadlessGame().OpenQuietMap(exhausted);
        var campaign = new Campaign(new Hand(game), TextWriter.Null);

        campaign.PlayUntil(() => campaign.Keys == 2);

        // With no energy at the start, the second key can come only after a heart has recovered,
        // so the game's clock must have moved on by more than that time.
        Assert.True(game.Clock.GetUtcNow() - game.Setup.Now > TimeSpan.FromSeconds(game.Controller.GameSettings.HeartRecoveryTime));
    }

    [Fact]
    public void ADeadEndIsReported()
    {
        using var game = new HeadlessGame(new GameSetup { FrameRate = 20 }).OpenQuietMap(new Career(Level: 3));
        game.Show(new Touchable().Fill());

        var failure = Assert.Throws<PlayException>(() => new Campaign(new Hand(game), TextWriter.Null).PlayWorlds(1));

        // Only the opening words are compared, so the rest of the message may vary.
        Assert.StartsWith("A dead end", failure.Message);
    }

    [Fact]
    public void ANavigatorKeepsThisDevicesSaveWhenTwoAreOffered()
    {
        using var game = new HeadlessGame().OpenEmpty(new Career(Level: 4));
        game.Wait(1);
        game.Restart();
        InitController.ForceCompare = true;

        // No targets are given, so the navigator has to get out of the opening scene by answering
        // what it is shown.
        new Navigator(new Hand(game)).Go(() => game.Scene != SceneNames.Init, () => [], "the game");

        Assert.Equal(SceneNames.World(0), game.Scene);
    }

    [Fact]
    public void ANavigatorAnswersAPromptOverATutorialBeforeObeyingIt()
    {
        using var game = new HeadlessGame();
        var tour = Tour.Of(TutorialFlag.After1_1.Key);
        tour.Open(game).UntilAsked();
        // Opened after the tour has asked for its press, so the prompt lies over a tutorial that
        // is already waiting.
        PopUpManager.Instance.PromptPopUp("Title", "Text");

        new Navigator(new Hand(game)).Go(() => tour.Flag.IsSet, () => [], "the tour's end");

        Assert.False(game.Sees("MessagePopUp"));
    }

    [Fact]
    public void ANavigatorScrollsAsFarAsAGateDeepInTheList()
    {
        using var game = new HeadlessGame().OpenQuietMap(new Career(0, 2, 19) { Stars = LevelSO.Steps });
        // Indexes count from zero while the names count from one: Restaurants[2] is
        // Map/Restaurant3 and Levels[20] is LevelsPage/Level21.
        var gate = game.Controller.WorldSettings[0].Restaurants[2].RestaurantData.Levels[20];
        // Choosing an early level scrolls the list up, and the gate after the twentieth out of sight.
        game.Taps("Map/Restaurant3", "LevelsPage/Level7").Wait(1);

        new Navigator(new Hand(game)).Go(() => gate.IsUnlocked, () => ["LevelsPage/Level21"], "the gate");

        Assert.True(gate.IsUnlocked);
    }

    [Fact]
    public void SettingTheClockBackHoldsUpNoAnswer()
    {
        using var game = new HeadlessGame().OpenQuietMap(new Career(Level: 3));
        App.Platform.Faults[Service.Store] = Fault.Silent;
        game.Taps("MoreGems", "gems.cup", "StoreSheet/Confirm");
        // The store stays silent, so the purchase is still waiting when the clock jumps back. A
        // deadline compared with the clock's reading would now be about 30 hours away, and the 30
        // seconds below would not reach it.
        game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(-30));

        game.Wait(30);

        Assert.False(SceneLoader.Instance.IsBusy);
    }

    [Fact]
    public void AScriptCanHaveALevelPlayedAndPrintThePlayer()
    {
        using var game = new HeadlessGame().OpenLevel(new Career(Level: 1));
        var output = new StringWriter();

        new Script(game, output).Run("autoplay\nstate");

        var lines = output.ToString().Split('\n');
        Assert.StartsWith("won", lines[0]);
        // The state must fit on a single line of JSON, since this parses the second line alone.
        Assert.NotNull(System.Text.Json.Nodes.JsonNode.Parse(lines[1])!["progress"]);
    }

    [Fact]
    public async Task TheSameScriptAndSeedGiveTheSameStateAgainAndBesideAnotherGame()
    {
        var first = Played(seed: 5);

        Assert.Equal(first, Played(seed: 5));
        // Two games run at the same time on pool threads, so state leaking from one game into the
        // other would show up as a different output.
        Assert.All(await Task.WhenAll(Task.Run(() => Played(seed: 5)), Task.Run(() => Played(seed: 5))), again => Assert.Equal(first, again));
        // Another seed must change the output; otherwise the equalities above would hold even if
        // the seed had no effect.
        Assert.NotEqual(first, Played(seed: 6));

        static string Played(int seed)
        {
            using var game = new HeadlessGame(new GameSetup { Seed = seed }).OpenLevel(new Career(Level: 3));
            var output = new StringWriter();
            new Script(game, output).Run("autoplay\nwait 2\nstate");
            return output.ToString();
        }
    }
}
