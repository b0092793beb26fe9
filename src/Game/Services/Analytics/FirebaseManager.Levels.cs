/*
 * Reports won and lost levels along with the boosts used. Both public methods return when there is
 * no current shift, then choose between an event level, sent by LogEventLevel under a name for its
 * event, and a level of the map, sent by LogLevel with attempts, coins and place. The figures are
 * read from the live shift and player data as the event is sent, so the calls must come while
 * these still describe the played level.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Platform.Telemetry;

namespace SkilletStreet.Game.Services.Analytics;

public sealed partial class FirebaseManager
{
    private static GameManager Shift => GameManager.Instance;

    private static Parameter AnotherChance => new("AnotherChance", Shift.ExtraChance);

    private static Parameter[] PowerUpsUsed =>
    [
        new("ThirtySeconds", Shift.ThirtySeconds),
        new("TenSeconds", Shift.TenSeconds),
        new("DoubleCoins", Game.BlockMultiplieCost),
        new("ThreeClients", Shift.ThreeClients),
        new("OneClient", Shift.OneClient),
        new("NoBurn", Game.BlockNoBurn),
        new("Cocktail", Shift.Cocktails),
        new("Freeze", Shift.Freeze),
        new("Instacook", Game.BlockInstantCook),
    ];

    /// <summary>Call it before the win is recorded and the boosts are cleared.</summary>
    public void LogGameWin()
    {
        if (GameManager.Current is null)
            return;
        if (Game.CurrentLevel is { EventLevel: { } eventLevel } step)
        {
            var season = Player.SeasonalEventData;
            // The stored attempts do not count this win: 2 stored give 3, and a level with no
            // entry gives 0 + 1.
            var attempts = new Parameter("Attempts", season.Attempts.ElementAtOrDefault(season.CurrentLevel) + 1);
            LogEventLevel("LevelComplete", step, eventLevel, eventLevel.Type == EVENT_TYPE.SEASONAL ? [attempts] : []);
            return;
        }

        LogLevel("LevelComplete", new Parameter("EarnedCoins", Shift.CurrentCoins));
        // The first level reads as UNLOCKED only until its win is recorded, so a replay does not
        // send this step.
        if (Place.Current is (0, 0, 0) { Record.LevelDifficulty: LEVEL_DIFFICULTY.UNLOCKED })
            Send("Step01");
    }

    public void LogGameLost()
    {
        if (GameManager.Current is null)
            return;
        if (Game.CurrentLevel is { EventLevel: { } eventLevel } step)
            LogEventLevel("Attempt", step, eventLevel, []);
        else
            LogLevel("Attempt");
    }

    private void LogLevel(string name, params Parameter[] earnings) => Send(name,
    [
        .. PowerUpsUsed,
        new("Attempts", Place.Current.Attempts),
        .. earnings,
        new("AccumulatedCoins", Player.Progress.GetCoins()),
        .. Place.Current.Step,
        AnotherChance,
    ]);

    private void LogEventLevel(string prefix, LevelDifficultySO step, EventLevel eventLevel, Parameter[] attempts)
    {
        // Any type without its own case is sent as Christmas. The index starts at 0 and goes out
        // one higher, so index 4 of a won food truck level is LevelCompleteFoodtruck with Level 5.
        var (suffix, index) = eventLevel.Type switch
        {
            EVENT_TYPE.FOODTRUCK => ("Foodtruck", Player.FoodTruckData.TrueCurrentLevel),
            EVENT_TYPE.FOOD_FESTIVAL => ("Foodfestival", Player.FoodFestivalData.GetLevelIndex(step)),
            _ => ("Christmas", Player.SeasonalEventData.TrueCurrentLevel),
        };
        Send(prefix + suffix,
            [.. PowerUpsUsed, .. attempts, new("World", eventLevel.Restaurant.SceneName), AnotherChance, new("Level", index + 1)]);
    }
}
