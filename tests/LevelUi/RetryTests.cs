/*
 * Loses levels on purpose and follows the ways on from the lose panel: retry, upgrade, or close to
 * the map. Host.Lose ends the level, taps walk through the panels, and UntilUncovered waits until
 * the next level can be seen. The checks cover what a retry costs, which hints appear after how
 * many losses, and which level or scene comes next. Prepare sets up earlier losses, lives or
 * boosts before the level is played.
 */
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Goals;
using SkilletStreet.Game.LevelUi.Results;
using SkilletStreet.Game.Widgets.Characters;
using SkilletStreet.Game.WorldMap.KitchenShop;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

public sealed class RetryTests : LevelScreenTest
{
    [Fact]
    public void Each_retry_costs_one_life_until_there_are_none()
    {
        Open(Timed);
        // Each pass starts with the lives left, loses, and pays one to play again: 5 on the first
        // pass, 1 on the last. The double click on Play must still cost only one.
        for (var lives = 5; lives > 0; lives--)
        {
            Assert.Equal(lives, Lives);
            Host.Lose();
            // The first loss shows no upgrade hint; the later ones do.
            Assert.Equal(lives < 5, Host.Sees("UpgradeHint"));
            Host.Taps("Retry");
            DoubleClick("Play");
            Host.UntilUncovered();
        }

        string? asked = null;
        // Records who asked for a refill. With no lives left, Retry raises this event instead of
        // opening the retry panel.
        using var listening = GameInterface.Instance.CurrencyUI.OnRefillWanted.Subscribe(source => asked = source);
        Host.Lose().Taps("Retry");
        Assert.Equal((0, "Jugar", false), (Lives, asked, Host.Sees(nameof(RetryPanel))));

        // Moves the clock by exactly the time left until the next life, which must then arrive by
        // itself.
        Host.Clock.Advance(Host.Player.EnergyData.GetNextLifeSpan());
        Host.Until(() => Lives == 1);
    }

    /// <summary>
    /// The player starts with 5 lives, so 4 left means the retry was charged and 5 means it was
    /// free.
    /// </summary>
    [Theory]
    [InlineData(EVENT_TYPE.FOODTRUCK, 5, SceneNames.FoodTruck)]
    [InlineData(EVENT_TYPE.FOOD_FESTIVAL, 5, SceneNames.FoodFestival)]
    [InlineData(EVENT_TYPE.SEASONAL, 4, SceneNames.Seasonal)]
    public void Of_the_events_only_the_seasonal_charges_for_a_retry_and_none_offers_upgrades(EVENT_TYPE map, int livesLeft, string scene)
    {
        Open(Timed with { EventMap = map }).Lose();
        Assert.False(Host.Sees("Upgrade"));

        // Only the truck's layout has a chef, as the everyday one does.
        Assert.Equal(map == EVENT_TYPE.FOODTRUCK ? 1 : 0, Host.Find(nameof(LosePanel))!.Below<Character>().Count());
        Host.Taps("Retry", "Play").UntilUncovered();
        Assert.Equal(livesLeft, Lives);

        Host.Lose().Taps("Close");
        UntilScene(scene);
    }

    [Fact]
    public void The_third_loss_suggests_a_boost_once_and_a_missing_one_can_be_bought_on_the_way()
    {
        // Two losses are booked beforehand, so the one played here is the third and brings the
        // suggestion.
        Open(Timed with
        {
            Tuning = Situation.Timed with { NoBurn = true },
            Prepare = controller =>
            {
                Situation.Own(POWERUPS.NO_BURN, 0);
                controller.OnGameLost();
                controller.OnGameLost();
            },
        });
        // The first Play is held up by the suggestion. Select accepts it, and as none is owned the
        // boost has to be bought.
        Host.Lose().Taps("Retry", "Play", "Select");
        DoubleClick("BuyPack");
        Assert.Equal((3, 24), (POWERUPS.NO_BURN.Owned(), Inventory.Gems));

        // After three taps the boost ends up chosen, and this Play goes straight into the level
        // because the suggestion does not come back. One life is gone, although Play was tapped
        // twice.
        Host.Taps("NO_BURN", "NO_BURN", "NO_BURN", "Play").UntilUncovered();
        Assert.Equal((4, true), (Lives, Host.Controller.BlockNoBurn));
    }

