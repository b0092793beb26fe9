/*
 * Tests the chain that turns a restaurant's level curve into playable steps. A Planner makes a
 * Brief for a level and step, a StepTuner or Brief.Write turns it into numbers, and a Trial plays
 * the result with the kitchen that Savings says a player can have by then. The shipped first
 * restaurant supplies the data, and the last tests need no game run: they check planned coins and
 * the text written for a step.
 */
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;
using SkilletStreet.Workshop.Tuning;

namespace SkilletStreet.Tests.Workshop;

public sealed class TuneTests
{
    private readonly RestaurantSO pancakes = Shipped.Restaurant("1-1");

    private static LevelRecord[] Written(RestaurantSO restaurant) => Shipped.Assets.Read<LevelRecord[]>(LevelsFile.PathOf(restaurant.Name));

    [Fact]
    public void KindsGoalsAndRestrictionsTakeTurns()
    {
        var planner = new Planner(pancakes, LevelCurve.Read(Shipped.Assets, pancakes.Name), Written(pancakes));

        var levels = pancakes.Levels.Select((_, level) => Enumerable.Range(0, 3).Select(step => planner.BriefFor(level, step))).ToList();

        var steps = levels.SelectMany(level => level).ToList();
        // Both sides are in ascending order, so equality means that each value of the enum turns
        // up in at least one step.
        Assert.Equal(Enum.GetValues<Goal>(), steps.Select(step => step.Goal).Distinct().Order());
        Assert.Equal(Enum.GetValues<Restriction>(), steps.Select(step => step.Restriction).Distinct().Order());
        var kinds = levels.Select(level => (level.First().Timed, level.First().Goal)).ToList();
        // Zipping the list with itself shifted by one and by two gives each run of three
        // neighbouring levels. Two alike in a row are allowed, three are not.
        Assert.DoesNotContain(kinds.Zip(kinds.Skip(1), kinds.Skip(2)), run => run.First == run.Second && run.Second == run.Third);
    }

    [Fact]
    public void ALessonKeepsWhatItTalksAboutWhateverTheCurve()
    {
        var planner = new Planner(pancakes, new LevelCurve { Levels = 15, TimedFrom = 15, RestrictionsFrom = 15 }, Written(pancakes));

        var firstSteps = pancakes.Levels.Select(level => level.LevelDifficulty[0]);
        foreach (var (level, step) in firstSteps.Index().Where(at => at.Item.IsLevelTutorial))
        {
            var brief = planner.BriefFor(level, 0);
            // For a tutorial level the shipped step decides timing, goal and restriction, and the
            // planner has to copy them whatever the curve asks for.
            Assert.Equal((step.IsTimed, Brief.GoalOf(step), Brief.RestrictionOf(step)), (brief.Timed, brief.Goal, brief.Restriction));
        }
    }

    [Fact]
    public void ATunedStepIsWonOnNewOrdersAtThePromisedPaceAndLostAtACrawl()
    {
        const int Level = 12;
        var brief = new Planner(pancakes, new LevelCurve { Levels = 15 }, Written(pancakes)).BriefFor(Level, 1);
        var trial = new Trial(StepAddress.Of(pancakes, Level, 1)) { Kitchen = Savings.Before(pancakes, Level, 1) };

        var tuned = new StepTuner(trial).Tune(brief).Build(pancakes.Variant, "test", "step").AsRemoteLevel();

        // The tuned step replaces the shipped one just before play, so both plays below meet the
        // same numbers and differ only in pace.
        trial = trial with { Prepare = controller => controller.CurrentLevel.ApplyRemoteLevel(tuned) };
        Assert.True((trial with { Pace = brief.PromisedPace }).Play() is { Won: true, Margin: >= 0.1, Seconds: >= 45 and <= 150 });
        Assert.False((trial with { Pace = 2 }).Play().Won);
    }

    [Fact]
    public void AForcedStepIsPaidForByForcedWinsAlone()
    {
        var last = pancakes.Levels.Length - 2;
        var forced = pancakes.Levels.Take(last)
            .SelectMany(level => level.LevelDifficulty.Where((_, step) => Savings.IsForced(level, step)));
        var winnings = forced.Sum(step => step.Coins + step.Dishes * pancakes.DishAmount + step.Likes * pancakes.LikeAmount);

        // The kitchen may cost no more than the forced wins bring in, and at least half of that,
        // so the savings are really spent.
        Assert.InRange(CostOf(Savings.Before(pancakes, last, 0)), winnings / 2, winnings);
        // By the third step of the same level the kitchen costs more than forced wins could pay
        // for, so other wins must count there.
        Assert.True(CostOf(Savings.Before(pancakes, last, 2)) > winnings);

        // An item at level 2 counts its first two upgrade costs, and one at level 0 counts
        // nothing.
        int CostOf(int[] kitchen) => pancakes.GetAllItems().Zip(kitchen, (item, level) => item.LevelUpCosts.Take(level).Sum()).Sum();
    }

    [Theory]
    [InlineData(0, 0, 703)]
    [InlineData(1, 30, 695)]
    public void ACoinsStepPlansNoMoreThanItsOrdersCanBeWorth(int scripted, int scriptedCoins, int planned)
    {
        var brief = new Brief
        {
            Timed = false,
            Goal = Goal.Coins,
            Seconds = 80,
            Plates = 2,
            Pace = 1,
            PromisedPace = 1,
            Price = 19,
            Dearest = [19, 0, 0],
            Scripted = (scripted, scriptedCoins),
            Frame = new StepRecord { MaxPlates = [2, 0, 0] },
        };

        var step = brief.Write(gap: 4, patience: 20, goal: 770);

        // Nineteen customers with two plates at 19 are worth 722, and 703 is one plate less. With
        // one of them scripted at 30 coins the sum is 18 * 38 + 30 = 714, and 695 is again 19
        // less.
        Assert.Equal((19, planned), (step.Customers, step.LevelCoins));
        // At a dearest price of 20 the 38 plates could bring 760, which leaves room for 722, their
        // worth at the usual price of 19.
        Assert.Equal(722, (brief with { Dearest = [20, 0, 0] }).Write(gap: 4, patience: 20, goal: 770).LevelCoins);
    }

    /// <summary>
    /// Gap is a float and must be written as 4.6, not with the longer digits it would show once
    /// widened to a double.
    /// </summary>
    [Fact]
    public void AStepIsWrittenOnOneLineWithoutItsDefaults() => Assert.Equal(
        """{ "key": true, "time": 60, "likes": 7, "gap": 4.6, "sizes": [3, 6], "maxPlates": [2, 0] }""",
        LevelsFile.Line(new StepRecord { Key = true, Time = 60, Likes = 7, Gap = 4.6f, Sizes = [3, 6], MaxPlates = [2, 0] }));
}
