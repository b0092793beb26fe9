/*
 * Ties a tappable piece to the ingredient it offers, so that its node can be found by ingredient.
 * Subclasses call Offer to set it; a locked ingredient hides the node and leaves Ingredient null,
 * so the lookups then miss.
 */
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen;

/// <summary>A bowl or tray of one ingredient.</summary>
public abstract class KitchenButton : KitchenElement
{
    private readonly KitchenElementLevel kitchenElementLevel = new("");

    /// <summary>None while the ingredient is locked.</summary>
    public IngredientSO? Ingredient { get; private set; }

    public Node? GetIngredient(IngredientSO ingredient) => ingredient == Ingredient ? Node : null;

    public Node? GetJoin(IngredientSO ingredient) => Ingredient?.JoinUpgradables?.Upgradables.Contains(ingredient) == true ? Node : null;

    protected override bool IsMeantBy(UpgradableSO item, RestaurantStepType step) => item == Ingredient;

    protected override Node Build() => Assemble([kitchenElementLevel]);

    protected void Offer(IngredientSO ingredient)
    {
        Node.Name = ingredient.Name;
        Node.Active = ingredient.IsAvailable;
        if (!Node.Active)
            return;
        Ingredient = ingredient;
        kitchenElementLevel.InitElementLevel(ingredient);
        // Must follow InitElementLevel, which chooses the art that the area is sized from. Without
        // art the area gets its smallest size.
        SetTapArea(kitchenElementLevel.Art?.Size);
        if (ingredient.IsNewIngredient())
            Greet();
    }
}
