/*
 * Checks whole zones: that each orderable plate can be made and sold, that zones and cooker rows
 * open when they should, that lessons and blocking work, and that bad layouts are reported. Most
 * tests build a KitchenRig and change progress, upgrades or events through its arrange callback,
 * which runs before the zone is built. Make and Add play the part of the player by choosing which
 * buttons, stocks and cookers to tap for a wanted plate. FaultsOf runs the layout rules without
 * building a kitchen view.
 */
using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Checks;
using SkilletStreet.Game.Level.Kitchen.Looks;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Tests.Content;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Level.Kitchen;

public sealed class ZoneTests
{
    public static TheoryData<PlateType> Dishes => [.. SpecialKitchens.Zones.Keys];

    [Theory]
    [MemberData(nameof(Dishes))]
    public void EveryPlateThatCanBeOrderedCanBeMadeAndSoldByTapping(PlateType dish)
    {
        // Nachos is the one dish with an expected fault, since KitchenRig.RestaurantOf passes
        // cantGarbage for JapanSmoothie alone.
        Assert.Equal(dish == PlateType.Nachos ? ["this dish must be cantGarbage"] : [], FaultsOf(dish, SpecialKitchens.Zones[dish]));
        using var rig = new KitchenRig(dish, upgrades: 0);
        // The kitchen is not reset between plates, so stocks left over from one order are there
        // for the next. Each sale must empty Orders before another order is added.
        foreach (var wanted in rig.Dish.GeneratePlateCombinations())
        {
            rig.Orders.Add(new CustomerPlate(dish, wanted));
            rig.Tap(Make(rig, wanted));
            Assert.Empty(rig.Orders);
        }

        // Anything besides "cooked" would mean that food was burnt or binned on the way.
        Assert.DoesNotContain(rig.Events, happened => happened != "cooked");
    }

    [Theory]
    [InlineData(PlateType.Egg, 0, false)]
    [InlineData(PlateType.Egg, 1, true)]
    [InlineData(PlateType.Sushi, 0, false)]
    [InlineData(PlateType.Pizza, 0, false)]
    [InlineData(PlateType.JapanSmoothie, 0, false)]
    [InlineData(PlateType.OrangeJuice, 1, false)]
    [InlineData(PlateType.OrangeJuice, 2, true)]
    public void AZoneOpensAtItsLevelAndDrinksOneLater(PlateType dish, int levelIndex, bool open)
    {
        // The level index counts from zero while the items unlock at level 2, so index 1 opens the
        // egg zone and the drink needs index 2.
        using var rig = new KitchenRig(dish, arrange: restaurant => restaurant.Progress = new TrialKitchen(levelIndex));
        Assert.Equal(open, rig.Zone.Node.IsShown);
        if (open)
            return;
        // A closed zone must take a lesson without failing and then offer neither a plate nor an
        // element to unblock.
        rig.Zone.GenerateTutorialPlates([new TutorialPlate(dish, [rig.Dish.Ingredients[0]])]);
        Assert.Null(rig.Zone.GetPlate(rig.Line(0)));
        Assert.Null(rig.Zone.UnblockKitchenElement(rig.Dish.PlateTool, RestaurantStepType.Sell));
    }

    [Theory]
    [InlineData(PlateType.Egg, "tray", false)]
    [InlineData(PlateType.OrangeJuice, "tray", false)]
    [InlineData(PlateType.Sushi, "tool0", true)]
    [InlineData(PlateType.Sushi, "food4", true)]
    public void AnEventCanLeaveAnyItemOut(PlateType dish, string item, bool open)
    {
        using var rig = new KitchenRig(dish, arrange: restaurant =>
        {
            restaurant.RunningEvent = new EventLevel { Restaurant = restaurant };
            // An EventLevel of -1 leaves the item out of the event. Without its tray the zone
            // stays shut; without tool0 or food4 it opens, but the second sushi stock stays empty.
            restaurant.GetAllItems().Single(candidate => candidate.Name == item).EventLevel = -1;
        });
        Assert.Equal(open, rig.Zone.Node.IsShown);
        // When the zone is closed the first operand has to be false, which also keeps Stocks[1]
        // from being read on a zone that has no stocks.
        Assert.Equal(open, rig.Zone.AddIngredientToPlate(rig.Dish.Ingredients[0]) && rig.Stocks[1].Quantity == 0);
    }

    [Theory]
    [InlineData(PlateType.OrangeJuice)]
    [InlineData(PlateType.Sushi)]
    public void AnEventsKitchenIsWholeWhicheverLevelThePlayerLastChose(PlateType dish)
    {
        // Level index 0 would keep both zones shut in ordinary play, so it is the running event
        // that opens them.
        using var rig = new KitchenRig(dish, arrange: restaurant =>
            (restaurant.RunningEvent, restaurant.Progress) = (new EventLevel { Restaurant = restaurant }, new TrialKitchen(0)));

        Assert.True(rig.Zone.Node.IsShown && rig.Zone.CookerZones.All(row => row.Node.IsShown));
    }

