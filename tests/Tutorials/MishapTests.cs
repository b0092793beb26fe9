/*
 * Plays levels into a mishap, such as a burn, a broken rule or a lost level, and checks when a
 * tutorial steps in and what it leaves behind. The game helpers play up to that moment, then the
 * assertions read the state held by GameInterface.Instance and GameManager.Instance. A mishap
 * tutorial freezes the level at Time.Scale 0 until Obey gives the press it asks for. xUnit builds
 * a new instance for each test, so no test inherits another's game.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.Tutorials.Levels;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Tutorials;

public sealed class MishapTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static TutorialRestaurant Tutorial => GameInterface.Instance.TutorialRestaurant;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstBurnStopsEverythingUntilItIsBinnedEvenWhereBinningIsForbidden()
    {
        game.FirstBurn(Mishaps.Long with { NoGarbage = true });
        game.AssertWayIsClear();
        game.PressEverywhereElse();
        Assert.Single(GameManager.Instance.Zones[0].CookerZones[0].Cookers, pan => pan.Enable);

        game.Obey().Obey().Wait(0.8);
        // After two of the asked presses the level must stay frozen: neither a tap in the middle
        // nor five seconds of waiting may move the tutorial on.
        game.Tap(Vector2.Zero);
        game.Wait(5);
        Assert.Equal((true, 0f), (Tutorial.IsShown, Time.Scale));

        game.Obey().Wait(1);
        // The level forbids binning, yet LoseReason stays None, so the bin press the tutorial
        // asked for is not counted against the player.
        Assert.Equal((false, 1f, LoseReason.None), (Tutorial.IsShown, Time.Scale, game.Controller.LoseReason));

        game.Tap("pancake");
        game.Until(() => GameManager.Instance.Zones[0].CookerZones[0].Cookers[0].Overcooked);
        Assert.False(Tutorial.IsShown);
    }

    [Fact]
    public void ThePressThatDismissesABrokenRuleDoesNothingElse()
    {
        new Situation { Tuning = Mishaps.Long with { NoGarbage = true } }.Open(game).BinADish().UntilAsked();
        Assert.Equal(Localization.GetString("LoseGame.Garbage"), Tutorial.Chef.Text);

        // The tap lands on the pause button. It may dismiss the tutorial, but must lead to the
        // continue offer and not reach the button beneath.
        game.Tap(GameInterface.Instance.PauseButton.WorldPosition);
        game.Wait(1);
        Assert.Equal((true, 0f), (GameInterface.Instance.SecondChancePanel.IsLive, Time.Scale));
    }

    [Theory]
    [InlineData(POWERUPS.TIME, 0, 1)]
    [InlineData(POWERUPS.TIME, 2, 2)]
    [InlineData(POWERUPS.SECOND_CHANCE, 0, 1)]
    [InlineData(POWERUPS.SECOND_CHANCE, 2, 2)]
    public void TheFirstContinueIsFreeAndEarnsABoostOfItsKind(POWERUPS boost, int owned, int left)
    {
        var tuning = boost == POWERUPS.TIME ? Situation.Timed : Situation.Queued with { NoLeave = true, Places = 1 };
        game.Unexplained(tuning, _ => Situation.Own(boost, owned)).UntilOffer().Tap("Close");
        game.AssertWayIsClear();
        Assert.False(LessonTests.ShowsClose(boost == POWERUPS.TIME ? GameInterface.Instance.ExtraChancePanel : GameInterface.Instance.SecondChancePanel));

        game.Obey().Until(() => Time.Scale == 1);
        // A player with none ends with 1 and a player with two still has 2, so the free continue
        // does not lower the stock.
        Assert.Equal(left, game.Player.Inventory.GetPowerup(boost));
        game.UntilOffer();
        Assert.False(Tutorial.IsShown);
    }

    [Fact]
    public void AFirstRevivalBoughtWithGemsEarnsASecondChanceToo()
    {
        game.Unexplained(Situation.Queued with { NoLeave = true, Places = 1 }, _ => Situation.Own(POWERUPS.SECOND_CHANCE, 0)).UntilOffer();
        game.UntilAsked();
        var price = POWERUPS.SECOND_CHANCE.Details().GetIndividualPrice();
        game.Player.Inventory.AddGems(price);
        // Read after the price is added, so a drop of exactly one price shows that this continue
        // was paid for.
        var gems = game.Player.Inventory.Gems;

        game.Obey().Until(() => Time.Scale == 1);
        Assert.Equal((gems - price, 1), (game.Player.Inventory.Gems, game.Player.Inventory.GetPowerup(POWERUPS.SECOND_CHANCE)));
        Assert.False(Tutorial.IsShown);
    }

    [Fact]
    public void ACustomerWhoMayNotLeaveIsLitFromWhereTheyStoodTogetherWithTheRule()
    {
        new Situation { Tuning = Situation.Queued with { NoLeave = true, Places = 1 } }.Open(game);
        var left = Vector2.Zero;
        // Subscribed before the wait, because the position must be caught at the moment of leaving
        // and the customer may have moved by the time the tutorial shows.
        using var watching = Customer.OnCustomerGo.Subscribe(customer => left = customer.Node.WorldPosition);
        game.UntilAsked();

        var spotlight = Tutorial.HighlightElement;
        Assert.Equal(Localization.GetString("LoseGame.CustomerCantGo"), Tutorial.Chef.Text);
        // Relative to that position the lit box runs from 75 - 105 = -30 to 180 across and from
        // 300 - 200 = 100 to 500 up.
        Assert.Equal(left + new Vector2(75, 300), spotlight.FirstTarget!.Value.Centre, (a, b) => Vector2.Distance(a, b) < 1);
        Assert.Equal(new Vector2(210, 400), spotlight.FirstTarget!.Value.Size, (a, b) => Vector2.Distance(a, b) < 1);
        Assert.Equal(GameInterface.Instance.TopBar.RestrictionIcon.WorldBounds.Centre, spotlight.SecondTarget!.Value.Centre);
        Assert.False(Tutorial.Hand.IsLive);
    }

    [Fact]
    public void RunningOutOfCustomersIsNotOnTheHouse()
    {
        game.Unexplained(Situation.Queued).UntilOffer();
        Assert.False(Tutorial.IsShown);
    }

    [Fact]
    public void TheIdleHintLeadsThroughAnOrderAndKeepsQuietWhenThereIsNothingToDo()
    {
        game.StartLevel(new StepAddress(1, 1, 1, 1), controller =>
            (controller.CurrentLevel.Tutorial, controller.CurrentLevel.LevelStartTime) = (null, 10));
        var (hand, level) = (Stage.Single<SoftTutorial>().Hand, GameManager.Instance);
        var pan = level.Zones[0].CookerZones[0].Cookers[0];
        game.Until(() => hand.IsLive || level.CustomerQueue.Any(customer => customer.CustomerReady));
        // Counted from the first ready customer, 4.8 seconds must bring no hint yet. Half a second
        // later the pause menu opens, and no hint may show then either.
        game.Wait(4.8);
        Assert.Null(hand.PointsAt);

        game.Wait(0.5);
        game.Tap("Pause");
        Assert.Null(hand.PointsAt);
        game.Taps("Resume");

        foreach (var next in (Node[])[game.Find("pancake")!, pan, level.Zones[0].Plates[0]])
        {
            game.Until(() => hand.IsLive);
            Assert.Equal(next.WorldPosition, hand.PointsAt!.Value, (a, b) => Vector2.Distance(a, b) < 1);
            // A target right of the centre expects a mirrored hand: X of 300 gives Scale.Y -1, X
            // of -300 or 0 gives 1. The pan must be cooked at its own step and at neither of the
            // others.
            Assert.Equal((next.WorldPosition.X > 0 ? -1 : 1, next == pan.Node), (hand.Node.Scale.Y, pan.Cooked));
            game.Tap(hand.PointsAt.Value);
            Assert.Null(hand.PointsAt);
        }
        Assert.True(level.CurrentCoins > 0);
    }
}
