/*
 * Lets the bot play whole levels and checks that quests and achievements move with what it does.
 * One test follows the Go button for each drawable objective until the quest gains progress; the
 * other strings together levels, a quest claim, a kitchen upgrade, rescued levels and event
 * rewards, and ticks off the achievements that have counted. Both go through StartSelectedLevel,
 * which needs a level already chosen on the map, and then Win, which plays it and returns to the
 * first world's map for the next step.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Game.Retention.Achievements.AchievementType;

namespace SkilletStreet.Tests.Retention;

/// <summary>Quests and achievements count what the bot really cooks, through the real screens.</summary>
public sealed class RealPlayTests : MapTest
{
    /// <summary>
    /// Bounds both loops, so that a quest or combo that refuses to count fails an assertion instead
    /// of playing on for ever.
    /// </summary>
    private const int MostLevels = 8;

    private static readonly Career Veteran = new(0, 1, 10) { StarsBefore = 2, Gems = 500, Arrange = Equip };

    public static TheoryData<QUEST_OBJECTIVE> Objectives => [.. Enum.GetValues<QUEST_OBJECTIVE>().Except([QUEST_OBJECTIVE.OLD_QUEST])];

    [Theory]
    [MemberData(nameof(Objectives))]
    public void Go_leads_to_levels_that_advance_the_quest(QUEST_OBJECTIVE objective)
    {
        var quest = Game.OpenQuietMap(Veteran).DrawQuest(objective);
        // Stops at the first level that counts, since any progress proves that Go chose a useful
        // one. The same quest object is watched across the map reloads.
        for (var played = 0; played < MostLevels && quest.CurrentProgress == 0; played++)
        {
            Game.OpenQuietMap().OpenQuest().Taps("QuestPanel/Go");
            StartSelectedLevel();
            Win();
        }

        Assert.InRange(quest.CurrentProgress, 1, quest.TotalProgress);
        Game.OpenQuietMap().OpenQuest();
        Assert.Equal($"{quest.CurrentProgress} / {quest.TotalProgress}", Reads("QuestPanel/Progress"));
    }

    [Fact]
    public void Every_kind_of_achievement_counts_something_in_an_evenings_play()
    {
        // Starts with every kind but None and can only shrink, so a kind that has counted at
        // either TickOff stays ticked off.
        var uncounted = Enum.GetValues<AchievementType>().Except([None]).ToHashSet();
        Game.OpenQuietMap(Veteran with { Level = 24, Coins = 100_000 }).Tap("FindLevel");
        StartSelectedLevel();
        UseCakeAndFreeze();
        Win();
        // The five-combo depends on how the bot's serving falls out, so up to eight more levels
        // are played until it turns up.
        for (var played = 0; played < MostLevels && Game.Player.Achievement(Combo5).CurrentQuantity == 0; played++)
        {
            Game.OpenQuietMap().Tap("FindLevel");
            StartSelectedLevel();
            Win();
        }
        TickOff();

        Game.OpenQuietMap().FinishQuest().OpenQuest().Taps("QuestPanel/Claim", "RewardPopUp/Claim");
        var pan = Game.Controller.CurrentWorld.Restaurants[0].GetAllTools()[0];
        // Equip has raised the items to their top level; one step down gives the Upgrade button
        // something to sell.
        pan.SetUpgradableLevel(pan.MaxIngredientLevel - 1);
        Game.OpenQuietMap().Overlay.OnRequestOpenRestaurant.Raise(0);
        Game.Taps("RestaurantWindow/Tools", "Upgrade").Wait(2);

        Rescue(Situation.Timed);
        Rescue(Situation.Queued with { Patience = 14 });
        Rescue(Situation.Queued with { Customers = 4, Patience = 14, NoLeave = true });
        Game.OpenQuietMap().Taps("GameEvent").UntilSeen("Reward");
        // The number of rewards depends on the points gathered, so they are claimed until no
        // button is left.
        while (Game.Sees("Reward"))
            Game.Taps("Reward/Claim").Wait(1.5);
        TickOff();
        Assert.Empty(uncounted);

        void TickOff() => uncounted.ExceptWith(
            from entry in Game.Player.Achievements.Achievements where entry.CurrentQuantity > 0 select entry.AchievementType);
    }

    private static void Equip(NewPlayerData player)
    {
        player.Grant(0, 0, 0, Enumerable.Repeat(20, PlayerInventoryData.PowerupKinds), cakes: 5, 0);
        foreach (var item in GameController.Instance.Content.Restaurants.Take(2).SelectMany(restaurant => restaurant.GetAllItems()))
            item.SetUpgradableLevel(item.MaxIngredientLevel);
    }

    /// <summary>
    /// A level may sit behind a locked gate, in which case Play can be tapped only after the
    /// unlocking. Waiting for either button covers both cases.
    /// </summary>
    private void StartSelectedLevel()
    {
        Game.Until(() => Game.CanTap("LevelsPage/Play") || Game.CanTap("Gate/Unlock"));
        if (Game.Sees("Gate/Unlock"))
            Game.Tap("Gate/Unlock");
        Game.Tap("LevelsPage/Play");
        foreach (var boost in BoostKinds.Armable)
            boost.SetArmed(true);
    }

    /// <summary>
    /// The level must exist before its interface is read, and the customers must be ready again
    /// before the second button is tapped.
    /// </summary>
    private void UseCakeAndFreeze()
    {
        Game.Until(() => GameManager.Current is not null);
        foreach (var button in (Button[])[GameInterface.Instance.CakeButton, GameInterface.Instance.FreezeButton])
        {
            Game.Until(GameManager.Instance.AreCustomerReady);
            Game.Tap(button);
        }
    }

    /// <summary>
    /// Plays until the level offers its rescue, accepts it with Use and goes on to win. The tuning
    /// varies how the level is lost, while the coin and like settings stay the same.
    /// </summary>
    private void Rescue(StepRecord tuning)
    {
        new Situation { Tuning = tuning with { Coins = 0, Likes = 1 }, GameEvent = GAME_EVENT.PLATE, Points = 9 }
            .Open(Game).UntilOffer().Taps("Use");
        Win();
    }

    private void Win()
    {
        Assert.True(Game.Autoplay().Won);
        Game.Tap("WinPanel/Claim");
        Game.Until(() => Game.Scene == SceneNames.World(0));
    }
}
