/*
 * Plays a campaign from a fresh install until After23_1 is set, then compares the order in which
 * tutorials were logged, and the flags still unset, with the expected lists.
 */
using SkilletStreet.Game.Tutorials;
using SkilletStreet.Game.Tutorials.Map;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Journeys;

namespace SkilletStreet.Tests.Tutorials;

public sealed class NewcomerTests
{
    [Fact]
    public void FromAFreshInstallEveryTutorialIsMetOnceAndInOrder()
    {
        using var game = new HeadlessGame(new GameSetup { NetworkTime = true });
        // ToursBegun reads the second word of log lines that start with "Tutorial ", so this line
        // puts the piggy bank into the same sequence.
        TutorialManager.OnPiggyBankTutorial.Subscribe(() => Log.Info("Tutorial PiggyBank"));

        // Someone who buys the first upgrades unprompted is spared their tutorial.
        new Navigator(new Hand(game, Hand.Slow))
            .Go(() => TutorialFlag.ShopTutorial.IsSet, () => ["LevelsPage/Play"], "the kitchen shop");
        new Campaign(new Hand(game), TextWriter.Null).PlayUntil(() => TutorialFlag.After23_1.IsSet);

        Assert.Equal(
            [
                "After1_1", "After4_1", "ShopTutorial", "After5_1", "After6_1", "After13_1", "After7_1", "After11_1", "After15_1",
                "After15_3", "UnlockRestaurant", "PiggyBank", "After19_1", "After21_1", "After22_1", "After23_1",
            ],
            game.ToursBegun());
        // These two flags must still be unset at this point, and no others.
        Assert.Equal([TutorialFlag.After16_1, TutorialFlag.OpenWorld1], TutorialFlag.All.Where(flag => !flag.IsSet));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("cut short"));
    }
}
