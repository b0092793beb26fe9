/*
 * Checks daily quests from drawing to reward: what counts as progress, which quests can come up,
 * what they pay and which level is suggested. The first test feeds a quest level events; the
 * others use a rig whose restaurants are opened with chosen stars, since the progress made there
 * decides what can be drawn. The manager holds one current quest at a time, which a draw or
 * refresh replaces, so a test that needs several must read each before the next is drawn.
 */
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Tests.Core.Player;
using SkilletStreet.Workshop.Hosting;
using static SkilletStreet.Game.Retention.Quests.QUEST_OBJECTIVE;

namespace SkilletStreet.Tests.Retention;

public class QuestTests
{
    /// <summary>
    /// Progress made in a level counts when it is won. In the second story the first pancake goes
    /// with the loss, the next two sales count, and the last win has nothing to add. Four pancakes
    /// stop at the total of 3.
    /// </summary>
    [Theory]
    [InlineData(DISHES, "pancake juice", 0)]
    [InlineData(DISHES, "pancake lose pancake juice win win", 2)]
    [InlineData(DISHES, "pancake pancake pancake pancake win", 3)]
    [InlineData(COOK_MEAL, "pancake juice pancake win", 2)]
    [InlineData(GET_LIKES, "like win like lose", 1)]
    [InlineData(COMBO_4, "x3 x4 x5 win", 1)]
    [InlineData(SERVE_CLIENT, "#1 #2 #2 win", 2)]
    [InlineData(USE_POWERUPS, "boost-lost boost-won", 1)]
    [InlineData(WIN_STREAK, "win win lose win", 1)]
    [InlineData(WIN_STREAK, "win win win lose", 3)]
    public void A_quest_of_three_counts_what_won_levels_brought(QUEST_OBJECTIVE objective, string story, int progress)
    {
        using var game = LevelEvents.OpenLevel();
        // The reference value matters to some kinds: of "#1 #2 #2" it counts the two customers
        // with id 2, and for a meal it picks the pancake over the juice.
        var quest = new Quest(new() { Objective = objective, TotalProgress = 3, ReferenceValue = 2 }, game.Player.Progress);
        // Must come before the story, as a quest hears nothing until it has subscribed.
        quest.SubscribeToEvents();
        LevelEvents.Happen(story);
        Assert.Equal(progress, quest.CurrentProgress);
    }

    [Fact]
    public void Every_quest_that_is_drawn_can_be_done_from_where_the_player_stands()
    {
        using var rig = new PlayerRig();
        var quests = rig.Game.DailyQuestManager;
        rig.Open(0, 0, 1);
        // With just one restaurant opened this far, no quest can be drawn.
        Assert.False(quests.GenerateNewQuest());

        rig.Open(0, 1);
        // An upper bound that is itself left out: the customers drawn are 0 to 3.
        quests.SetMaxClientIndex(4);
        var drawn = Draw(quests);
        Assert.Equal(Enum.GetValues<QUEST_OBJECTIVE>().Except([OLD_QUEST]), drawn.Select(kind => kind.Key).Order());
        Assert.Equal([0, 1, 2, 3], drawn[SERVE_CLIENT].Select(quest => quest.ReferenceValue).Distinct().Order());
        // A meal's reference value is an index into the dishes of its target restaurant, so the
        // plate shown must be the one found there.
        Assert.All(drawn[COOK_MEAL], quest => Assert.Equal(
            rig.Game.WorldSettings[0].Restaurants[quest.TargetRestaurant].GetAllPlateTypes()[quest.ReferenceValue], quest.PlateType));

        // Hardly a key is left in this world, and nothing is open in the next.
        rig.Open(0, 0, [.. Enumerable.Repeat(1, 10)]);
        rig.Open(0, 1, [.. Enumerable.Repeat(1, 10)]);
        rig.Progress.CheckUnlockWorld(1);
        Assert.DoesNotContain(Draw(quests), kind => kind.Key is GET_KEY or COOK_MEAL);
    }

