namespace SkilletStreet.Game.Content.Lessons;

public sealed record TutorialPlate(PlateType PlateType, IngredientSO[] Ingredients)
{
    public CustomerPlate GetPlate() => new(PlateType, Ingredients);
}

/// <summary>A customer with a fixed order, who comes before the generated ones.</summary>
public sealed class TutorialCustomerSO(params TutorialPlate[] tutorialPlates)
{
    public TutorialPlate[] TutorialPlates { get; } = tutorialPlates;
    public CustomerMenu CustomerMenu { get; private set; } = new();

    public void InitTutorialCustomer() => CustomerMenu = new CustomerMenu(TutorialPlates.Select(plate => plate.GetPlate()));

    public int GetPlatesQuantity() => TutorialPlates.Length;

    /// <summary>What the order is worth before any upgrade, as a step's coins are planned.</summary>
    public int GetPlatesTipAmount() => CustomerMenu.CustomerPlates.Sum(plate => plate.BasePlatePrice);
}
