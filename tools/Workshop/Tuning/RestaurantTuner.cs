using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Tuning;

/// <summary>Tunes a restaurant's steps in playing order, since each one's kitchen is paid for by the goals before it.</summary>
public sealed class RestaurantTuner(RestaurantSO restaurant, GameSetup setup)
{
    /// <summary>A lesson's scripted orders are not the bot's, and its player is busy reading.</summary>
    private const double LessonGoal = 0.85;

    private readonly Curve curve = Curve.Read(setup.Assets, restaurant.Name);
    private readonly Savings hurried = new(restaurant);
    private readonly Savings thorough = new(restaurant);

    private Planner Planner => field ??= new Planner(restaurant, curve, setup.Assets.Read<LevelRecord[]>(LevelsFile.PathOf(restaurant.Name)));

    /// <summary>How far the winnings go, once the levels are tuned.</summary>
    public string Economy
    {
        get
        {
            var cost = restaurant.GetAllItems().Select(Upgrades.Sold).Distinct().Sum(item => item.LevelUpCosts.Sum());
            return $"the kitchen costs {cost}; the forced wins pay {(double)hurried.Earned / cost:0%} of that, all wins "
                + $"{(double)thorough.Earned / cost:0%}";
        }
    }

    public LevelRecord TuneLevel(int level) =>
        new() { Gate = curve.IsGate(level), Steps = [.. Enumerable.Range(0, LevelSO.Steps).Select(step => TuneStep(level, step))] };

    private StepRecord TuneStep(int level, int step)
    {
        var brief = Planner.BriefFor(level, step);
        var kitchen = thorough.Shop(level);
        if (brief.Forced)
            kitchen = hurried.Shop(level);
        var trial = new Trial(StepAddress.Of(restaurant, level, step)) { Setup = setup, Kitchen = kitchen };
        var tuned = curve.Fixed.GetValueOrDefault(Curve.NameOf(level, step)) ?? Soften(new StepTuner(trial).Tune(brief), level, step);
        var built = tuned.Build(restaurant.Variant, Curve.File, Curve.NameOf(level, step));
        thorough.Win(built);
        if (brief.Forced)
            hurried.Win(built);
        return tuned with { Key = brief.Frame.Key };
    }

    private StepRecord Soften(StepRecord tuned, int level, int step)
    {
        return restaurant.Levels[level].LevelDifficulty[step].IsLevelTutorial
            ? tuned with { Coins = 5 * Less(tuned.Coins / 5), Dishes = Less(tuned.Dishes), Likes = Less(tuned.Likes) }
            : tuned;

        static int Less(int goal) => (int)Math.Ceiling(goal * LessonGoal);
    }
}
