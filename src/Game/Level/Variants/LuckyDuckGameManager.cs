/*
 * Fits the common level to a LuckyDuckLevelSO: it hides raclette and unserved zones, and puts
 * scripted orders in place of generated ones. InitLevelData has to run first, as the other
 * overrides read the step it stores.
 */
namespace SkilletStreet.Game.Level.Variants;

/// <summary>A kitchen that clears away what a step does not serve, and whose steps may script their first orders.</summary>
public sealed class LuckyDuckGameManager(RestaurantSO restaurant) : GameManager(restaurant)
{
    private const int CroqueMonsieurZone = 0;

    private LuckyDuckLevelSO currentLevel = null!;

    protected override void InitLevelData() => currentLevel = (LuckyDuckLevelSO)CurrentLevel;

    protected override void InitZones()
    {
        base.InitZones();
        // The enum value serves as an index, so its order must match the plate's ingredient list.
        var raclette = Restaurant.Zones[CroqueMonsieurZone].Plate.Ingredients[(int)CroqueMonsieurIngredients.Raclette];
        if (!currentLevel.CroqueMonsieurIngredients.Contains(CroqueMonsieurIngredients.Raclette))
            Zones[CroqueMonsieurZone].GetIngredient(raclette)?.Active = false;
        HideZonesNotServed(currentLevel.MaxClientCroqueMonsieur, currentLevel.MaxClientDuck, currentLevel.MaxClientMacaron);
    }

    protected override void InitTutorial(TutorialLevelSO lesson)
    {
        var orders = GameMenu.RestaurantCustomers;
        // Orders are replaced, not added, so their number stays the same; with 3 scripted
        // customers and 2 orders, the third is left out.
        foreach (var (index, customer) in currentLevel.LuckyDuckCustomers.Take(orders.Count).Index())
            orders[index] = new CustomerMenu(customer.Plates(Restaurant).Select(plate => new CustomerPlate(plate[0].PlateType, plate)));

        base.InitTutorial(lesson);
    }
}
