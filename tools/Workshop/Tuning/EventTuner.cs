/*
 * Turns each level of an event into a brief and has the step tuner put numbers to it. The length,
 * order size and pace slide from the first to the second value of a pair as the player gets
 * through one restaurant's levels, and start again at the next restaurant. The result is returned,
 * not written.
 */
using SkilletStreet.Game.Events.Authoring;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Tuning;

/// <summary>Tunes an event's levels in place: each keeps its kind, goal, restriction and menu. Each kitchen starts gently.</summary>
public sealed class EventTuner(EVENT_TYPE type, GameSetup setup)
{
    private static readonly Vector2 Seconds = new(60, 90);
    private static readonly Vector2 Plates = new(1.4f, 2);
    private static readonly Vector2 Pace = new(1.3f, 0.8f);

    private readonly IReadOnlyList<LevelDifficultySO> levels = EventStep.LevelsOf(type, GameContent.Load(setup.Assets));

    public string Path => EventContent.PathOf(type, "levels.json");

    /// <summary>
    /// Trials, written records and levels are paired by position, so the three must share one
    /// order; the shortest ends the list.
    /// </summary>
    public StepRecord[] Tune() =>
    [
        .. Trial.Of(type).Zip(setup.Assets.Read<StepRecord[]>(Path), levels)
            .Select(level => new StepTuner(level.First with { Setup = setup }).Tune(BriefFor(level.Third, level.Second))),
    ];

    private Brief BriefFor(LevelDifficultySO step, StepRecord written)
    {
        var part = step.EventLevel!;
        var stage = levels.Where(level => level.EventLevel!.Restaurant == part.Restaurant).ToList();
        // From 0 at the restaurant's first level to 1 at its last: the second of four gets 1 / 3,
        // hence 70 seconds. The float keeps the fraction, and Max spares a lone level from 0 / 0.
        var along = stage.IndexOf(step) / Math.Max(1, stage.Count - 1f);
        // Comes before the menu, which reads each item's EventLevel as it is built.
        part.UpdateUpgradablesLevels();
        var menu = new Menu(part.Restaurant, item => item.EventLevel >= 0);
        return new Brief
        {
            Timed = step.IsTimed,
            Goal = Brief.GoalOf(step),
            Restriction = Brief.RestrictionOf(step),
            Seconds = 5 * (int)MathF.Round(At(Seconds) / 5),
            Plates = At(Plates),
            Pace = At(Pace),
            PromisedPace = Hand.Steady,
            Price = menu.Price(step.MaxPlates),
            Dearest = menu.Dearest(),
            Frame = written,
        };

        float At(Vector2 pair) => float.Lerp(pair.X, pair.Y, along);
    }
}