    // The third knife of the sashimi bar comes in the ninth level.
    [Theory]
    [InlineData(8, 2, false)]
    [InlineData(9, 0, true)]
    public void ALateCookerRowOpensAtItsToolsLevelWhateverTheToolsUpgrade(int level, int upgrade, bool open)
    {
        using var game = new HeadlessGame();
        // Plays real content rather than the rig. The knife's upgrade is set in the callback, and
        // level 8 with upgrade 2 must still keep the third row closed while level 9 with upgrade 0
        // opens it.
        var manager = game.StartLevel(new StepAddress(3, 3, level, 1), controller =>
            controller.CurrentRestaurant.GetAllTools().Single(tool => tool.Name == "bluefin-knife").SetUpgradableLevel(upgrade));
        var rows = manager.Node.Below<Zone>().Single(zone => zone.PlateData?.PlateType == PlateType.Sashimi).CookerZones;
        Assert.Equal([true, true, open], rows.Select(row => row.Node.IsShown));
    }

    [Fact]
    public void ALessonFillsPlatesAndUnblocksOnePieceAtATime()
    {
        using var rig = new KitchenRig(PlateType.Egg);
        var food = rig.Dish.Ingredients;
        // The burger does not belong in this zone and is passed over, yet it keeps its place in
        // the list: the egg plate is second and lands on Plates[1].
        rig.Zone.GenerateTutorialPlates([new TutorialPlate(PlateType.Burger, []), new TutorialPlate(PlateType.Egg, [food[0]])]);
        var prepared = rig.Zone.Plates[1];
        rig.Zone.BlockZone();
        rig.TapButtons(0, 1);
        Assert.Equal((false, 1), (rig.Cooker.Enable, prepared.PlateElements.Count));

        // Unblocking hands back the element to point at, and the tap that follows goes to the
        // prepared plate, not to the empty Plates[0].
        Assert.Same(rig.Zone.GetIngredient(food[1]), rig.Zone.UnblockKitchenElement(food[1], RestaurantStepType.ClickIngredientButton));
        rig.TapButtons(1);
        Assert.Equal([0, 1], KitchenRig.Positions(prepared));
        Assert.Same(prepared.Node, rig.Zone.UnblockKitchenElement(rig.Dish.PlateTool, RestaurantStepType.Sell));
    }

    [Fact]
    public void ABlockedIngredientBowlLetsATapGoByWithoutAWord()
    {
        using var rig = new KitchenRig(PlateType.Egg);
        var heard = new List<string>();
        KitchenElement.OnRefused.Subscribe(() => heard.Add("refused"));
        KitchenElement.OnKitchenElementClicked.Subscribe(() => heard.Add("clicked"));
        IngredientButton.OnIngredientButton.Subscribe(() => heard.Add("ingredient"));
        var bowl = rig.Zone.IngredientButtons[0];
        rig.Zone.BlockZone();

        // A blocked bowl gives no signal, sound or sway, and the steps that follow leave time for
        // a late one to appear. A blocked cooker button does report a refusal, as the last lines
        // show.
        rig.Tap(bowl);
        rig.Game.Step(2);
        Assert.Empty(heard);
        Assert.Empty(rig.Sounds);
        Assert.DoesNotContain(bowl.Node.Below<Node>(), node => node.Sway != Vector2.Zero);
        Assert.Empty(rig.Zone.Plates.SelectMany(plate => plate.PlateElements));

        rig.Tap(rig.Zone.CookerButtons[0]);
        Assert.Equal(["refused"], heard);
    }

    [Fact]
    public void ANewIngredientIsGreetedOnceTheKitchenCanBeSeen()
    {
        // Index 1 is the level at which the rig's items unlock, so on a first attempt they are
        // new.
        using var rig = new KitchenRig(
            PlateType.Cake, arrange: restaurant => restaurant.Progress = new TrialKitchen(1) { IsFirstAttempt = true });
        rig.Game.Wait(1);
        Assert.Empty(rig.Sounds);
        rig.SceneShown.Raise();
        // Raised twice to show that the greeting sounds once.
        rig.SceneShown.Raise();
        rig.Game.Wait(0.6);
        Assert.Equal([KitchenSound.NewItem], rig.Sounds);
    }

