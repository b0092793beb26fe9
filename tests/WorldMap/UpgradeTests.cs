/*
 * Buys kitchen upgrades in a headless game on the TwinTowns assets, both in the restaurant window
 * on the map and in the kitchen shop scene. Purchase tests start from a rich career, tap items and
 * buy buttons by name, then compare the wallet, item levels, journal and screen. Wallet and
 * Restaurant read the running game, so a career has to be entered before they are used. Pages fill
 * over several frames and purchases lock input for a while, so OpenPage waits for the fill event
 * and repeated purchases wait for the lock to lift.
 */
using SkilletStreet.Game.Widgets;
using SkilletStreet.Game.WorldMap.KitchenShop;
using SkilletStreet.Game.WorldMap.RestaurantWindow;
using SkilletStreet.Game.WorldMap.Upgrades;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

public sealed class UpgradeTests : IDisposable
{
    /// <summary>
    /// Shared by the tests but not altered by them: each variation is a copy made with a with
    /// expression. The coins suffice for the whole kitchen.
    /// </summary>
    private static readonly Career Rich = new(0, 0, 4) { Coins = 100_000 };

    private readonly HeadlessGame game = TwinTowns.Start();

    private PlayerInventoryData Wallet => game.Player.Inventory;
    private RestaurantSO Restaurant => game.Controller.CurrentRestaurant;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0, 0, true, 0)]
    [InlineData(false, 2.5, 5, true, 2)]
    [InlineData(false, 2.5, 2, false, 2)]
    [InlineData(true, 0, 0, true, 0)]
    [InlineData(true, 2.5, 3, true, 0)]
    [InlineData(true, 2.5, 2, false, 2)]
    public void GemsMakeUpTheCoinsOrNothingIsSpent(bool inShop, double gemsShort, int gems, bool bought, int gemsLeft)
    {
        var career = Rich with { Gems = gems };
        _ = inShop ? game.OpenScene(SceneNames.Shop, career) : game.OpenRestaurantWindow(career);
        // Leaves the wallet short by gemsShort gems' worth of coins. A shortfall of 2.5 gems costs
        // 3 whole gems: 5 gems leave 2, 3 leave 0, and 2 are too few, so nothing is spent.
        var coins = Item("pan").NextCost() - (int)(gemsShort * game.Controller.GameSettings.GemToCoin);
        Wallet.RemoveCoins(Wallet.Coins - coins);
        List<BUY_SOURCE> refusals = [];
        Wallet.OnInsufficientGems.Subscribe(refusals.Add);

        game.Tap("Tools");
        game.Tap("pan");
        // The restaurant window has one button for both ways of paying, while the shop's popup has
        // a button for each.
        game.Tap(!inShop ? "Upgrade" : gemsShort > 0 ? "BuyWithGems" : "BuyWithCoins");
        game.Wait(1);
        // A refusal is reported once, with its source, and a purchase made reports none.
        Assert.Equal(bought ? [] : [BUY_SOURCE.UpgradeKitchen], refusals);
        Assert.Equal(bought ? 1 : 0, game.Journal().Count(line => line.StartsWith("KitchenUpgrade", StringComparison.Ordinal)));

        game.Kill();
        game.Restart();
        game.Enter();
        // Read after a kill, so it shows what was saved. A purchase uses up the coins before gems
        // fill the gap; a refusal leaves coins, gems and level as they were.
        Assert.Equal((bought ? 1 : 0, bought ? 0 : coins, gemsLeft), (Item("pan").GetUpgradableLevel(), Wallet.Coins, Wallet.Gems));
    }

    [Fact]
    public void FollowingTheRibbonUpgradesTheWholeKitchenAndCountsOnce()
    {
        game.OpenRestaurantWindow(Rich with { Level = 14 });
        var (spent, upgraded) = (0, 0);
        RestaurantUpgradableDetails.OnSpendCoins.Subscribe(coins => spent += coins);
        RestaurantPanelController.OnRestaurantUpgraded.Subscribe(() => upgraded++);

        foreach (var tab in (string[])["Ingredients", "Tools"])
        {
            Assert.True(game.Sees($"{tab}/Badge"));
            OpenPage(tab);
            // Opening the page is enough to clear its badge, before anything is bought.
            Assert.False(game.Sees($"{tab}/Badge"));
            // Upgrade buys the item the page has selected, so the loop depends on the page moving
            // on to the next recommended item after each purchase.
            while (game.Sees("Recommended"))
            {
                game.Tap("Upgrade");
                // Input stays locked for a while after a purchase, and a tap made then would be
                // lost.
                game.Until(() => !Stage.Input.IsLocked);
            }
        }

        Assert.All(Restaurant.GetAllItems(), item => Assert.True(item.IsAtTop()));
        // The restaurant is announced as upgraded once, not once per item, and the coins reported
        // as spent add up to what left the wallet.
        Assert.Equal((1, Rich.Coins - Wallet.Coins, true), (upgraded, spent, game.Controller.NothingToUpgrade));
        Assert.False(game.Sees("Upgrade"));
    }

    [Fact]
    public void ADoubleClickOnUpgradeBuysOnceThoughThePageHasMovedOnToTheNextItemUnderThePointer()
    {
        game.OpenRestaurantWindow(Rich with { Level = 14 });
        OpenPage("Ingredients");
        var page = game.Find("IngredientsPage")!.Get<RestaurantUpgradableDetails>()!;
        game.Until(() => game.Reach("IngredientsPage/Upgrade") is not null);
        // The button is kept as a point on the screen, so later taps land there whichever item the
        // page has moved on to.
        var (upgrade, bought) = (game.Reach("IngredientsPage/Upgrade")!.Value, page.SelectedUpgrade);

        game.Tap(upgrade);
        game.Until(() => !Stage.Input.IsLocked);
        Assert.NotEqual(bought, page.SelectedUpgrade);
        // The input lock has already lifted and another item is selected, so only the spend guard
        // can stop this tap from buying.
        game.Tap(upgrade);
        Assert.Equal(1, Upgrades());

        game.Wait(SpendGuard.Calm);
        game.Tap(upgrade);
        Assert.Equal(2, Upgrades());
    }

    [Fact]
    public void ABuyButtonThatOpensUnderAStillPointerTakesAPressHalfASecondAfterItAppears()
    {
        game.OpenScene(SceneNames.Shop, new Career(0, 3, 20) { Coins = 100_000 }).Tap("Ingredients");
        var card = game.Reach("greens")!.Value;
        game.Tap(card);
        game.Wait(1);
        // The popup is opened this first time just to learn where its button stands, then closed
        // without buying.
        var buy = game.Find("BuyWithCoins")!.WorldBounds.Centre;
        game.Press(Key.Escape);
        game.Until(() => !game.Sees("BuyWithCoins"));

        // The card is tapped and the pointer comes to rest where the popup's button will stand.
        game.Send(InputEvent.Press(card), InputEvent.Release(card), InputEvent.Move(buy));
        game.UntilSeen("BuyWithCoins");
        var appeared = Time.RealNow;
        game.Tap(buy);
        Assert.Equal(0, Upgrades());

        // The pause runs from the button's appearance, so the refused tap in between must not
        // start it again.
        game.Until(() => Time.RealNow - appeared >= SpendGuard.Calm);
        game.Tap(buy);
        Assert.Equal(1, Upgrades());
    }

    [Fact]
    public void AnItemStillBoxedKeepsTheRestaurantFromCountingAsUpgraded()
    {
        game.OpenQuietMap(Rich);
        foreach (var item in Restaurant.GetAllItems().Where(item => !item.IsLocked()))
            item.SetUpgradableLevel(item.MaxIngredientLevel);
        game.Map.OpenRestaurant(0);
        OpenPage("Ingredients");
        game.Tap("cream");

        // Every unlocked item is at its top, so there is nothing to upgrade now, yet the locked
        // ones keep the restaurant from counting as upgraded.
        Assert.Equal((true, false), (game.Controller.NothingToUpgrade, Restaurant.RestaurantData.RestaurantUpgraded));
        Assert.Contains(Localization.Format("Label.UnlocksAt", Item("cream").UnlockLevel), game.Texts);
        Assert.False(game.Sees("Upgrade"));
    }

    [Fact]
    public void ToolsAreRecommendedALevelLaterThanIngredientsAndWithoutAnOrderNothingIs()
    {
        game.Enter(new Career());
        // At level 0 an ingredient is advised, while RestaurantComplete fills the tool's place.
        // The first recommended tool comes at level 1.
        Assert.Equal(new UpgradeAdvice(0, UpgradeAdvice.RestaurantComplete, false), UpgradeAdvice.For(Restaurant, 0));
        Assert.Equal(Restaurant.RecommendedTools[0].UpgradeIndex, UpgradeAdvice.For(Restaurant, 1).Tool);

        Restaurant.RecommendedIngredients.Clear();
        // An empty order has a value of its own, so it is not mistaken for a complete restaurant.
        Assert.Equal(UpgradeAdvice.RestaurantAlertWithoutRecommended, UpgradeAdvice.For(Restaurant, 1).Ingredient);
    }

    [Theory]
    [InlineData(true, "juice")]
    [InlineData(false, "pancake")]
    public void APageOpensOnTheItemUnderTheRibbonOrWithoutOneOnItsFirst(bool ordered, string selected)
    {
        game.OpenQuietMap(Rich);
        // With pancake at level 1 the ribbon moves on to juice. Without an order the page opens on
        // pancake, its first item, although that is already upgraded.
        Item("pancake").SetUpgradableLevel(1);
        if (!ordered)
            Restaurant.RecommendedIngredients.Clear();
        game.Map.OpenRestaurant(0);
        OpenPage("Ingredients");

        Assert.Equal(selected, Stage.FindAll<UpgradableSelector>().Single(icon => icon.IsSelected).Item.Name);
        Assert.Equal(ordered, game.Sees("Recommended"));
    }

    [Fact]
    public void APageShowsTheGemsItWouldTakeAfterTheOtherPageSpentTheCoins()
    {
        game.OpenRestaurantWindow(Rich);
        OpenPage("Ingredients");
        Assert.False(game.Reads("Upgrade.FullPrice"));
        OpenPage("Tools");
        game.Tap("pan");
        // Leaves exactly the price of the pan, so buying it empties the wallet and the ingredients
        // page, filled earlier, has to work out its prices again.
        Wallet.RemoveCoins(Wallet.Coins - Item("pan").NextCost());
        game.Tap("Upgrade");

        OpenPage("Ingredients");

        Assert.True(game.Reads("Upgrade.FullPrice"));
    }

    [Fact]
    public void OpeningAGateUnboxesTheItemItBringsIn()
    {
        game.OpenRestaurantWindow(Rich with { Level = 6, Stars = 2 });
        OpenPage("Ingredients");
        Assert.False(Unboxed());
        game.Tap("RestaurantWindow/Levels");
        game.Tap("Gate/Unlock");

        OpenPage("Ingredients");
        // The page's fill can end before the box has opened, so the picture is awaited separately.
        game.Until(Unboxed);

        Assert.Equal(1, Stage.Mixer.TimesPlayed("box-open"));

        // An item counts as unboxed once its own sprite is among the pictures shown.
        bool Unboxed() => game.Find("berries")!.Below<Picture>().Any(picture => picture.Sprite == Item("berries").Sprite());
    }

    [Fact]
    public void AGroupIsSoldOnceInThePlaceOfItsFirstMember()
    {
        var group = new JoinUpgradablesSO();
        IngredientSO[] items = [new() { JoinUpgradables = group }, new() { JoinUpgradables = group }, new()];
        foreach (var (index, item) in items.Index())
            item.Init(new RestaurantSO { Name = "diner" }, 0, index);

        // The first two items share a group and give one entry at index 0. The single item keeps
        // index 2 and is not renumbered to 1.
        Assert.Equal([(0, group), (2, items[2])], items.ForSale().ToArray());
    }

    [Fact]
    public void TheKitchenShopSellsOneUpgradeAnOpeningAndLeadsBackToTheMap()
    {
        game.OpenRestaurantWindow(Rich);
        game.Tap("RestaurantWindow/KitchenShop");
        game.UntilUncovered();
        var shop = Stage.Single<ShopManager>();
        Assert.Equal(Restaurant.GetAllTools(), shop.ShopItems.Select(card => card.Upgradable));

        game.Tap("plate");
        game.Tap("BuyWithCoins");
        // Clicks the button object directly, without going through pointer input, while the popup
        // is still closing. The level must stay at 1.
        shop.UpgradablePanel.UpgradeCoinButton.Click();
        game.Until(() => !shop.UpgradablePanel.IsLive);
        Assert.Equal(1, Item("plate").GetUpgradableLevel());
        Assert.Contains($"{Item("plate").NextCost()}", game.Texts);

        game.Tap("Ingredients");
        game.Wait(1);
        Assert.False(game.CanTap("cream"));
        game.Tap("Exit");
        Assert.Equal("World1", game.UntilUncovered().Scene);
    }

    [Fact]
    public void AKitchenShopCardWritesItsPriceInBareDigitsAndThePopupGroupsThem()
    {
        game.OpenScene(SceneNames.Shop, new Career(0, 3, 20) { Coins = 100_000 }).Tap("Ingredients");
        Item("greens").SetUpgradableLevel(1);
        game.Tap("Tools");
        // The level was set behind the shop's back, so switching tabs and returning makes the card
        // show the new price.
        game.Tap("Ingredients");
        Assert.Equal("3450", game.TextsOf("greens").Single(text => text.StartsWith('3')));

        game.Tap("greens");
        Assert.Contains("3,450", game.TextsOf("BuyWithCoins"));
    }

    // A page's icons come over a few frames.
    private void OpenPage(string tab)
    {
        var filled = false;
        // The subscription comes before the tap because a page that reuses its icons can finish
        // filling in the same frame. Subscribed later, the wait would miss the event.
        using var listening = RestaurantUpgradableDetails.OnFillUpgradeList.Subscribe(() => filled = true);
        game.Tap(tab);
        game.Until(() => filled);
    }

    /// <summary>
    /// Counts the whole journal, so tests expect running totals: 1 after the first purchase, 2
    /// after the second.
    /// </summary>
    private int Upgrades() => game.Journal().Count(line => line.StartsWith("KitchenUpgrade", StringComparison.Ordinal));

    private UpgradableSO Item(string name) => Restaurant.GetAllItems().Single(item => item.Name == name);
}
