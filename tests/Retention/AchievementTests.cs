/*
 * Checks how achievements count play, survive a reload and are claimed. Level tests open a level,
 * switch counting on and let LevelEvents act out a short story of words; the day and claim tests
 * use a PlayerRig, whose restarts move time or load the saved state. The tests read results
 * through Of, which looks the entry up in the shared manager at that moment.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Tests.Core.Player;
using SkilletStreet.Workshop.Hosting;
using static SkilletStreet.Game.Retention.Achievements.AchievementType;

namespace SkilletStreet.Tests.Retention;

public class AchievementTests
{
    private static AchievementManager Manager => AchievementManager.Instance;

    /// <summary>
    /// The unspoilt-win rows count a streak. In "win win walkout win burn win" the count goes 1, 2,
    /// then back to 0 as the walkout spoils the third win, and the last win makes 1, since a burn
    /// does not matter to this type.
    /// </summary>
    [Theory]
    [InlineData(ServeCustomers, "#0 #1 lose", 2)]
    [InlineData(GetLikes, "like", 1)]
    [InlineData(Combo4, "x3 x4 x5", 1)]
    [InlineData(Plates, "pancake juice pancake", 2)]
    [InlineData(PowerUpNoBurn, "boost-won boost-lost", 1)]
    [InlineData(PowerUpInstacook, "boost-won", 0)]
    [InlineData(WinLevelsDay, "win lose win", 2)]
    [InlineData(WinStars, "win", 8 * 3 + 1)]
    [InlineData(WinWithoutLoseCustomers, "win win walkout win burn win", 1)]
    [InlineData(WinWithoutBurn, "win burn lose win", 1)]
    [InlineData(WinWithoutGarbage, "win bin-pan win win", 1)]
    [InlineData(WinWithoutGarbage, "win bin-plate win", 0)]
    public void An_achievement_counts_its_own_kind_of_thing(AchievementType type, string story, int count)
    {
        using var game = LevelEvents.OpenLevel();
        Manager.EnableAddAchievement = true;
        LevelEvents.Happen(story);
        Assert.Equal(count, Of(type).CurrentQuantity);
    }

    [Fact]
    public void A_win_adds_the_coins_and_the_boosts_of_its_level_unless_counting_is_off()
    {
        using var game = LevelEvents.OpenLevel();
        var level = GameManager.Instance;
        (level.ThreeClients, level.ThirtySeconds, level.ExtraChance, level.Cocktails, level.Freeze) = (1, 2, 3, 4, 5);
        // Six different amounts, so that two kinds swapped by mistake would show.
        level.CurrentCoins = 6;
        // Counting is still off for this win. Had it counted, the second would have doubled the
        // numbers.
        LevelEvents.Happen("win");
        Manager.EnableAddAchievement = true;
        LevelEvents.Happen("win");

        // In the order the amounts were set above, 1 to 6; Cocktails is the one counted under
        // PowerUpCake.
        AchievementType[] types = [PowerUpCustomers, PowerUpTime, PowerUpSecondChance, PowerUpCake, PowerUpFreeze, GetCoins];
        Assert.Equal([1, 2, 3, 4, 5, 6], types.Select(type => Of(type).CurrentQuantity));
    }

    [Fact]
    public void A_replaced_tree_stops_counting()
    {
        using var game = LevelEvents.OpenLevel();
        Manager.EnableAddAchievement = true;
        // Held from before LocalLoad replaces the data, to show that the old object stays at 0
        // while its successor gets the like.
        var old = Of(GetLikes).PlayerDataAchievement;
        game.Controller.DataManager.LocalLoad();
        LevelEvents.Happen("like");
        Assert.Equal((0, 1), (old.CurrentQuantity, Of(GetLikes).CurrentQuantity));
    }

    [Fact]
    public void Days_in_a_row_start_at_one_cross_New_Year_and_break_with_a_gap()
    {
        using var rig = new PlayerRig(setup: new GameSetup { Now = new(2027, 12, 30, 12, 0, 0, TimeSpan.Zero) });
        var counts = new List<(int Days, int Wins)>();
        // Days away before each restart. From 30 December the third start falls on 1 January and
        // still adds a day; two days away give 0, and the next day 1.
        foreach (int away in new[] { 0, 1, 1, 1, 2, 1 })
        {
            // Set afresh each round, so that the daily count can be seen to stay at 4 on the same
            // day and drop to 0 on a later one.
            Of(WinLevelsDay).PlayerDataAchievement.SetQuantity(4);
            rig.Restart(TimeSpan.FromDays(away));
            counts.Add((Of(PlayDaysRow).CurrentQuantity, Of(WinLevelsDay).CurrentQuantity));
        }

        Assert.Equal([(1, 4), (2, 0), (3, 0), (4, 0), (0, 0), (1, 0)], counts);
    }

    [Fact]
    public void A_count_past_several_targets_is_claimed_tier_by_tier_and_every_kind_is_offered()
    {
        using var rig = new PlayerRig();
        Of(GetCoins).PlayerDataAchievement.SetQuantity(int.MaxValue);
        for (int tier = 0; tier < AchievementSO.Tiers; tier++)
        {
            // The count is past all the targets, yet one entry at a time is offered. Both the
            // count and the claimed tier must survive the restart for the next round to find its
            // own.
            Assert.Single(Manager.AchievementComplete()).ClaimAchievement();
            rig.Restart();
        }

        Assert.Empty(Manager.AchievementComplete());
        // Leaves the types that have no entry, so a new enum value fails here until the manager
        // offers it.
        Assert.Equal([None], Enum.GetValues<AchievementType>().Except(Manager.Achievements.Select(entry => entry.AchievementType)));
    }

    private static AchievementSO Of(AchievementType type) => Manager.Achievements.First(entry => entry.AchievementType == type);
}
