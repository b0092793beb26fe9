/*
 * Lets the kitchen read and write this restaurant's upgrade levels. The IKitchenProgress members
 * choose by the type of the item and pass its indexes to the public methods, which go to the
 * ZoneData at that position. A write to a missing zone is logged and dropped.
 */
namespace SkilletStreet.Game.Core.Player.Worlds;

// A slot that the record lacks reads as -1, which the kitchen takes for "not available".
public sealed partial class RestaurantData : IKitchenProgress
{
    private readonly List<ZoneData> zones = [];

    /// <summary>The kitchen once had nothing left to upgrade.</summary>
    public bool RestaurantUpgraded { get; private set; }

    int IKitchenProgress.CurrentLevelIndex => progress.CurrentLevelIndex;

    /// <summary>
    /// True only with no star yet and exactly one attempt counted, so the attempt has to be added
    /// before the kitchen asks; at 0 attempts the answer is false.
    /// </summary>
    bool IKitchenProgress.IsFirstAttempt =>
        GetLevel(progress.CurrentLevelIndex) is { LevelDifficulty: LEVEL_DIFFICULTY.UNLOCKED, Attempts: 1 };

    public void SetRestaurantUpgraded() => RestaurantUpgraded = true;

    /// <summary>
    /// A plate tool needs only its zone, since a zone holds one, and its case has to stand before
    /// the general one, which would otherwise take it as a numbered tool.
    /// </summary>
    int IKitchenProgress.GetLevel(UpgradableSO item) => item switch
    {
        IngredientSO => GetIngredientLevel(item.ZoneIndex, item.UpgradableIndex),
        ToolSO { PlateTool: true } => GetZonePlateToolLevel(item.ZoneIndex),
        _ => GetZoneToolLevel(item.ZoneIndex, item.UpgradableIndex),
    };

    void IKitchenProgress.SetLevel(UpgradableSO item, int level)
    {
        if (item is IngredientSO)
            SetIngredientLevel(item.ZoneIndex, item.UpgradableIndex, level);
        else if (item is ToolSO { PlateTool: true })
            SetZonePlateToolLevel(item.ZoneIndex, level);
        else
            SetZoneToolLevel(item.ZoneIndex, item.UpgradableIndex, level);
    }

    public int GetIngredientLevel(int zoneIndex, int ingredientIndex) =>
        ExpectedZone(zoneIndex, "DBG: zones count")?.GetIngredientLevel(ingredientIndex) ?? -1;

    public void SetIngredientLevel(int zoneIndex, int ingredientIndex, int level) =>
        ExpectedZone(zoneIndex, "SetIngredientLevel zone count")?.SetIngredientLevel(ingredientIndex, level);

    public int GetZoneToolLevel(int zoneIndex, int toolIndex) => zones.ElementAtOrDefault(zoneIndex)?.GetToolLevel(toolIndex) ?? -1;

    public void SetZoneToolLevel(int zoneIndex, int toolIndex, int level) =>
        ExpectedZone(zoneIndex, "SetZoneToolLevel count")?.SetToolLevel(toolIndex, level);

    public int GetZonePlateToolLevel(int zoneIndex) => zones.ElementAtOrDefault(zoneIndex)?.GetPlateToolLevel() ?? -1;

    public void SetZonePlateToolLevel(int zoneIndex, int level) =>
        ExpectedZone(zoneIndex, "SetZonePlateToolLevel count")?.SetPlateToolLevel(level);

    /// <summary>
    /// Used where a missing zone is an error. The two tool getters look the zone up themselves and
    /// answer -1 without logging.
    /// </summary>
    private ZoneData? ExpectedZone(int zoneIndex, string complaint)
    {
        var zone = zones.ElementAtOrDefault(zoneIndex);
        if (zone is null)
            Log.Error(complaint);
        return zone;
    }
}
