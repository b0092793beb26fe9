/*
 * Tests what happens to food on a cooker from the first tap to plate or bin. A KitchenRig sets up
 * one kitchen for a plate type, offers switches such as NoBurn and InstantCook, and records events
 * and sounds in the order they come. The tests move time on by set waits, so their numbers depend
 * on the rig's cooking and burning times.
 */
using SkilletStreet.Game.Level.Kitchen;

namespace SkilletStreet.Tests.Level.Kitchen;

public sealed class CookerTests
{
    [Fact]
    public void FoodCooksThenBurnsAndOnlyAQuickSecondTapBinsIt()
    {
        using var rig = new KitchenRig(PlateType.Egg);
        rig.TapButtons(0);
        Assert.True(rig.Cooker.Enable);
        Assert.Equal([KitchenSound.Frying, KitchenSound.Touch], rig.Sounds);
        rig.Game.Wait(1);
        // Half done after 1 s means 2 s to cook. The waits below add up to 4.9 s without a warning
        // and 5.2 s with one.
        Assert.Equal(0.5, rig.Cooker.CookTimer.Lerp, tolerance: 0.03);

        rig.Game.Wait(1.1 + 2.8);
        Assert.False(rig.Cooker.OvercookTimer.IsWarning);
        rig.Game.Wait(0.3);
        Assert.True(rig.Cooker.OvercookTimer.IsWarning);
        rig.Game.Wait(1);
        Assert.Null(rig.Zone.GetCooker(rig.Line(0)));

        rig.Tap(rig.Cooker);
        // A gap of 0.4 s is too long for a double tap, so the burnt food stays. The third tap
        // follows the second at once and bins it.
        rig.Game.Wait(0.4);
        rig.Tap(rig.Cooker);
        Assert.True(rig.Cooker.Overcooked);
        rig.Tap(rig.Cooker);
        Assert.Equal(["cooked", "burnt", "cooker binned"], rig.Events);
        Assert.Equal(
            [KitchenSound.Frying, KitchenSound.Cooked, KitchenSound.Burnt, KitchenSound.FoodToBin],
            rig.Sounds.Where(sound => sound != KitchenSound.Touch));
        Assert.True(rig.Plate.IsPlateFree());
    }

    [Theory]
    [InlineData("boost from the start")]
    [InlineData("boost bought while it counts")]
    [InlineData("lesson")]
    public void FoodCanBeKeptFromBurning(string how)
    {
        using var rig = new KitchenRig(PlateType.Egg) { NoBurn = how == "boost from the start", CantBurn = how == "lesson" };
        rig.TapButtons(0);
        rig.Game.Wait(KitchenRig.Cooks + 1);
        // Turns the boost on a second into the burn count for the middle case. The lesson keeps it
        // off, so there CantBurn alone must prevent the burn.
        rig.NoBurn = !rig.CantBurn;
        rig.Game.Wait(10);
        Assert.Equal(["cooked"], rig.Events);
        Assert.False(rig.Cooker.OvercookTimer.Node.Active);
    }

    [Fact]
    public void InstantCookEndsARunningCountAndLaterFoodStillBurns()
    {
        using var rig = new KitchenRig(PlateType.Egg);
        rig.TapButtons(0);
        rig.InstantCook = true;
        // Far less than the cooking time, so only the boost can have finished food already on the
        // pan.
        rig.Game.Wait(0.3);
        rig.Tap(rig.Cooker);
        Assert.Equal([0], KitchenRig.Positions(rig.Plate));

        // The burn gauge of the first is still leaving as the second is done.
        rig.TapButtons(0);
        rig.Game.Step(2);
        Assert.True(rig.Cooker.Cooked);
        // InstantCook is still on, and shortens only the cooking: the burn takes its full time.
        rig.Game.Wait(KitchenRig.Burns);
        Assert.True(rig.Cooker.Overcooked);
    }

    [Fact]
    public void ASecondChanceClearsTheBurntAndRestartsTheOthers()
    {
        using var rig = new KitchenRig(PlateType.Egg);
        var other = rig.Zone.CookerZones[0].Cookers[1];
        rig.TapButtons(0);
        rig.Game.Wait(1);
        rig.TapButtons(0);
        rig.Game.Until(() => rig.Cooker.Overcooked);
        rig.SecondChanceUsed.Raise();
        // The second egg went on 1 s after the first and would burn about 1 s after it. Still
        // being fine at 3.5 s shows that its count began anew, and being burnt at 6.5 s that it
        // still runs.
        rig.Game.Wait(3.5);
        Assert.False(other.Overcooked);
        rig.Game.Wait(3);
        Assert.Equal((false, false, true), (rig.Cooker.Enable, rig.Cooker.Overcooked, other.Overcooked));
    }

    [Fact]
    public void CookedFoodWaitsForAPlate()
    {
        using var rig = new KitchenRig(PlateType.Egg, upgrades: 0);
        rig.Cook();
        // The first egg has taken the plate, so this one stays cooked on the pan.
        rig.Cook();
        Assert.True(rig.Cooker.Cooked);
        Assert.Equal(0, rig.Zone.IsPlateFree());
    }

    [Fact]
    public void ABatchOfCakeFillsEveryPlateByItselfAndNeedsOneFree()
    {
        using var rig = new KitchenRig(PlateType.Cake);
        rig.TapButtons(0);
        rig.Game.Wait(KitchenRig.Cooks);
        // No tap moved the cake, yet no plate is free, so a second batch must not start.
        Assert.Equal(0, rig.Zone.IsPlateFree());
        rig.TapButtons(0);
        Assert.False(rig.Cooker.Enable);
    }

    [Fact]
    public void SodaNeitherBurnsNorAnnouncesItself()
    {
        using var rig = new KitchenRig(PlateType.Coke);
        rig.TapButtons(0);
        // Long past the point where an egg would have burnt.
        rig.Game.Wait(10);
        Assert.True(rig.Cooker.Cooked);
        Assert.Empty(rig.Events);
    }
}
