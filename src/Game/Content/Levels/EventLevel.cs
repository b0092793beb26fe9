namespace SkilletStreet.Game.Content.Levels;

public enum EVENT_TYPE { FOODTRUCK, FOOD_FESTIVAL, SEASONAL }

/// <summary>What makes a step part of a live event: a borrowed kitchen at fixed upgrade levels, and a reward.</summary>
public sealed class EventLevel
{
    public EVENT_TYPE Type { get; set; }

    /// <summary>A checkpoint of the event's path.</summary>
    public bool PlateLevel { get; set; }
    public required RestaurantSO Restaurant { get; set; }
    public DailyLoginReward? Reward { get; set; }

    /// <summary>In the order of <see cref="RestaurantSO.GetAllIngredients"/>, counted from 1; 0 leaves the item out.</summary>
    public int[] IngredientLevels { get; set; } = [];

    /// <summary>In the order of <see cref="RestaurantSO.GetAllTools"/>, counted from 1; 0 leaves the item out.</summary>
    public int[] ToolLevels { get; set; } = [];

    /// <summary>
    /// In the order of <see cref="RestaurantSO.GetAllIngredients"/>: no earlier level of the road uses the ingredient in this
    /// restaurant. The road sets it when it is configured.
    /// </summary>
    public bool[] NewIngredients { get; set; } = [];

    /// <summary>The path or festival group that this level is played in. The event sets it; it decides what counts as new.</summary>
    public IReadOnlyList<LevelDifficultySO> Path { get; set; } = [];

    public void UpdateUpgradablesLevels()
    {
        foreach (var (ingredient, level) in Restaurant.GetAllIngredients().Zip(IngredientLevels))
            ingredient.EventLevel = level - 1;
        foreach (var (tool, level) in Restaurant.GetAllTools().Zip(ToolLevels))
            tool.EventLevel = level - 1;
    }

    /// <summary>The ingredient's level here, counted from 1, or -1 when the restaurant has no such ingredient.</summary>
    public int GetIngredientLevel(IngredientSO ingredient) =>
        Restaurant.GetAllIngredients().IndexOf(ingredient) is >= 0 and var place ? IngredientLevels[place] : -1;

    public bool GetNewIngredient(IngredientSO ingredient) =>
        ChangedOnPath(Restaurant.GetAllIngredients().IndexOf(ingredient), level => level.IngredientLevels);

    public bool GetNewTool(ToolSO tool) =>
        Type == EVENT_TYPE.SEASONAL && ChangedOnPath(Restaurant.GetAllTools().IndexOf(tool), level => level.ToolLevels);

    public SerializableEventLevel Serialize() => new()
    {
        Type = (int)Type,
        PlateLevel = PlateLevel,
        World = Restaurant.WorldSettings.WorldIndex,
        Restaurant = Restaurant.RestaurantIndex,
        Reward = Reward?.AsRewardArray(),
        ToolLevels = ToolLevels,
        IngredientLevels = IngredientLevels,
    };

    /// <summary>Why a record cannot be applied, or null when it can.</summary>
    public string? FindFault(SerializableEventLevel record, out RestaurantSO? restaurant)
    {
        var worlds = Restaurant.WorldSettings.AllWorlds;
        restaurant = worlds.ElementAtOrDefault(record.World)?.Restaurants.ElementAtOrDefault(record.Restaurant);
        if (restaurant is null)
            return $"there is no restaurant {record.Restaurant} in world {record.World}";
        if (!Enum.IsDefined((EVENT_TYPE)record.Type))
            return $"there is no event type {record.Type}";
        if (!Covers(record.ToolLevels, restaurant.GetAllTools()) || !Covers(record.IngredientLevels, restaurant.GetAllIngredients()))
            return $"each tool and ingredient of {restaurant.Name} needs one of its own levels";
        return null;
    }

    public bool ApplyRemoteConfig(SerializableEventLevel record)
    {
        if (FindFault(record, out var restaurant) is { } fault)
        {
            Log.Warning($"Skipped a remote event level: {fault}");
            return false;
        }

        (Type, PlateLevel, Restaurant) = ((EVENT_TYPE)record.Type, record.PlateLevel, restaurant!);
        (ToolLevels, IngredientLevels) = (record.ToolLevels!, record.IngredientLevels!);
        NewIngredients = new bool[IngredientLevels.Length];
        if (record.Reward is not null)
            Reward?.RemoteConfig(record.Reward);
        return true;
    }

    private static bool Covers(int[]? levels, IReadOnlyList<UpgradableSO> items) =>
        levels?.Length >= items.Count
        && items.Zip(levels).All(pair => pair.Second >= 0 && pair.Second <= pair.First.MaxIngredientLevel + 1);

    private bool ChangedOnPath(int item, Func<EventLevel, int[]> levels)
    {
        var place = Path.Select(step => step.EventLevel).ToList().IndexOf(this);
        if (place <= 0)
            return place == 0;
        // The level before may be set in a smaller kitchen.
        return Path[place - 1].EventLevel is not { } before || levels(before).ElementAtOrDefault(item) != levels(this)[item];
    }
}
