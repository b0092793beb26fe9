/*
 * Drives the daily quest panel through the real map screens and checks what the player reads, can
 * tap and is paid. The tests open a map, bring up the panel with OpenQuest, tap buttons by name
 * and then compare the quest manager's state with the texts on screen. The Go button is followed
 * as well: to a level on the same map, to another world and on the truck map. Swaps serves the
 * refresh test by telling whether an answer to the refresh choice brought a new quest.
 */
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

public sealed class QuestWindowTests : MapTest
{
    private DailyQuestManager Quests => Game.Player.QuestManager;

    [Fact]
    public void A_video_doubles_only_its_own_quest_and_the_days_last_claim_leaves_nothing_to_tap()
    {
        Game.OpenQuietMap(Regular).FinishQuest().OpenQuest().Tap("QuestPanel/Claim");
        Watch("Double");
        Game.Taps("RewardPopUp/Claim");
        // The map starts with 50 gems, so the doubled claim paid 6. The two claims in the loop add
        // another 6 between them, which shows that the doubling did not carry over.
        Assert.Equal(56, Gems);

        for (var claim = 0; claim < 2; claim++)
            Game.FinishQuest().OpenQuest().Taps("QuestPanel/Claim", "RewardPopUp/Claim");
        Game.OpenQuest().Wait(2.5);

        Assert.Equal((62, "62", "3/3"), (Gems, Reads("CurrencyUI/Gems"), Reads("QuestPanel/Done")));
        Assert.DoesNotContain(["Go", "Refresh", "Claim"], button => Game.Sees($"QuestPanel/{button}"));
        Assert.Equal("13 h : 59 m", Reads("QuestPanel/Countdown"));
    }

    [Fact]
    public void Three_swaps_are_free_and_after_them_only_a_whole_video_or_gems_bring_a_new_quest()
    {
        Game.OpenQuietMap(Regular);
        for (var left = 3; left > 0; left--)
        {
            // The label must count down 3, 2, 1, and the video button must stay hidden while a
            // free swap is left.
            Assert.True(Swaps(() =>
            {
                Assert.Equal(($"Free ({left} left)", false), (Reads("Free"), Game.Sees("Watch")));
                Game.Taps("Free");
            }));
        }

        // Half a video leaves the choice open with the old quest in place, so the panel has to be
        // closed by hand before Swaps can open it again.
        Assert.False(Swaps(() =>
        {
            Watch("Watch", toTheEnd: false);
            Game.Taps("QuestRefreshPanel/Close");
        }));
        Assert.True(Swaps(() => Watch("Watch")));
        Assert.True(Swaps(() => Game.Taps("QuestRefreshPanel/Gems")));
        // Of the 50 gems at the start, 5 went on the last swap; the free ones and the video cost
        // none.
        Assert.Equal(45, Gems);
    }

    [Fact]
    public void The_first_quest_comes_with_the_second_restaurant_and_survives_a_restart()
    {
        Game.OpenQuietMap(new Career(Level: 8)).OpenQuest();
        Assert.Equal((null, "0/0", false), (Quests.CurrentQuest, Reads("QuestPanel/Done"), Game.Sees("Go")));

        // The player is read again after the return, so the two quests are compared in serialized
        // form and not as objects.
        var quest = Game.OpenQuietMap(Regular).Player.QuestManager.CurrentQuest!.Serialize();
        Assert.Equal(quest, Game.ComeBackAfter(TimeSpan.FromHours(1)).Player.QuestManager.CurrentQuest!.Serialize());
    }

    [Fact]
    public void A_quest_of_another_world_offers_the_journey_there()
    {
        Game.OpenQuietMap(new Career(World: 1)).DrawQuest(QUEST_OBJECTIVE.COOK_MEAL);
        Game.Controller.ComingFromWorldSelector = true;
        Game.Load(SceneNames.World(0)).OpenQuest().Taps("QuestPanel/Go");
        Assert.Contains("Mexico", Reads("MessagePopUp"));

        // The first Go ended in the offer to travel. After the journey Go has to be tapped a
        // second time to reach the restaurant.
        Game.Taps("MessagePopUp/Accept").UntilUncovered().OpenQuest().Taps("QuestPanel/Go");
        Assert.Equal((SceneNames.World(1), true), (Game.Scene, Game.Overlay.RestaurantPanel.IsLive));
    }

    [Fact]
    public void Go_leaves_the_panel_up_until_the_map_has_found_the_level()
    {
        // Heard before the map's own listeners, which find the level at once.
        var order = new List<string>();
        using var finding = DailyQuestController.OnFindLevelForQuest.Subscribe(() => order.Add("asked"));
        Game.OpenQuietMap(Regular).DrawQuest(QUEST_OBJECTIVE.DISHES);
        Game.OpenQuest();
        // Subscribed once the panel is up and filtered by name, so that other windows closing
        // cannot add to the order.
        using var closing = WindowCloser.OnWindowCloserEnabled.Subscribe((closer, open) =>
        {
            if (!open && closer.Node.Name == "QuestPanel")
                order.Add("closed");
        });

        Game.Taps("QuestPanel/Go").Wait(1);
        Assert.Equal(["asked", "closed"], order);
        Assert.Equal((false, true), (Game.Sees("QuestPanel"), Game.Overlay.RestaurantPanel.IsLive));
    }

    [Fact]
    public void On_the_truck_map_Go_opens_the_trucks_level_in_place_of_the_quest_panel()
    {
        Game.JoinEvents(Regular with { LiveEvents = true });
        Game.Load(SceneNames.FoodTruck).Taps("ExplainEventPanel/Accept").DrawQuest(QUEST_OBJECTIVE.DISHES);
        Game.OpenQuest().Taps("QuestPanel/Go").Wait(1);
        Assert.Equal((false, true), (Game.Sees("QuestPanel"), Game.CanTap("FoodTruckLevelPanel/Play")));
    }

    /// <summary>
    /// Tapping Refresh just opens the choice; the swap itself must happen inside the answer, or the
    /// quest compares equal and the result is false.
    /// </summary>
    private bool Swaps(Action answer)
    {
        var before = Quests.CurrentQuest;
        Game.OpenQuest().Taps("Refresh");
        answer();
        return Quests.CurrentQuest != before;
    }
}
