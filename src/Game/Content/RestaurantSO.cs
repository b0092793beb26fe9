namespace SkilletStreet.Game.Content;

/// <summary>An item, by its place among all ingredients or all tools, and the level it should reach next.</summary>
public readonly record struct UpgradeRecommendation(int UpgradeIndex, int UpgradeLevel);

public sealed class RestaurantSO
{
    /// <summary>The name of its content folder, such as "1-1-pancakes".</summary>
    public required string Name { get; init; }
    public string LocalizationKey { get; init; } = "";
    public string SceneName { get; init; } = "";
    public string EventSceneName { get; init; } = "";
    public KitchenVariant Variant { get; init; }

    /// <summary>The tune of its levels.</summary>
    public string Music { get; init; } = "";
    public bool RestaurantUnderConstruction { get; init; }
    public int KeysToUnlock { get; init; }

    /// <summary>What a sale pays on a step with a dishes goal.</summary>
    public int DishAmount { get; init; }

    /// <summary>What a like pays on a step with a likes goal.</summary>
    public int LikeAmount { get; init; }
    public string[] FoodIcons { get; init; } = [];
    public ZoneDataSO[] Zones { get; init; } = [];
    public LevelSO[] Levels { get; init; } = [];
    public DecoSO[] Deco { get; init; } = [];
    public TaskSO[] Task { get; init; } = [];
    /// <summary>The buying order over both tabs; each mention is that item's next level.</summary>
    public UpgradableSO[] Recommended { get; init; } = [];

    public List<UpgradeRecommendation> RecommendedIngredients { get; init; } = [];
    public List<UpgradeRecommendation> RecommendedTools { get; init; } = [];

    public WorldSettingsSO WorldSettings { get; private set; } = null!;
    public int RestaurantIndex { get; private set; }

    /// <summary>Where its items read their upgrade levels.</summary>
    public IKitchenProgress Progress { get; set; } = new TrialKitchen();

    /// <summary>The player's record of it. Only a restaurant of an unlocked world has one.</summary>
    public RestaurantData RestaurantData =>
        Progress as RestaurantData ?? throw new InvalidOperationException($"{Name} is in a locked world.");

    /// <summary>Set while an event level borrows this kitchen; its levels then replace the player's.</summary>
    public EventLevel? RunningEvent { get; set; }

    /// <summary>The asset path of one of its content files.</summary>
    public string PathOf(string file) => PathOf(Name, file);

    public static string PathOf(string restaurant, string file) => $"content/restaurants/{restaurant}/{file}";

    public void InitRestaurantSettings(WorldSettingsSO worldSettings, int restaurantIndex)
    {
        (WorldSettings, RestaurantIndex) = (worldSettings, restaurantIndex);
        foreach (var level in Levels)
            level.InitLevelSettings(this);
        foreach (var (index, zone) in Zones.Index())
            zone.Init(this, index);
        foreach (var (index, deco) in Deco.Index())
            deco.Init(index, this);
        foreach (var (index, task) in Task.Index())
            task.Init(index, this);
    }

    public void SetRestaurantData(RestaurantData data) => Progress = data;

    public List<IngredientSO> GetIngredients(int zoneIndex) => Zones[zoneIndex].GetIngredients();

    public List<ToolSO> GetTools(int zoneIndex) => Zones[zoneIndex].GetTools();

    public List<IngredientSO> GetAllIngredients() => [.. Zones.SelectMany(zone => zone.GetIngredients())];

    public List<ToolSO> GetAllTools() => [.. Zones.SelectMany(zone => zone.GetTools())];

    public List<UpgradableSO> GetAllItems() => [.. GetAllIngredients(), .. GetAllTools()];

    public List<PlateType> GetAllPlateTypes() => [.. Zones.Select(zone => zone.Plate.PlateType)];

    public override string ToString() => Name;
}
