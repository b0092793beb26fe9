/*
 * Plays the campaign from a new game into the second restaurant and restarts the game after each
 * act that the Campaign reports. Around each restart it compares a Ledger, a text of what the
 * player owns and has built. Campaign raises Advanced, the handler restarts the game under it, and
 * the campaign has to carry on from there.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Journeys;

namespace SkilletStreet.Tests.WorldMap;

public sealed class JourneyTests
{
    [Fact]
    public void QuittingAfterEveryActOnTheWayToTheSecondRestaurantLosesPaysAndLocksNothing()
    {
        using var game = new HeadlessGame();
        var campaign = new Campaign(new Hand(game), TextWriter.Null);
        // The first restaurant gives one key for each level, so its level count is also its number
        // of keys.
        var firstKeys = game.Controller.WorldSettings[0].Restaurants[0].Levels.Length;
        var restarts = 0;
        campaign.Advanced += () =>
        {
            // A level's coins are the player's once its win is claimed.
            if (GameManager.Current is not null)
                new Navigator(new Hand(game)).Go(() => game.Scene == SceneNames.World(0), () => ["WinPanel/Claim"], "the map");
            // Taken after the win has been claimed and before the restart, so that coins still
            // lying on the win panel do not count as lost.
            var before = Ledger(game);
            game.Restart();
            // The empty route presses nothing; it just waits until the start scene has passed.
            new Navigator(new Hand(game)).Go(() => game.Scene != SceneNames.Init, () => [], "the game");
            Assert.Equal(before, Ledger(game));
            restarts++;
        };

        // A key beyond the first restaurant's is won in the second.
        campaign.PlayUntil(() => game.Player.Progress.GetKeys(0) > firstKeys);

        // Without this the test could pass with the handler hardly ever called, and so prove
        // nothing.
        Assert.True(restarts > 40, $"{restarts} restarts");
        // The restaurant's end must be journalled once, though the game was restarted around it.
        Assert.Equal(["FinishW1R1"], game.Journal().Where(line => line.StartsWith("Finish", StringComparison.Ordinal)));
    }

    /// <summary>All that the player has earned, bought and built.</summary>
    private static string Ledger(HeadlessGame game)
    {
        var inventory = game.Player.Inventory;
        var boosts = Enum.GetValues<POWERUPS>().Select(inventory.GetPowerup);
        // A restaurant without an unlocked level has an index below zero and is left out.
        var opened = game.Controller.WorldSettings[0].Restaurants.Where(restaurant => restaurant.RestaurantData.GetLastLevelIndex() >= 0);
        var restaurants = opened.Select(restaurant =>
        {
            var record = restaurant.RestaurantData;
            var levels = record.Levels.Select(level => level.Stars);
            var decorations = record.DecoData.Select(deco => $"{deco.CurrentLevel}.{deco.CurrentState}");
            var kitchen = restaurant.GetAllItems().Select(item => item.GetUpgradableLevel());
            var tasks = restaurant.Task.Count(task => !task.EnableTask);
            return $"{record.CurrentAvailableKeys} keys, {tasks} tasks, {record.FullRestaurantReward}, stars {string.Join(',', levels)}, "
                + $"decorations {string.Join(',', decorations)}, kitchen {string.Join(',', kitchen)}";
        });
        // One line for the wallet and one for each open restaurant, so a failed comparison shows
        // at which point the two differ.
        return string.Join('\n', [$"{inventory.Coins} coins {inventory.Gems} gems {inventory.Cakes} cakes {string.Join(',', boosts)}", .. restaurants]);
    }
}
