using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Plates;

namespace SkilletStreet.Game.Level;

// What lessons and hints ask of the kitchen as a whole. The first zone with an answer gives it.
public partial class GameManager
{
    public IReadOnlyList<Zone> Zones => kitchen.Zones;

    public void BlockKitchenElements()
    {
        foreach (var zone in Zones)
            zone.BlockZone();
    }

    public void UnblockKitchenElements()
    {
        foreach (var zone in Zones)
            zone.UnblockZone();
    }

    public Node? UnblockKitchenElement(UpgradableSO item, RestaurantStepType step) => Ask(zone => zone.UnblockKitchenElement(item, step));

    public Plate? GetPlate(CustomerPlate order) => Ask(zone => zone.GetPlate(order));

    public Cooker? GetCooker(CustomerPlate order) => Ask(zone => zone.GetCooker(order));

    public Node? GetIngredient(IngredientSO ingredient) => Ask(zone => zone.GetIngredient(ingredient));

    public bool CanCook(CustomerPlate order) => Zones.Any(zone => zone.CanCook(order));

    protected void HideZonesNotServed(params int[] limits)
    {
        foreach (var (zone, _) in Zones.Zip(limits).Where(pair => pair.Second == 0))
            zone.Node.Active = false;
    }

    private T? Ask<T>(Func<Zone, T?> question) where T : class => Zones.Select(question).FirstOrDefault(answer => answer is not null);
}
