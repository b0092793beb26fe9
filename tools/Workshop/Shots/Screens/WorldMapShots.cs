/*
 * Supplies the shots of the world maps, their task and story panels, the gates between restaurants
 * and the world selector. The map shots are worked out from the shipped content, so a new world or
 * restaurant gets its pictures without being listed. The rest start from two fixed careers, one
 * under way and one finished, altered where needed. OnMap opens the map, runs the action and
 * waits; Selector does the same for the selector scene.
 */
using SkilletStreet.Game.WorldMap;
using SkilletStreet.Game.WorldMap.Overlay;
using SkilletStreet.Game.WorldMap.Scenery;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

public sealed class WorldMapShots : IShots
{
    private static readonly Career Underway = new(0, 0, 7) { TasksDone = 3, Coins = 1240, Gems = 36 };
    /// <summary>
    /// Differs from Underway in having the last level's stars and all its tasks behind it, which
    /// the gate and completed shots need.
    /// </summary>
    private static readonly Career Finished = new(0, 0, 14) { Stars = 3, TasksDone = 8, Coins = 4820, Gems = 52 };

    public IEnumerable<Shot> All =>
    [
        .. GameContent.Load(Shipped.Assets).Worlds.SelectMany(Maps),
        OnMap("tasks", Underway, game => game.Tap("Tasks")),
        OnMap("tasks-challenges", Underway with { Arrange = _ => Upgrade(share: 0.4f) }, game => TapAll(game, "Tasks", "Challenges")),
        OnMap("tasks-challenges-done", Finished with { Arrange = _ => Upgrade(share: 1) }, game => TapAll(game, "Tasks", "Challenges")),
        OnMap("tasks-done", Finished, game => game.Tap("Tasks")),
        OnMap("tasks-need-keys", new Career(), game => TapAll(game, "Tasks", "Task1/Redeem")),
        OnMap("decoration", Underway, game => TapAll(game, "Tasks", "Task1/Redeem")),
        OnMap("decoration-picked", Underway, game => TapAll(game, "Tasks", "Task2/Redeem", "Variant1")),
        OnMap("story", Underway, game => Tell(game, sentence: 0)),
        OnMap("story-reply", Underway, game => Tell(game, sentence: 3)),
        OnMap("quit", Underway, game => game.Press(Key.Escape)),
        OnMap("coming-soon", Underway, _ => Overlay.ShowComingSoonPanel()),
        OnMap("restaurant-completed", Finished, _ =>
            Overlay.CompleteRestaurantPanel.ShowRewardPanel(new() { Gems = 25, InfiniteLivesTime = 30 }, Map.RestaurantsSO.Length, Overlay)),
        OnMap("insufficient-keys", Underway, _ =>
            Overlay.ShowInsufficientKeysForRestaurant("MoreStars.Title", "restaurants/1-2-burgers/town/building-1", 15)),
        OnMap("gate", Underway, _ => LookAtNextRestaurant()),
        OnMap("gate-unlock", Finished with { Arrange = ClaimReward }, _ => LookAtNextRestaurant()),
        OnMap("gate-tasks-first", Finished with { TasksDone = 3 }, game =>
        {
            LookAtNextRestaurant();
            // Taps do not get through while the map is still blocked by the scroll, so the
            // restaurant is tapped only after it ends.
            game.Until(() => !Map.MapController.Blocked);
            game.Tap("Restaurant2");
        }),
        Selector("selector", arrows: 0),
        Selector("selector-locked", arrows: 3),
    ];

    /// <summary>
    /// Looked up on each use and not kept, because every shot plays in a game of its own.
    /// </summary>
    private static WorldMenuController Map => Stage.Single<WorldMenuController>();
    private static WorldInterface Overlay => Map.WorldInterface;

