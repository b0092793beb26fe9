/*
 * Maps each PlateType to the class that holds its recipes and assembly rules. Create builds such a
 * dish and stocks it with its tool and ingredients, while IngredientCount asks how many
 * ingredients the type has names for. Both go through RulesOf, so a dish is registered in that one
 * switch.
 */
namespace SkilletStreet.Game.Content.Dishes;

/// <summary>Says which rules each kind of dish follows.</summary>
public static class Cookbook
{
    public static PlateDataSO Create(PlateType type, ToolSO plateTool, IngredientSO[] ingredients, bool cantGarbage = false)
    {
        // Each call gets a new dish, because Stock writes the tool and ingredients into it.
        var dish = RulesOf(type);
        dish.Stock(type, plateTool, ingredients, cantGarbage);
        return dish;
    }

    /// <summary>
    /// Works on a dish that was never stocked, since PositionCount comes from the ingredient enum.
    /// </summary>
    public static int IngredientCount(PlateType type) => RulesOf(type).PositionCount;

    /// <summary>
    /// Class names do not follow the types: Chicken maps to HotdogPlateDataSO and Basquet to
    /// ChickenPlateSO, while Icecream and IceCream are two types. Unlisted types get the drink
    /// rules, so a new food needs its own arm.
    /// </summary>
    private static PlateDataSO RulesOf(PlateType type) => type switch
    {
        PlateType.Egg => new EggPlateDataSO(),
        PlateType.Burger => new BurgerPlateDataSO(),
        PlateType.Chicken => new HotdogPlateDataSO(),
        PlateType.Pizza => new PizzaPlateDataSO(),
        PlateType.Icecream => new IceCreamPlateDataSO(),
        PlateType.Fish => new AsianMeatPlateDataSO(),
        PlateType.Wok => new AsianRicePlateDataSO(),
        PlateType.Pozole => new PozolePlateDataSO(),
        PlateType.Chile => new ChilePlateDataSO(),
        PlateType.Nachos => new NachoPlateDataSO(),
        PlateType.Enchiladas => new EnchiladaPlateSO(),
        PlateType.Tacos => new TacoPlateSO(),
        PlateType.Quesadillas => new QuesadillaPlateSO(),
        PlateType.Basquet => new ChickenPlateSO(),
        PlateType.Toasts => new MexicanTacoPlateSO(),
        PlateType.AliceCakes => new MexicanCakePlateSO(),
        PlateType.Sushi => new SushiPlateDataSO(),
        PlateType.Ramen => new RamenPlateDataSO(),
        PlateType.Bento => new BentoPlateDataSO(),
        PlateType.IceCream => new IcecreamPlateDataSO(),
        PlateType.Sashimi => new SashimiPlateDataSO(),
        PlateType.Tonkatsu => new TonkatsuPlateDataSO(),
        PlateType.Tempura => new TempuraPlateDataSO(),
        PlateType.Picanha => new PicanhaPlateDataSO(),
        PlateType.Feijoada => new FeijoadaPlateDataSO(),
        PlateType.Moqueca => new MoquecaPlateDataSO(),
        PlateType.Ribs => new RibsPlateDataSO(),
        PlateType.Acaraje => new AcarajePlateDataSO(),
        PlateType.Xinxim => new XinximPlateDataSO(),
        PlateType.Cake or PlateType.Tiramisu or PlateType.Banderillas or PlateType.Dorayaki or PlateType.Cob or PlateType.CheeseBread =>
            new DessertPlateDataSO(),
        _ => new DrinkPlateDataSO(),
    };
}
