/*
 * Checks how progress through worlds, restaurants and levels is counted, unlocked and restored.
 * Apart from the new-player test, a test has the rig open a restaurant with a list of stars, one
 * per level from level 0, then compares the totals that the progress, world and restaurant objects
 * give. xUnit builds a new instance per test, so no stars carry over. The sums rest on twelve
 * levels to a restaurant.
 */
using static SkilletStreet.Game.Core.Player.Worlds.LEVEL_DIFFICULTY;

namespace SkilletStreet.Tests.Core.Player;

public sealed class ProgressTests : IDisposable
{
    private readonly PlayerRig rig = new();

    private PlayerProgressData Progress => rig.Progress;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Worlds_unlock_in_order_and_only_as_far_as_the_content_goes()
    {
        using var beginner = new NewPlayerData(rig.Game);
        var progress = beginner.Progress;
        Assert.Equal((-1, 0, -1), (progress.GetLastWorldUnlocked(), progress.GetKeys(), progress.GetLastRestaurantUnlockedInWorld(0)));
        Assert.Null(beginner.CurrentWorldData);

        // Index 2 lies past the two worlds of the content, and index 1 has no world yet and may
        // not create one, so both calls leave the player where they were.
        progress.SetCurrentWorldIndex(2, createNewWorlds: true);
        progress.SetCurrentWorldIndex(1, createNewWorlds: false);
        Assert.Equal((-1, 0), (progress.GetLastWorldUnlocked(), progress.CurrentWorldIndex));

        progress.SetCurrentWorldIndex(1, createNewWorlds: true);
        Assert.Equal(1, progress.CurrentWorldIndex);
        Assert.Equal(rig.Game.WorldSettings, progress.Worlds.Select(world => world.WorldSettings));
    }

    [Fact]
    public void A_star_opens_the_next_level_but_a_gate_waits_for_its_button()
    {
        var restaurant = rig.Open(0, 0, 1, 1, 1, 1);
        Assert.Equal(4, restaurant.GetLastLevelIndex());
        Assert.False(restaurant.UnlockLevel(PlayerRig.Gate));

        // The star on level 4 would open level 5, but that is the gate: the last open level stays
        // 4 until UnlockLevel is called, which is refused before this win.
        restaurant.PassLevel(4);
        rig.Open(0, 0);
        Assert.Equal((4, PlayerRig.Gate), (restaurant.GetLastLevelIndex(), restaurant.GetNextUnlockLevel()));
        Assert.True(restaurant.UnlockLevel(PlayerRig.Gate));
        Assert.Equal(PlayerRig.LevelCount, restaurant.GetNextUnlockLevel());
    }

    /// <summary>
    /// The added attempt makes the count 1. A win that gains a star resets it to 0, while a win at
    /// three stars gains nothing and counts as one more attempt, hence 2.
    /// </summary>
    [Theory]
    [InlineData(UNLOCKED, ONE_STAR, 0)]
    [InlineData(TWO_STAR, THREE_STAR, 0)]
    [InlineData(THREE_STAR, THREE_STAR, 2)]
    public void A_win_adds_a_star_up_to_three_and_clears_the_attempts(LEVEL_DIFFICULTY before, LEVEL_DIFFICULTY after, int attempts)
    {
        rig.Open(0, 0, (int)before);
        Progress.AddAttemptToCurrentLevel();
        Progress.PassCurrentLevel();
        Assert.Equal((after, attempts), (Progress.CurrentLevelData.LevelDifficulty, Progress.CurrentLevelData.Attempts));
    }

    [Fact]
    public void Keys_add_up_over_a_world_and_only_tasks_spend_them()
    {
        var first = rig.Open(0, 0, 3, 2, 1, 1);
        rig.Open(0, 1, 1);
        first.CompleteTask(0, 1, taskCost: 3);

        // A passed level gives one key whatever its stars: 4 + 1 = 5 earned and 24 - 5 = 19 left.
        // Spending lowers only what the restaurant has available, 4 - 3 = 1.
        Assert.Equal((5, 19, 1), (Progress.GetKeys(), Progress.CurrentWorldData.GetKeysLeftInWorld(), first.CurrentAvailableKeys));
        Assert.Equal((false, true, 1), (first.GetTaskState(0), first.GetTaskState(1), first.GetDecoState(0)));
        Assert.Equal((8, 13), (Progress.GetTotalStars(), Progress.CurrentWorldData.GetLastLevelWorldIndex()));
    }