    /// <summary>
    /// Needs at least one open restaurant in the world, as the half-built and complete shots index
    /// into the array and would throw on an empty one.
    /// </summary>
    private static IEnumerable<Shot> Maps(WorldSettingsSO world)
    {
        var (index, open) = (world.WorldIndex, world.Restaurants.Where(restaurant => !restaurant.RestaurantUnderConstruction).ToArray());
        // Turns a share of progress into indexes and counts, rounding down. With 15 levels and 8
        // tasks, a share of 0.5 gives level index 7 and 4 tasks, and a share of 1 gives index 14
        // and all 8.
        Career Through(RestaurantSO restaurant, float share) => new(index, restaurant.RestaurantIndex)
        {
            Level = (int)((restaurant.Levels.Length - 1) * share),
            Stars = 3,
            TasksDone = (int)(restaurant.Task.Length * share),
            Coins = 1240,
            Gems = 36,
        };

        yield return OnMap($"world{index + 1}-new", new Career(index), _ => { });
        // Picks the middle open restaurant, the earlier of two when the count is even: of four it
        // takes index 1, of five index 2.
        yield return OnMap($"world{index + 1}-half-built", Through(open[(open.Length - 1) / 2], 0.5f), _ => { });
        yield return OnMap($"world{index + 1}-complete", Through(open[^1], 1), _ =>
        {
            // Sizes the view from the map's own height and centres it, so worlds of different
            // sizes are framed alike. A height of 2000 gives a camera size of 800.
            Map.MapController.CameraSize = MapLayout.Load(Stage.Assets, index).Size.Y * 0.4f;
            Map.MapController.Focus = Vector2.Zero;
        });
        // The number comes from the restaurant's own index, not its place in the array, so
        // skipping one under construction leaves a gap in the names.
        foreach (var restaurant in open)
            yield return OnMap($"restaurant{index + 1}-{restaurant.RestaurantIndex + 1}", Through(restaurant, 1), _ => { });
    }

    private static Shot OnMap(string name, Career career, Action<HeadlessGame> then) => new($"worldmap/{name}", game =>
    {
        game.OpenQuietMap(career);
        then(game);
        game.Wait(1);
    });

    /// <summary>
    /// Waits longer than OnMap, so that the presses of Next have played out. With no arrows the
    /// list is empty and the first world is shown.
    /// </summary>
    private static Shot Selector(string name, int arrows) => new($"worldmap/{name}", game =>
    {
        game.OpenScene(SceneNames.WorldSelector, Underway);
        TapAll(game, [.. Enumerable.Repeat("Next", arrows)]);
        game.Wait(4);
    });

    private static void TapAll(HeadlessGame game, params string[] names) => Array.ForEach(names, name => game.Tap(name));

    /// <summary>
    /// Each sentence gets 6 to be told before Next is pressed, and the last gets the same before
    /// the picture. Sentence 3 thus takes three presses and 24 in all.
    /// </summary>
    private static void Tell(HeadlessGame game, int sentence)
    {
        game.Tap("Story1");
        for (var i = 0; i < sentence; i++)
        {
            game.Wait(6);
            game.Tap("DialogPanel/Next");
        }

        game.Wait(6);
    }

    // The first items of the first kitchen, each as high as it goes.
    private static void Upgrade(float share)
    {
        // Rounds up, so a small share still upgrades something: 0.4 of 12 items is 4.8, which
        // takes the first 5. The items belong to the running game, so this must be called from
        // Arrange and not while the shots are listed.
        var items = GameController.Instance.Content.Worlds[0].Restaurants[0].GetAllItems();
        foreach (var item in items.Take((int)MathF.Ceiling(items.Count * share)))
            item.SetUpgradableLevel(item.MaxIngredientLevel);
    }

    private static void ClaimReward(NewPlayerData player) =>
        player.CurrentRestaurantData.FullRestaurantReward = RestaurantData.RESTAURANT_REWARD.GIVEN;

    /// <summary>
    /// Does nothing when the world has only one restaurant.
    /// </summary>
    private static void LookAtNextRestaurant() => Map.Restaurants.ElementAtOrDefault(1)?.ForceScrollToMapPoint();
}
