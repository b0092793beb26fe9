/*
 * Ties a dish to its cookers; Init passes both their restaurant and zone index, and a tool's
 * Restaurant is null until then.
 */
namespace SkilletStreet.Game.Content.Items;

/// <summary>The station of one dish and the tools that cook for it.</summary>
public sealed class ZoneDataSO(PlateDataSO plate, ToolSO[] tools)
{
    public PlateDataSO Plate { get; } = plate;
    public ToolSO[] Tools { get; } = tools;
    public int ZoneUnlockLevel => GetTools().Min(tool => tool.UnlockLevel);

    public void Init(RestaurantSO restaurant, int zoneIndex)
    {
        Plate.Init(restaurant, zoneIndex);
        // The index counts cookers from 0, whereas GetTools puts the plate tool first, so Tools[0]
        // is entry 1 there.
        for (var position = 0; position < Tools.Length; position++)
            Tools[position].Init(restaurant, zoneIndex, position);
    }

    public List<IngredientSO> GetIngredients() => Plate.GetIngredients();

    public List<ToolSO> GetTools() => [Plate.PlateTool, .. Tools];
}