    [Fact]
    public void Back_on_the_map_the_lost_hat_falls_before_taps_count_again()
    {
        Open(Timed with { Prepare = controller => controller.PlayerData.EnergyData.SetCurrentEnergy(4, true) }).Lose().Taps("Close");
        UntilScene("World1");
        // The lost-hat count is already back to 0 while the hat is still on screen and input is
        // locked.
        Assert.Equal((true, true, 0), (Host.Sees("LostHat"), Stage.Input.IsLocked, Host.Controller.GetLastGameHatLost()));

        Host.Wait(1);
        Assert.Equal((false, false), (Host.Sees("LostHat"), Stage.Input.IsLocked));
    }

    /// <summary>
    /// Each row sets a single goal. Coins lead to the ingredients and the other two goals to the
    /// rest of the shop. The last row reaches the same hint through the retry panel, which is the
    /// one with Play.
    /// </summary>
    [Theory]
    [InlineData(240, 0, 0, "LosePanel.UpgradeHint.Coins", "Retry", true)]
    [InlineData(0, 6, 0, "LosePanel.UpgradeHint.Dishes", "Retry", false)]
    [InlineData(0, 0, 3, "LosePanel.UpgradeHint.Likes", "Retry", false)]
    [InlineData(240, 0, 0, "LosePanel.UpgradeHint.Coins", "Play", true)]
    public void The_upgrade_hint_names_what_the_goal_needed_and_the_kitchen_shop_opens_on_the_shelf_that_helps_it(
        int coins, int dishes, int likes, string hint, string panel, bool food)
    {
        Open(Timed with
        {
            Tuning = Situation.Timed with { Coins = coins, Dishes = dishes, Likes = likes },
            Prepare = controller => controller.OnGameLost(),
        }).Lose();
        if (panel == "Play")
            Host.Taps("Retry");
        Assert.Equal([Localization.GetString(hint)], TextsOf("UpgradeHint"));

        Host.Tap("Upgrade");
        UntilScene(SceneNames.Shop);
        Assert.All(Stage.Single<ShopManager>().ShopItems, item => Assert.Equal(food, item.Upgradable is IngredientSO));

        // Only once: the way in from the map opens on the tools as before.
        Host.Taps("Exit");
        UntilScene("World1");
        Host.Load(SceneNames.Shop).UntilUncovered();
        Assert.IsNotType<IngredientSO>(Stage.Single<ShopManager>().ShopItems[0].Upgradable);
    }

    [Fact]
    public void A_retry_on_the_road_plays_the_level_the_truck_was_sent_back_to()
    {
        // Level 8 lost: the truck goes back to level 6, after the checkpoint of level 5.
        Open(Timed with { EventMap = EVENT_TYPE.FOODTRUCK }).Lose();
        var road = Host.Player.FoodTruckData;
        // CurrentLevel counts from zero, so 5 is the sixth level and also the index into
        // EventLevels.Levels.
        Assert.Equal(5, road.CurrentLevel);

        Host.Taps("Retry");
        Assert.Contains(GoalCards.LevelTitle(5), TextsOf(nameof(RetryPanel)));
        Host.Taps("Play").UntilUncovered();
        Assert.Same(road.EventLevels.Levels[5], Host.Controller.CurrentLevel);
        // Starting the retry clears the level remembered from before the loss; -1 means none.
        Assert.Equal(-1, road.LevelBeforeLosing);

        Host.Wait(1);
        Shift.OnDebugGameWin();
        Host.Until(() => Host.Sees("WinPanel"));
        // The win moves the truck on from the level it was sent back to, 5 to 6, not from the
        // level it lost.
        Assert.Equal(6, road.CurrentLevel);
    }
}
