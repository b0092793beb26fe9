namespace SkilletStreet.Game.Content.Dishes;

/// <summary>One line of an order. Its price is fixed when it is made.</summary>
public sealed class CustomerPlate(PlateType plateType, IngredientSO[] plateIngredients) : IOrderLine
{
    public PlateType PlateType { get; } = plateType;
    public IngredientSO[] PlateIngredients { get; } = plateIngredients;
    public int PlatePrice { get; } = plateIngredients.Sum(ingredient => ingredient.TipsAmount[ingredient.GetUpgradableLevel()]);

    /// <summary>The price before any upgrade, in which the levels are planned.</summary>
    public int BasePlatePrice { get; } = plateIngredients.Sum(ingredient => ingredient.TipsAmount[0]);

    public bool ComparePlate(PlateType type, IReadOnlyList<IngredientSO> elements) =>
        type == PlateType && elements.Count > 0 && elements.Count == PlateIngredients.Length && PlateIngredients.All(elements.Contains);

    public override string ToString() =>
        $"PlateType: {PlateType} Ingredients: {string.Concat(PlateIngredients.Select(item => item.Name + ", "))} price: {PlatePrice}";
}