    [Fact]
    public void APropCanFollowTwoItems()
    {
        const string Sprite = "restaurants/1-1-pancakes/items/plate";
        using var rig = new KitchenRig(PlateType.Egg, upgrades: 1);
        var item = rig.Dish.PlateTool;
        // The plate stands at upgrade 0 while the ingredient and the cooker stand at 1. From these
        // levels the first prop ends up with a single sprite, number 2, and the second with two
        // child pictures, numbers 0 and 1.
        item.SetUpgradableLevel(0);
        var byIngredient = new KitchenElementDependencyLevel(Sprite, rig.Dish.Ingredients[0]);
        var byTool = new KitchenElementDependencyLevelTool(Sprite, rig.Cooker.CookerUpgradable);
        new MultiKitchenElementLevel(byIngredient, byTool).InitElementLevel(item);
        Assert.Equal($"{Sprite}-2", byIngredient.Sprite);
        Assert.Equal([$"{Sprite}-0", $"{Sprite}-1"], byTool.Children.Cast<Picture>().Select(picture => picture.Sprite));
    }

    [Theory]
    [InlineData(PlateType.Egg, "[-650, -450], ", "", "it needs 4 ingredientButtons")]
    [InlineData(PlateType.Egg, ", [500, -150]", "", "tool0 needs 2 spots at level 1")]
    [InlineData(PlateType.Egg, "[-100, -200]", "[-280, -200]", "tray at [-280, -200] covers tray at [-300, -200]")]
    [InlineData(PlateType.Egg, "[300, -450]", "[300, 50]", "food0 at [300, 50] is off the worktop")]
    [InlineData(PlateType.Sushi, "SushiPlate", "Plate", "sushi, SushiPlate and CumulativePlateZone go together")]
    [InlineData(PlateType.JapanSmoothie, "\"autoRelease\": true", "", "a blender has autoRelease and not needFreePlate")]
    [InlineData(PlateType.SushiTea, "\"speed\": 2", "\"speed\": 3", "a mover's speed is the shortest refill time")]
    public void ALayoutThatDoesNotFitIsRefused(PlateType dish, string sound, string broken, string fault) =>
        Assert.Contains(fault, FaultsOf(dish, SpecialKitchens.Zones[dish].Replace(sound, broken)));

    /// <summary>
    /// Returns the problem texts in the order the rules report them. The layout has to parse first,
    /// so a broken case must still be valid JSON.
    /// </summary>
    private static string[] FaultsOf(PlateType dish, string zone)
    {
        var layout = KitchenRig.LayoutOf(zone);
        var review = new ContentReview(new GameContent([], new CustomersSO([])), Pantry.Assets);
        KitchenRules.Check(layout, KitchenRig.RestaurantOf(dish, layout), review.In("kitchen.json"));
        return [.. review.Faults.Select(fault => fault.Problem)];
    }

    /// <summary>Makes an order as a player would, and gives the piece to tap for the sale.</summary>
    private static Component Make(KitchenRig rig, IngredientSO[] wanted)
    {
        if (rig.Zone is NachosZone)
        {
            // Each nachos tray holds one kind, so the position of the wanted ingredient is also
            // the index of its tray.
            rig.Cook();
            return rig.Zone.Plates[wanted[0].UpgradableIndex];
        }

        // A zone without buttons fills its plates by itself; 3 s covers the 2 s refill.
        if (rig.Zone.CookerButtons is [] && rig.Zone.IngredientButtons is [])
            rig.Game.Until(() => rig.Plate.CanServe, seconds: 3);
        // Adds one missing ingredient per round until none is left. Sushi follows the given
        // sequence, while other dishes take the first ingredient that CanAdd allows on the plate
        // as it stands. The count check stops the test when a tap adds nothing, which would
        // otherwise repeat the round forever.
        while (wanted.Except(rig.Plate.PlateElements).ToArray() is [var first, ..] missing)
        {
            var before = rig.Plate.PlateElements.Count;
            Add(rig, rig.Plate is SushiPlate ? first : missing.First(next => rig.Dish.CanAdd(next, rig.Plate.PlateElements)));
            Assert.Equal(before + 1, rig.Plate.PlateElements.Count);
        }

        if (rig.Zone is not CookablePlateZone)
            return rig.Plate;
        // A pizza is cooked after it is assembled: this tap moves it to the cooker, and the sale
        // is made from there.
        rig.Tap(rig.Plate);
        rig.Game.Wait(KitchenRig.Cooks);
        return rig.Cooker;
    }

    private static void Add(KitchenRig rig, IngredientSO ingredient)
    {
        // Sushi repeats its four positions for each piece, so position 6 uses button 2. For other
        // dishes the huge divisor leaves the position as it is.
        var position = ingredient.UpgradableIndex % (rig.Plate is SushiPlate ? 4 : int.MaxValue);
        var stock = rig.Stocks.FirstOrDefault(candidate => candidate.Ingredient == ingredient);
        // Positions below the number of cooker buttons are cooked and the others come straight
        // from a bowl. Cooking is skipped while the stock still has a piece.
        if (position >= rig.Zone.CookerButtons.Count)
            rig.TapButtons(position);
        else if (stock is not { Quantity: > 0 })
            rig.Cook(position);
        if (stock is not null)
            rig.Tap(stock);
    }
}
