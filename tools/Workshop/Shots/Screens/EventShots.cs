/*
 * Covers the timed events: the truck and seasonal roads, the festival and the goal events. Road
 * yields the same series of pictures for each road, from the notice to the kitchen, while Goal
 * joins a goal event and opens it from the map. Both build their shots through Of, which runs the
 * script and then waits a given time. That closing wait picks the moment shown, so moving scenes
 * name their own.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Roads.Panels;
using SkilletStreet.Game.WorldMap.Overlay;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

public sealed class EventShots : IShots
{
    private const EVENT_TYPE Festival = EVENT_TYPE.FOOD_FESTIVAL;

    /// <summary>
    /// The Christmas road is the seasonal one with the clock set to Advent. The extra gifts shot is
    /// appended before Select, so it gets that date too. The festival rewards are taken at 5, 10
    /// and 15 levels passed, each with its reward still pending.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        .. Road("truck", EVENT_TYPE.FOODTRUCK),
        .. Road("harvest", EVENT_TYPE.SEASONAL),
        .. Road("christmas", EVENT_TYPE.SEASONAL)
            .Append(Of("christmas-all-gifts", game => AtRest(game, EVENT_TYPE.SEASONAL, 2).Taps("AllGifts")))
            .Select(shot => shot with { Setup = setup => setup with { Now = EventLaunch.Advent } }),
        Of("truck-driving", game => game.OpenEventMap(EVENT_TYPE.FOODTRUCK, 7), seconds: 1.1),
        Of("festival-explained", game => game.OpenEventMap(Festival)),
        Of("festival-map", game => game.OpenEventMap(Festival, 7), seconds: 2),
        Of("festival-bar", game => game.OpenEventMap(Festival, 7).Taps("Reward2")),
        Of("festival-bar-gift", game => game.OpenEventMap(Festival, 2).Taps("Reward0")),
        Of("festival-level", game => game.OpenEventMap(Festival, 7).Taps("Row2/Level3")),
        .. Enumerable.Range(1, 3).Select(number =>
            Of($"festival-reward-{number}", game => game.OpenEventMap(Festival, 5 * number, pending: true), seconds: 1.6)),
        Of("buttons", game => game.OpenQuietMap(EventLaunch.Regular)),
        Of("seasonal-locked", game => game.OpenQuietMap(new Career(Level: 2) { LiveEvents = true }).Taps("Seasonal")),
        Goal("goal-plate", GAME_EVENT.PLATE, points: 24),
        Goal("goal-drink", GAME_EVENT.DRINK, points: 9, "Reward1"),
        Goal("goal-customers", GAME_EVENT.CUSTOMERS, points: 61, "Claim"),
        Goal("goal-reward", GAME_EVENT.PLATE, points: 120, "Claim"),
        Goal("goal-streak", GAME_EVENT.STREAK, points: 4),
        Goal("goal-streak-choice", GAME_EVENT.STREAK, points: 6),
        Goal("goal-streak-won", GAME_EVENT.STREAK, points: 10),
    ];

    private static IEnumerable<Shot> Road(string name, EVENT_TYPE type) =>
    [
        Of($"{name}-notice", game =>
        {
            game.OpenQuietMap(EventLaunch.Regular);
            var notices = Stage.Single<WorldInterface>().Node.Below<NewFoodTruckPanel>();
            // The search for NewFoodTruckPanel also finds the seasonal panel, so the two truth
            // values are compared: a seasonal road matches the NewSeasonalPanel, a truck road the
            // one that is not. Single throws unless exactly one fits.
            notices.Single(notice => notice is NewSeasonalPanel == (type == EVENT_TYPE.SEASONAL)).OpenWindow();
        }),
        Of($"{name}-explained", game => game.OpenEventMap(type)),
        Of($"{name}-map-start", game => AtRest(game, type, 1)),
        Of($"{name}-map-middle", game => AtRest(game, type, 7).Taps("Gift10")),
        Of($"{name}-map-end", game => AtRest(game, type, 14).Taps("Prize")),
        Of($"{name}-map-finished", game => game.OpenEventMap(type, 15), seconds: 2),
        Of($"{name}-level", game => game.OpenEventMap(type, 9).UntilSeen("FoodTruckLevelPanel")),
        Of($"{name}-gift", game => game.OpenEventMap(type, 10, pending: true), seconds: 1.6),
        Of($"{name}-prize", game => game.OpenEventMap(type, 15, pending: true), seconds: 1.6),
        Of($"{name}-kitchen", game => game.OpenEventMap(type, 7).Taps("FoodTruckLevelPanel/Play").UntilUncovered(), seconds: 16),
    ];

    /// <summary>
    /// Closes the level panel that opens with the event map and gives the map 2.5 seconds to come
    /// to rest. Of adds its own wait, so map-start is taken 3.3 seconds after the panel closes.
    /// </summary>
    private static HeadlessGame AtRest(HeadlessGame game, EVENT_TYPE type, int passed)
    {
        game.OpenEventMap(type, passed).Taps("FoodTruckLevelPanel/Close").Wait(2.5);
        return game;
    }

    /// <summary>
    /// The event is joined and its points set before the map opens. The taps follow the one on
    /// GameEvent, so with none given the picture shows the event's first window.
    /// </summary>
    private static Shot Goal(string name, GAME_EVENT type, int points, params string[] taps) => Of(name, game =>
    {
        game.JoinGameEvent(type).Current = points;
        game.OpenQuietMap().Taps(["GameEvent", .. taps]);
    }, seconds: 2.2);

    private static Shot Of(string name, Action<HeadlessGame> arrange, double seconds = 0.8) => new($"events/{name}", game =>
    {
        arrange(game);
        game.Wait(seconds);
    });
}
