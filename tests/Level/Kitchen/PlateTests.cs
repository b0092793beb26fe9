/*
 * Plays short scenes in a KitchenRig and checks what ends up on plates, stocks and cookers. Each
 * test picks a dish, whose layout comes from SpecialKitchens unless the test passes its own, and
 * taps as a player would. The expected numbers rest on the rig's tool quantities, where upgrade 0
 * gives 1 and upgrade 1 gives 2, and on the piece counts and lifts in the layouts.
 */
using SkilletStreet.Game.Level.Kitchen.Plates;

namespace SkilletStreet.Tests.Level.Kitchen;

public sealed class PlateTests
{
    [Fact]
    public void AnUnwantedDishIsBinnedByADoubleTapButNotRightAfterASale()
    {
        using var rig = new KitchenRig(PlateType.Basquet);
        rig.Order(0, 1, 2);
        // The order lists 0, 1, 2 and the buttons are tapped in reverse, so the sale also shows
        // that the sequence does not matter.
        rig.TapButtons(2, 1, 0);
        rig.Tap(rig.Plate);
        Assert.Empty(rig.Orders);

        rig.TapButtons(0);
        // This double tap falls inside the 0.5 s BlockGarbagePlateTime after the sale and bins
        // nothing; the 0.6 s wait below gets past it.
        rig.Tap(rig.Plate, rig.Plate);
        Assert.Empty(rig.Events);
        rig.Game.Wait(0.6);
        rig.Tap(rig.Plate, rig.Plate);
        Assert.Equal(["plate binned"], rig.Events);
        Assert.True(rig.Plate.IsPlateFree());
    }

    [Fact]
    public void TheTopBunRisesWithItsFillingsOnPlatesAndInOrders()
    {
        using var rig = new KitchenRig(PlateType.Burger);
        rig.TapButtons(1);
        rig.Cook();
        rig.TapButtons(2);
        Assert.Equal(18 + 6, rig.Plate.Picture.Layer(1).Y);

        var order = rig.Zone.CreateOrderPicture(rig.Dish, 120);
        order.Show(rig.Dish.Ingredients);
        // Showing a second line must replace the first. The result is 18 + 10, without the 6 that
        // position 2 adds on the plate above.
        order.Show(rig.Line(1, 0, 3).PlateIngredients);
        Assert.Equal(18 + 10, order.Layer(1).Y);
    }

    [Fact]
    public void ASushiToppingGoesOnTheFirstBarePiece()
    {
        using var rig = new KitchenRig(PlateType.Sushi, upgrades: 0);
        rig.Cook();
        rig.Tap(rig.Stocks[0]);
        // The 1 lands on the first piece, and the 2 finds no bare piece and is dropped. Once the
        // second piece is there as position 4, the same button gives 4 + 2 = 6.
        rig.TapButtons(1, 2);
        rig.Tap(rig.Stocks[1]);
        rig.TapButtons(2);
        Assert.Equal([0, 1, 4, 6], KitchenRig.Positions(rig.Plate));
    }

    [Fact]
    public void AToastPlateTakesNothing()
    {
        const string Zone = """ "ingredientButtons": [[-500, -450]], "plates": { "kind": "ToastPlate", "at": [[0, -200]] } """;
        using var rig = new KitchenRig(PlateType.Basquet, zone: Zone);
        rig.TapButtons(0);
        var taken = rig.Zone.AddIngredientToPlate(rig.Dish.Ingredients[0]);
        Assert.Equal((typeof(ToastPlate), true, false), (rig.Plate.GetType(), rig.Plate.IsPlateFree(), taken));
    }

    [Fact]
    public void NachosTakeTurnsUpToThreePortionsAndABinnedTrayKeepsItsKind()
    {
        using var rig = new KitchenRig(PlateType.Nachos);
        var trays = rig.Zone.Plates.Cast<NachosPlate>().ToArray();
        // At upgrade 1 a batch brings 2 portions. Three batches give 2, 2, 2, and the fourth tops
        // the first tray up to its limit of 3.
        for (var batch = 0; batch < 4; batch++)
            rig.Cook();
        Assert.Equal([3, 2, 2], trays.Select(tray => tray.CurrentQuantity));
        // Two of these batches fill the other trays to 3, and the third stays on the cooker
        // because no tray has room.
        for (var batch = 0; batch < 3; batch++)
            rig.Cook();
        Assert.True(rig.Cooker.Cooked);

        rig.Tap(trays[2], trays[2]);
        Assert.Equal(0, trays[2].CurrentQuantity);
        rig.Order(2);
        rig.Tap(trays[2]);
        Assert.Single(rig.Orders);
        rig.Game.Wait(0.5);
        // The waiting batch puts 2 portions on the emptied tray and the sale takes 1, which leaves
        // 1.
        rig.Tap(rig.Cooker, trays[2]);
        Assert.Empty(rig.Orders);
        Assert.Equal([3, 3, 1], trays.Select(tray => tray.CurrentQuantity));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABurntPizzaLeavesNothingForTheNext(bool binned)
    {
        using var rig = new KitchenRig(PlateType.Pizza, upgrades: 0);
        var twin = ((PlateCooker)rig.Cooker).CookablePlate;
        rig.TapButtons(0, 1, 2);
        rig.Tap(rig.Plate);
        rig.TapButtons(0, 1);
        rig.Game.Wait(KitchenRig.Cooks + KitchenRig.Burns);
        // The cooker is still taken by the burnt pizza, so the tap must leave the new pizza on its
        // plate.
        rig.Tap(rig.Plate);
        Assert.Equal((PlateState.Overcooked, false), (twin.PlateState, rig.Plate.IsPlateFree()));

        rig.Game.Wait(0.5);
        if (binned)
        {
            // As the lesson about burning leaves the kitchen.
            Time.Scale = 0;
            rig.Zone.BlockZone();
            rig.Cooker.BlockElement = false;
            rig.Tap(rig.Cooker, rig.Cooker);
            Assert.Equal("cooker binned", rig.Events[^1]);
            rig.Zone.UnblockZone();
        }
        else
        {
            rig.SecondChanceUsed.Raise();
        }

        Time.Scale = 1;
        rig.Game.Wait(0.5);
        rig.Tap(rig.Plate);
        // A leftover from the burnt pizza would show up as position 2.
        Assert.Equal([0, 1], KitchenRig.Positions(twin));
    }

    [Fact]
    public void AStockTakesABatchAtATimeAndKeepsWhatNoPlateWants()
    {
        using var rig = new KitchenRig(PlateType.Tacos);
        var stock = rig.Stocks[0];
        rig.Cook();
        Assert.Equal(2, stock.Quantity);
        rig.Cook();
        Assert.Equal(3, stock.Quantity);
        rig.Zone.BlockZone();
        // Blocking the zone does not stop the stock. Two plates take a piece each and the third
        // tap finds no taker, so 1 of the 3 remains.
        rig.Tap(stock, stock, stock);
        Assert.Equal((1, 0), (stock.Quantity, rig.Zone.IsPlateFree()));
    }

    [Fact]
    public void AFullPicanhaStockOverflowsToAPlateOrLeavesTheFoodCooking()
    {
        using var rig = new KitchenRig(PlateType.Picanha, upgrades: 0);
        rig.Cook();
        rig.Cook();
        Assert.True(rig.Cooker.Cooked);
        rig.Cook(1);
        rig.Tap(rig.Cooker);
        // The stock is full at 1, so the waiting food joins the plate that already holds position
        // 1.
        Assert.Equal([1, 0], KitchenRig.Positions(rig.Plate));
        Assert.Equal(1, rig.Stocks[0].Quantity);
    }
}
