using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Tuning;

/// <summary>Reads a brief for each step off a restaurant's curve. Kinds, goals and restrictions take turns.</summary>
/// <param name="restaurant">With its lessons.</param>
/// <param name="curve">Its curve.</param>
/// <param name="written">Its levels as they stand, from which a lesson's step keeps what the lesson may talk about.</param>
public sealed class Planner(RestaurantSO restaurant, LevelCurve curve, LevelRecord[] written)
{
    private const int OpeningLevels = 5;
    private const int SecondsPerStar = 10;
    private const float PlatesPerStar = 0.2f;
    private const int RestrictionInterval = 4;
    private const int ZonesOfALargeMenu = 4;

    /// <summary>People make mistakes, so what they cannot pass by is made for a slower hand than is promised.</summary>
    private const float QuickestForced = 0.8f;

    private const float QuickestLesson = 1.3f;

    /// <summary>Upgrades tell most on coins, so the late third stars ask for those more often than for anything else.</summary>
    private static readonly Goal[] LateThirdGoals = [Goal.Coins, Goal.Coins, Goal.Dishes, Goal.Coins, Goal.Coins, Goal.Likes];

    public Brief BriefFor(int level, int step)
    {
        var current = restaurant.Levels[level].LevelDifficulty[step];
        var pin = curve.Pins.GetValueOrDefault(LevelCurve.NameOf(level, step)) ?? new Pin();
        var (lesson, old, menu) = (current.Tutorial, written[level].Steps[step], Menu.AtLevel(restaurant, level));
        var forced = step <= curve.KeyStep(level);
        var maxPlates = menu.MaxPlates(lesson is null ? DishOffTheMenu(menu, level, step) : -1);
        var quickest = lesson is not null ? QuickestLesson : forced ? QuickestForced : 0;
        return new Brief
        {
            Timed = pin.Timed ?? (lesson is null ? level + 1 >= curve.TimedFrom && (level + step) % 2 == 1 : current.IsTimed),
            Goal = pin.Goal ?? (lesson is null ? GoalOf(level, step) : Brief.GoalOf(current)),
            Restriction = pin.Restriction
                ?? (lesson is null ? RestrictionOf(level, step, menu.CanBurn(maxPlates)) : Brief.RestrictionOf(current)),
            Seconds = pin.Seconds ?? 5 * (int)MathF.Round(curve.At(curve.Seconds, level) / 5) + step * SecondsPerStar,
            Plates = Math.Min(curve.At(curve.Plates, level) + step * PlatesPerStar, Math.Min(CustomerMenu.MaxPlates, maxPlates.Sum())),
            Pace = pin.Pace ?? Math.Max(quickest, curve.At(curve.Pace[step], level)),
            PromisedPace = step == 0 && level < OpeningLevels ? Hand.Slow : forced ? Hand.Steady : Hand.Quick,
            Price = menu.Price(maxPlates),
            Dearest = menu.Dearest(),
            FewestCustomers = lesson is null ? 0 : Math.Max(lesson.TutorialCustomers.Length, lesson.InstanceCustomers + Entrances(lesson)),
            Scripted = lesson is null ? default : (lesson.TutorialCustomers.Length, BasePrices.Of(lesson.TutorialCustomers)),
            Frame = new StepRecord
            {
                Key = step == curve.KeyStep(level),
                Places = Math.Max(curve.Places[Math.Min(level, curve.Places.Length - 1)], lesson is null ? 0 : old.Places),
                MaxPlates = maxPlates,
                CroqueMonsieurIngredients = old.CroqueMonsieurIngredients,
                LuckyDuckCustomers = old.LuckyDuckCustomers,
            },
        };
    }

    private static int Entrances(TutorialLevelSO lesson) =>
        lesson.TutorialSteps.Count(beat => beat.RestaurantStepType == RestaurantStepType.AddCustomer);

    private Goal GoalOf(int level, int step)
    {
        var goal = (Goal)((level + step) % 3);
        if (step == LevelSO.Steps - 1 && level >= curve.Levels / 2)
            return LateThirdGoals[level % LateThirdGoals.Length];
        return goal == Goal.Likes && level + 1 < curve.LikesFrom ? Goal.Coins : goal;
    }

    private Restriction RestrictionOf(int level, int step, bool canBurn)
    {
        var (turn, phase) = Math.DivRem(level * LevelSO.Steps + step, RestrictionInterval);
        if (phase != 1 || level + 1 < curve.RestrictionsFrom)
            return Restriction.None;

        // The skip after each round keeps a restriction from always falling on the same star.
        var next = (Restriction)(1 + (turn + turn / 3) % 3);
        return next == Restriction.NoBurn && !canBurn ? Restriction.NoLeave : next;
    }

    /// <summary>A large menu now and then rests one dish, but never one that has just gained something.</summary>
    private int DishOffTheMenu(Menu menu, int level, int step)
    {
        int[] open = [.. menu.OpenZones];
        if (open.Length < ZonesOfALargeMenu || step > 0 || level % 3 != 0)
            return -1;
        var zone = open[level / 3 % open.Length];
        return Menu.AtLevel(restaurant, level - 2).Recipes(zone) == menu.Recipes(zone) ? zone : -1;
    }
}
