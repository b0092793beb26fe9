/*
 * Plays through a restaurant with two savings side by side: one wins every step, the other only
 * those up to each level's key. The kitchen they can pay for decides how hard a step may be, and
 * each tuned step's winnings go back into them. So levels must be tuned once each and in ascending
 * order, and the economy read last.
 */
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Tuning;

/// <summary>Tunes a restaurant's steps in playing order, since each one's kitchen is paid for by the goals before it.</summary>
public sealed class RestaurantTuner(RestaurantSO restaurant, GameSetup setup)
{
    private readonly LevelCurve curve = LevelCurve.Read(setup.Assets, restaurant.Name);
    private readonly Savings hurried = new(restaurant);
    private readonly Savings thorough = new(restaurant);

    /// <summary>
    /// Built at first use and then kept, so the written levels are read once.
    /// </summary>
    private Planner Planner =>
        field ??= new Planner(restaurant, curve, setup.Assets.Read<LevelRecord[]>(LevelsFile.PathOf(restaurant.Name)));

    /// <summary>How far the winnings go, once the levels are tuned.</summary>
    public string Economy
    {
        get
        {
            // Items that are sold as one are paid for once, hence Distinct.
            var cost = restaurant.GetAllItems().Select(Upgrades.Sold).Distinct().Sum(item => item.LevelUpCosts.Sum());
            return $"the kitchen costs {cost}; the forced wins pay {(double)hurried.Earned / cost:0%} of that, all wins "
                + $"{(double)thorough.Earned / cost:0%}";
        }
    }

    public LevelRecord TuneLevel(int level) =>
        new() { Gate = curve.IsGate(level), Steps = [.. Enumerable.Range(0, LevelSO.Steps).Select(step => TuneStep(level, step))] };

    private StepRecord TuneStep(int level, int step)
    {
        var (brief, forced) = (Planner.BriefFor(level, step), step <= curve.KeyStep(level));
        var kitchen = thorough.Shop(level);
        // A forced step must suit a player who won nothing but forced steps before it, so the
        // poorer kitchen replaces the other.
        if (forced)
            kitchen = hurried.Shop(level);
        var trial = new Trial(StepAddress.Of(restaurant, level, step)) { Setup = setup, Kitchen = kitchen };
        // A step fixed by hand skips the bot, but is still built and won below, so that its coins
        // count for later kitchens.
        var tuned = curve.Fixed.GetValueOrDefault(LevelCurve.NameOf(level, step)) ?? new StepTuner(trial).Tune(brief);
        var built = tuned.Build(restaurant.Variant, LevelCurve.File, LevelCurve.NameOf(level, step));
        thorough.Win(built);
        if (forced)
            hurried.Win(built);
        // The curve decides on the key, even for a fixed step.
        return tuned with { Key = brief.Frame.Key };
    }
}
