/*
 * Shows the level's title and, outside events, its stars. Build creates the box, coloured by
 * whether an event is on, and OnStart fills in the title and decides which stars are visible.
 * LevelIndex reads the position from the running event's own data, or from the restaurant's
 * progress if there is none.
 */
using SkilletStreet.Game.LevelUi.Goals;

namespace SkilletStreet.Game.LevelUi.Hud;

/// <summary>The level's number, with the star being played and those before it.</summary>
public sealed class LevelBanner : View
{
    private readonly Picture[] stars = [Icon("star", 36), Icon("star", 36), Icon("star", 36)];
    private readonly Label levelTittle = Heading(null, 32).Fit(190);
    private Flow starRow = null!;

    /// <summary>From 0, within the restaurant or the event.</summary>
    public static int LevelIndex => Current.EventType switch
    {
        EVENT_TYPE.FOODTRUCK => Current.Player.FoodTruckData.TrueCurrentLevel,
        EVENT_TYPE.SEASONAL => Current.Player.SeasonalEventData.CurrentLevel,
        EVENT_TYPE.FOOD_FESTIVAL => Current.Player.FoodFestivalData.GetLevelIndex(Current.Step),
        _ => Current.Progress.CurrentLevelIndex,
    };

    protected override Node Build() => new Box(Current.EventType is null ? Palette.Danger : Palette.Events, 22).Solid().Raised(4)
        .Sized(216, 62).Holding(levelTittle.At(0, 3), Row(-2, stars).Dock(Edge.Bottom, 0, -22).As(out starRow));

    protected override void OnStart()
    {
        levelTittle.Text = GoalCards.LevelTitle(LevelIndex);
        starRow.Active = Current.EventType is null;
        if (!starRow.Active)
            return;
        // Without a record the title stays and the stars keep the state they were built with.
        if (Current.Record is not { } record)
        {
            Log.Error("LvlData is null");
            return;
        }
        // With record.Stars at 1, indexes 0 and 1 are active and 2 is not: one star earned and one
        // being played.
        foreach (var (index, star) in stars.Index())
            star.Active = index <= record.Stars;
    }
}
