/*
 * Holds the upgrade levels of one dish, with ingredient levels indexed as the dish lists its
 * ingredients. A plate restored from a record keeps its levels as saved until UpdatePlate is
 * called to match them to the dish, while a plate made from a dish does so at once.
 */
namespace SkilletStreet.Game.Core.Player.Worlds;

/// <summary>The upgrade levels of one dish: its plate tool and its ingredients.</summary>
public sealed class PlateData
{
    private readonly List<int> ingredients = [];
    private int tool;

    public PlateData(PlateDataSO dish) => UpdatePlate(dish);

    public PlateData(SerializablePlateData record)
    {
        tool = record.Tool;
        ingredients.AddRange(Saved.Required(record.Ingredients, "the ingredients of a dish"));
    }

    public void UpdatePlate(PlateDataSO dish)
    {
        ingredients.GrowTo(dish.Ingredients.Length, _ => 0);
        // Growing first keeps this count from going negative: for 3 ingredients, 2 saved levels
        // grow to 3 and none are removed, while 5 lose the last 2.
        ingredients.RemoveRange(dish.Ingredients.Length, ingredients.Count - dish.Ingredients.Length);
        foreach (var (index, ingredient) in dish.Ingredients.Index())
            ingredients[index] = UpgradeLevel.Fit(ingredients[index], ingredient);
        tool = UpgradeLevel.Fit(tool, dish.PlateTool);
    }

    public int GetIngredientLevel(int index)
    {
        // Only the upper end is checked here; a negative index throws.
        if (index < ingredients.Count)
            return ingredients[index];
        Log.Error("DBG: ingredients count");
        return -1;
    }

    public void SetIngredientLevel(int index, int level)
    {
        if (index < ingredients.Count)
            ingredients[index] = level;
        else
            Log.Error("SetIngredientLevel count");
    }

    public int GetToolLevel() => tool;

    public void SetToolLevel(int level) => tool = level;

    public SerializablePlateData Serialize() => new(tool, [.. ingredients]);
}
