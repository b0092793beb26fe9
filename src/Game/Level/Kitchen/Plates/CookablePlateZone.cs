using SkilletStreet.Game.Level.Kitchen.Layouts;

namespace SkilletStreet.Game.Level.Kitchen.Plates;

public sealed class CookablePlateZone(ZoneLayout layout) : Zone(layout)
{
    /// <summary>Sends a counter plate's dish into a free oven, if there is one.</summary>
    public bool CookPlate(CookablePlate plate)
    {
        if (CookerZones[0].GetFreeCooker() is not PlateCooker cooker)
            return false;
        cooker.AddPlate(plate);
        return true;
    }

    protected override void SetUp(ZoneDataSO zoneData)
    {
        base.SetUp(zoneData);
        foreach (var plate in Plates.Cast<CookablePlate>())
            plate.SetZone(this);
    }
}
