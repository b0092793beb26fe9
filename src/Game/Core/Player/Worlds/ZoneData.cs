/*
 * Holds the upgrade level of each tool of a zone by its index, and leaves the ingredients and the
 * plate tool to PlateData. A zone read from a save takes its tool levels as they stand; UpdateZone
 * must then match them to the content, which RestaurantData does when it grows its record.
 */
namespace SkilletStreet.Game.Core.Player.Worlds;

/// <summary>The upgrade levels of one kitchen zone: its dish and its cooking tools.</summary>
public sealed class ZoneData
{
    private readonly PlateData plate;
    private readonly List<int> tools = [];

    public ZoneData(ZoneDataSO zone)
    {
        plate = new PlateData(zone.Plate);
        UpdateZone(zone);
    }

    public ZoneData(SerializableZoneData record)
    {
        plate = new PlateData(Saved.Required(record.Plate, "the dish of a zone"));
        tools.AddRange(Saved.Required(record.Tools, "the tools of a zone"));
    }

    public void UpdateZone(ZoneDataSO zone)
    {
        plate.UpdatePlate(zone.Plate);
        // Grown first and trimmed after, so that the count to remove is not negative: 2 saved
        // tools against 3 in the content gain a 0, and 4 lose the last.
        tools.GrowTo(zone.Tools.Length, _ => 0);
        tools.RemoveRange(zone.Tools.Length, tools.Count - zone.Tools.Length);
        foreach (var (index, tool) in zone.Tools.Index())
            tools[index] = UpgradeLevel.Fit(tools[index], tool);
    }

    public int GetIngredientLevel(int index) => plate.GetIngredientLevel(index);

    public void SetIngredientLevel(int index, int level) => plate.SetIngredientLevel(index, level);

    public int GetPlateToolLevel() => plate.GetToolLevel();

    public void SetPlateToolLevel(int level) => plate.SetToolLevel(level);

    public int GetToolLevel(int index) => index < tools.Count ? tools[index] : -1;

    public void SetToolLevel(int index, int level)
    {
        if (index < tools.Count)
            tools[index] = level;
        else
            Log.Error("SetToolLevel count");
    }

    public SerializableZoneData Serialize() => new(plate.Serialize(), [.. tools]);
}