    [Fact]
    public void Each_quest_pays_once_until_the_days_are_done_and_tomorrow_starts_afresh()
    {
        using var rig = new PlayerRig();
        var restaurant = rig.Open(0, 1);
        rig.Open(0, 0);
        // Doubles the next reward and not those after it, hence 6, 3 and 3 gems below.
        rig.Game.DailyQuestManager.SetDoubled();
        for (int done = 0; done < 3; done++)
        {
            var quests = rig.Game.DailyQuestManager;
            // Also true while there is no quest at all, so the loop draws the first one and goes
            // on until a quest for three keys comes up.
            while (quests.CurrentQuest is not { Objective: GET_KEY, TotalProgress: 3 })
                quests.RefreshByAd();
            // One-star results for 3, 6 and then 9 levels give three new keys a round, just what
            // the quest asks for.
            restaurant.ApplyLevelChanges([.. Enumerable.Repeat(LEVEL_DIFFICULTY.ONE_STAR, 3 * done + 3)]);
            rig.Progress.UpdateKeysInWorld(rig.Game.WorldSettings[0].Restaurants);
            quests.CompleteCurrentQuest();
            // The second call must change nothing: neither the gems nor the count of quests done.
            quests.CompleteCurrentQuest();
        }

        rig.Restart();
        var finished = rig.Game.DailyQuestManager;
        Assert.Equal((3, false, true), (finished.QuestsDone, finished.IsAnyQuestActive, finished.CurrentQuest?.IsQuestDone()));
        // With the day's three quests done a refresh is refused, and the 12 gems stay unspent.
        Assert.Equal((false, 6 + 3 + 3), (finished.RefreshByGems(), rig.Player.Inventory.Gems));

        rig.Restart(TimeSpan.FromDays(1));
        Assert.Equal((0, null), (rig.Game.DailyQuestManager.QuestsDone, rig.Game.DailyQuestManager.CurrentQuest));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_paid_refresh_replaces_the_quest_only_if_the_gems_were_spent(int gems, bool replaced)
    {
        using var rig = new PlayerRig();
        var quests = rig.Game.DailyQuestManager;
        rig.Open(0, 1);
        quests.GenerateNewQuest();
        var first = quests.CurrentQuest;
        rig.Player.Inventory.SetGems(gems);
        // The refresh costs 5, so the remainder gives the gems left in both cases: 4 stays 4 and 5
        // becomes 0.
        Assert.Equal((replaced, replaced, gems % 5), (quests.RefreshByGems(), quests.CurrentQuest != first, rig.Player.Inventory.Gems));
    }

    /// <summary>
    /// Restaurants and levels count from 0. Likes and dishes can be had anywhere, so the last level
    /// of the second restaurant wins. A key needs a level without a star, and the first of those is
    /// level 2 of restaurant 0, after the two with stars.
    /// </summary>
    [Theory]
    [InlineData(DISHES, 1, 11)]
    [InlineData(GET_KEY, 0, 2)]
    [InlineData(GET_LIKES, 1, 11)]
    [InlineData(COOK_MEAL, 0, 2)]
    public void The_suggested_level_is_the_furthest_that_suits_the_quest(QUEST_OBJECTIVE objective, int restaurant, int level)
    {
        using var rig = new PlayerRig();
        rig.Open(0, 0, 3, 1);
        rig.Open(0, 1, [.. Enumerable.Repeat(1, PlayerRig.LevelCount)]);
        // Saved under today's day of the year, as a quest from another day would be dropped on
        // loading.
        var saved = new SerializableQuestManager(0, rig.Game.GetTime().DayOfYear, new() { Objective = objective, TotalProgress = 3 });
        (int, int)? found = null;
        // The answer comes through an event and not a return value, so the listener has to be
        // there before the search; found stays null if nothing is raised.
        DailyQuestManager.OnLevelForQuestFound.Subscribe((r, l) => found = (r, l));

        var quests = new DailyQuestManager(rig.Progress, rig.Player.Inventory, rig.Game, saved);
        quests.FindLevelForCurrentQuest(rig.Game.WorldSettings[0].Restaurants);
        Assert.Equal((restaurant, level), found);
    }

    /// <summary>
    /// Draws up to 400 quests, leaves out failed draws and groups the rest by kind. It relies on
    /// lazy evaluation: each draw is followed at once by reading the current quest. Collecting the
    /// draws first would yield the last quest over and over.
    /// </summary>
    private static ILookup<QUEST_OBJECTIVE, Quest> Draw(DailyQuestManager quests) =>
        Enumerable.Range(0, 400).Where(_ => quests.GenerateNewQuest()).Select(_ => quests.CurrentQuest!).ToLookup(quest => quest.Objective);
}
