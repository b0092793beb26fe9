/*
 * Keeps the blender working without a tap to start it: SetUp begins the first drink, and a sale of
 * this zone's dish begins the next. A tap on the station goes to the first shown plate, if there
 * is one.
 */
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Plates;

namespace SkilletStreet.Game.Level.Kitchen.Drinks;

/// <summary>One blender that makes a drink when the level starts and another after each sale.</summary>
public sealed class DrinkZoneOneBlender(ZoneLayout layout) : Zone(layout)
{
    protected override void OnEnable()
    {
        Listen(Host.PlateSold, OnPlateSell);
        Listen(Station.Clicked, OnPointerClick);
    }

    protected override void SetUp(ZoneDataSO zoneData)
    {
        base.SetUp(zoneData);
        RefillDrinks(zoneData.Plate);
    }

    /// <summary>
    /// The result is ignored, so nothing starts when no cooker is free.
    /// </summary>
    private void RefillDrinks(PlateDataSO dish) => CookerZones[0].ClickIngredient(dish.Ingredients[0]);

    private void OnPlateSell(Plate plate)
    {
        // Sales of other dishes must not set off the blender.
        if (plate.PlateData == PlateData)
            RefillDrinks(plate.PlateData);
    }

    private void OnPointerClick() => ShownPlates.FirstOrDefault()?.OnPointerDown();
}

public sealed class DrinkCookerOneBlender(CookersLayout layout) : Cooker(layout)
{
    protected override void PlayFryingSfx() => Host.Play(KitchenSound.DrinkFilling);
    protected override bool AnnouncesFinish => false;
}
