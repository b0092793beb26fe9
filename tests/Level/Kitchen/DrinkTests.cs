/*
 * Tests drinks that fill by themselves or from a moving vessel. They run on KitchenRig, with waits
 * that place each check while pouring is under way or after it has ended.
 */
using SkilletStreet.Game.Level.Kitchen.Drinks;

namespace SkilletStreet.Tests.Level.Kitchen;

public sealed class DrinkTests
{
    [Fact]
    public void AGlassSellsOnlyWhenFullAndIsNeverBinned()
    {
        using var rig = new KitchenRig(PlateType.OrangeJuice, upgrades: 2);
        // Two upgrades show two glasses, those at indices 3 and 4.
        Assert.Equal(rig.Zone.Plates.Take(3..5), rig.Zone.ShownPlates);
        rig.Game.Wait(KitchenRig.Cooks);
        // A double tap would bin food, but a full glass without an order stays.
        rig.Tap(rig.Plate, rig.Plate);
        Assert.Empty(rig.Events);

        rig.Order(0);
        rig.Order(0);
        rig.Tap(rig.Plate, rig.Plate);
        // Two taps sell only one of the two orders, as the other glass isn't full yet. The order
        // left over is matched to that glass.
        Assert.Same(rig.Zone.Plates[4], rig.Zone.GetPlate(Assert.Single(rig.Orders)));

        rig.InstantCook = true;
        rig.Game.Step(3);
        Assert.True(rig.Plate.CanServe);
    }

    [Theory]
    [InlineData(PlateType.SushiTea, false)]
    [InlineData(PlateType.AliceTea, false)]
    [InlineData(PlateType.AliceTea, true)]
    [InlineData(PlateType.JamaicanWater, false)]
    public void AMoverPoursOnlyIntoGlassesThatStillFillAndThenRests(PlateType drink, bool instant)
    {
        using var rig = new KitchenRig(drink) { InstantCook = instant };
        var zone = (DrinkZone)rig.Zone;
        var vessel = zone.Mover!.Vessel;
        // Siblings with a higher index are drawn later, so this tells whether the mover covers the
        // glasses.
        bool OverGlasses() => zone.Mover.Node.SiblingIndex > zone.Drinks.Max(glass => glass.Node.SiblingIndex);
        rig.Game.Wait(1);
        // Glasses are poured one after the other, the first one first; an instant fill leaves
        // nothing to pour.
        Assert.Equal([!instant, false], zone.Drinks.Select(glass => glass.IsBeingPoured));
        if (!instant)
        {
            Assert.Equal(new Vector2(-230, -90), vessel.Position);
            Assert.True(OverGlasses());
        }

        rig.Game.Wait(3);
        Assert.DoesNotContain(zone.Drinks, glass => glass.IsBeingPoured);
        Assert.Equal(0, vessel.Rotation, tolerance: 0.01);
        // The JamaicanWater vessel rests faded out at -30, still above the glasses. The tea
        // vessels keep full alpha but move off to -600 and drop behind.
        Assert.Equal(drink == PlateType.JamaicanWater ? (-30f, 0f) : (-600f, 1f), (vessel.X, vessel.Alpha));
        Assert.Equal(drink == PlateType.JamaicanWater, OverGlasses());
    }
}
