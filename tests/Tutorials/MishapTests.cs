using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi;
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
        game.Tap(Vector2.Zero);
        game.Wait(5);
        Assert.Equal((true, 0f), (Tutorial.IsShown, Time.Scale));

        game.Obey().Wait(1);
        Assert.Equal((false, 1f, LoseReason.None), (Tutorial.IsShown, Time.Scale, game.Controller.LoseReason));

        game.Tap("pancake");
        game.Until(() => GameManager.Instance.Zones[0].CookerZones[0].Cookers[0].Overcooked);
        Assert.False(Tutorial.IsShown);
    }

    [Fact]
    public void ThePressThatDismissesABrokenRuleDoesNothingElse()
    {
        new Situation { Tuning = Mishaps.Long with { NoGarbage = true } }.Open(game).BinADish().UntilAsked();
        Assert.StartsWith(Localization.GetString("LoseGame.Garbage"), Tutorial.Chef.Text);

        game.Tap(GameInterface.Instance.PauseButton.WorldPosition);
        game.Wait(1);
        Assert.Equal((true, 0f), (GameInterface.Instance.SecondChancePanel.IsLive, Time.Scale));
    }

    [Theory]
    [InlineData(POWERUPS.TIME, 0)]
    [InlineData(POWERUPS.TIME, 2)]
    [InlineData(POWERUPS.SECOND_CHANCE, 0)]
    [InlineData(POWERUPS.SECOND_CHANCE, 2)]
    public void TheFirstContinueCostsNothingAndGivesNothingMore(POWERUPS boost, int owned)
    {
        var tuning = boost == POWERUPS.TIME ? Situation.Timed : Situation.Queued with { NoLeave = true, Places = 1 };
        game.Unexplained(tuning, _ => Situation.Own(boost, owned)).UntilOffer().Tap("Close");
        game.AssertWayIsClear();
        Assert.False(LessonTests.ShowsClose(boost == POWERUPS.TIME ? GameInterface.Instance.ExtraChancePanel : GameInterface.Instance.SecondChancePanel));

        game.Obey().Until(() => Time.Scale == 1);
        Assert.Equal(owned, game.Player.Inventory.GetPowerup(boost));
        game.UntilOffer();
        Assert.False(Tutorial.IsShown);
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
            Assert.Equal((next.WorldPosition.X > 0 ? -1 : 1, next == pan.Node), (hand.Node.Scale.Y, pan.Cooked));
            game.Tap(hand.PointsAt.Value);
            Assert.Null(hand.PointsAt);
        }
        Assert.True(level.CurrentCoins > 0);
    }
}
