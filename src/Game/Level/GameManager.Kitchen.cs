/*
 * Passes kitchen-wide requests on to the zones, which do the work. Blocking and unblocking reach
 * each zone, while lookups try the zones in order and give null if none answers. LevelTime blocks
 * the kitchen when time runs out and unblocks it if more is added.
 */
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

    /// <summary>
    /// The lambda is static and captures nothing, so both arguments travel as one tuple.
    /// </summary>
    public Node? UnblockKitchenElement(UpgradableSO item, RestaurantStepType step) =>
        Zones.FirstAnswer((item, step), static (zone, asked) => zone.UnblockKitchenElement(asked.item, asked.step));

    public Plate? GetPlate(IOrderLine order) => Zones.FirstAnswer(order, static (zone, order) => zone.GetPlate(order));

    public Cooker? GetCooker(IOrderLine order) => Zones.FirstAnswer(order, static (zone, order) => zone.GetCooker(order));

    public Node? GetIngredient(IngredientSO ingredient) =>
        Zones.FirstAnswer(ingredient, static (zone, ingredient) => zone.GetIngredient(ingredient));

    public bool CanCook(IOrderLine order) => Zones.Exists(order, static (zone, order) => zone.CanCook(order));

    /// <summary>
    /// Limits are matched to zones by position: (0, 3) hides the first and keeps the second. Zones
    /// beyond the last limit stay as they are, and hidden ones remain in Zones.
    /// </summary>
    protected void HideZonesNotServed(params int[] limits)
    {
        foreach (var (zone, _) in Zones.Zip(limits).Where(pair => pair.Second == 0))
            zone.Node.Active = false;
    }
}
