using SkilletStreet.Game.Level;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>One step of the game, counted from 1 and written "W-R-L-S".</summary>
public readonly record struct StepAddress(int World, int Restaurant, int Level, int Step)
{
    /// <summary>From indices, which count from 0.</summary>
    public static StepAddress Of(RestaurantSO restaurant, int level, int step) =>
        new(restaurant.WorldSettings.WorldIndex + 1, restaurant.RestaurantIndex + 1, level + 1, step + 1);

    public RestaurantSO RestaurantIn(GameContent content) => content.Worlds[World - 1].Restaurants[Restaurant - 1];

    public override string ToString() => $"{World}-{Restaurant}-{Level}-{Step}";
}

/// <summary>
/// Builds a level in one frame, with no login, no saving and no loading cover: for the bot and for tests of the level itself.
/// Where the rest of the game matters, use <c>OpenLevel</c>, which gets there as a running game does.
/// </summary>
public static class LevelLaunch
{
    /// <summary>Starts a step for a player who has just reached it and has had every first-time explanation.</summary>
    /// <param name="game">A started game.</param>
    /// <param name="address">The step.</param>
    /// <param name="prepare">The last word on the step, the upgrades and the player, just before the scene is built.</param>
    public static GameManager StartLevel(this HeadlessGame game, StepAddress address, Action<GameController>? prepare = null)
    {
        game.Use();
        var controller = GameController.Instance;
        var (player, restaurant) = (controller.PlayerData, address.RestaurantIn(controller.Content));
        player.Progress.SetCurrentWorldIndex(address.World - 1, createNewWorlds: true);
        player.Progress.SetRestaurant(restaurant.RestaurantIndex, restaurant);
        player.Progress.SetCurrentLevelIndex(address.Level - 1);
        foreach (var earlier in player.CurrentRestaurantData.Levels.Take(address.Level - 1).Where(level => level.Stars == 0))
            earlier.LevelDifficulty = LEVEL_DIFFICULTY.ONE_STAR;
        player.Progress.CurrentLevelData.LevelDifficulty = (LEVEL_DIFFICULTY)(address.Step - 1);
        player.FirstTimeBurn = player.FirstTimeGarbage = player.FirstLoseTime = player.FirstLoseSecondChance = true;

        controller.SelectLevel(restaurant, address.Level - 1, address.Step - 1);
        prepare?.Invoke(controller);

        Stage.Scenes.Load(controller.CurrentRestaurant.SceneName);
        game.Step();
        return GameManager.Instance;
    }
}