    [Fact]
    public void Keys_left_count_only_restaurants_the_player_has_opened()
    {
        var first = rig.Open(0, 0, 1, 1, 1);
        var second = Progress.CurrentWorldData.Restaurants[1];
        Assert.Equal((PlayerRig.LevelCount - 3, 0), (first.GetKeysLeftInRestaurant(), second.GetKeysLeftInRestaurant()));
        Assert.Equal(PlayerRig.LevelCount - 3, Progress.CurrentWorldData.GetKeysLeftInWorld());

        Assert.Equal(3, first.GetRestaurantStars());
        Assert.Contains("DBG: test stars: 3", rig.Host.Log.Lines);
    }

    [Fact]
    public void A_world_is_summed_over_the_restaurants_it_has_opened()
    {
        rig.Open(0, 0, 3);
        var world = Progress.CurrentWorldData;
        Assert.Equal((-1, 1), (world.GetWorldDiffCompleted(), world.GetLastLevelWorldIndex()));

        // The second restaurant, never opened, counts for nothing.
        rig.Open(0, 0, [3, 2, .. Enumerable.Repeat(3, PlayerRig.LevelCount - 2)]);
        // The lowest star in the world decides, so the single two-star level gives 2; a level
        // without a star in an opened restaurant gives -1.
        Assert.Equal(2, world.GetWorldDiffCompleted());

        rig.Open(0, 1, 1, 1, 1, 1);
        // The index runs on across restaurants: twelve levels in the first plus open level 4 in
        // the second make 16.
        Assert.Equal((-1, 16), (world.GetWorldDiffCompleted(), world.GetLastLevelWorldIndex()));
        Assert.Equal(PlayerRig.LevelCount - 1 - 4, Progress.GetLevelsToFinishLastRestaurant());

        rig.Open(0, 1, [.. Enumerable.Repeat(3, PlayerRig.LevelCount)]);
        Assert.Equal(2, world.GetWorldDiffCompleted());
    }

    /// <summary>
    /// With stars 0, 1, 0 the levels 0 and 2 are both open and unwon, and the higher is chosen.
    /// Five wins leave nothing open with a key, so the locked gate is next; twelve leave no key,
    /// which reads as -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, 2)]
    [InlineData(new[] { 0, 1, 0 }, 2)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, PlayerRig.Gate)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, -1)]
    public void The_next_key_is_on_the_highest_open_level_that_has_one_else_the_lowest_locked(int[] stars, int level) =>
        Assert.Equal(level, rig.Open(0, 0, stars).NextKeyLevelIndex);

    [Fact]
    public void Ten_completed_levels_give_a_farm_level_that_moves_when_won()
    {
        Assert.Equal(FarmLevel.None, rig.Open(0, 0, [.. Enumerable.Repeat(3, 9)]).GetFarmLevel());
        var restaurant = rig.Open(0, 0, [.. Enumerable.Repeat(3, 10)]);
        for (int i = 0; i < 50; i++)
        {
            var farm = restaurant.GetFarmLevel();
            Assert.InRange(farm.Level, 0, 9);
            Assert.InRange(farm.Difficulty, 0, 2);
            restaurant.PassLevel(farm.Level);
            Assert.NotEqual(farm.Level, restaurant.GetFarmLevel().Level);
        }
    }

    [Fact]
    public void A_load_starts_at_the_frontier_with_each_kind_of_upgrade_in_its_own_slot()
    {
        rig.Open(1, 1, 2, 1);
        foreach (var (level, item) in rig.Game.WorldSettings[1].Restaurants[1].GetAllItems().Index())
            item.SetUpgradableLevel(level);
        // Moving back to the first restaurant before the restart shows that the load picks the
        // furthest open level, not the last place visited.
        rig.Open(0, 0);
        rig.Restart();

        Assert.Equal((1, 1, 2), (Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex, Progress.CurrentLevelIndex));
        var items = rig.Game.WorldSettings[1].Restaurants[1].GetAllItems();
        Assert.Equal(Enumerable.Range(0, 8), items.Select(item => item.GetUpgradableLevel()));
    }
}
