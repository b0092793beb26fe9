using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Plates;

/// <summary>A plate whose top bun rises with every filling.</summary>
public sealed class BurgersPlate(PlatesLayout layout) : Plate(layout)
{
    protected override DishPicture CreatePicture(PlateDataSO dish) => new Burger(dish, Layout);

    private sealed class Burger(PlateDataSO dish, PlatesLayout layout) : DishPicture(dish, layout)
    {
        private static readonly BurgersIngredients[] Fillings =
            [BurgersIngredients.Meat, BurgersIngredients.Cheese, BurgersIngredients.Salad];

        private readonly float[] lift = layout.Lift;

        public override void Show(IReadOnlyList<IngredientSO> ingredients)
        {
            base.Show(ingredients);
            Layer((int)BurgersIngredients.Buns).Y = Fillings.Zip(lift, (filling, height) => Layer((int)filling).Active ? height : 0).Sum();
        }
    }
}

/// <summary>A plate on which the filled shell takes the place of the empty one.</summary>
public sealed class ChristmasTacoPlate(PlatesLayout layout) : Plate(layout)
{
    protected override DishPicture CreatePicture(PlateDataSO dish) => new Taco(dish, Layout);

    private sealed class Taco(PlateDataSO dish, PlatesLayout layout) : DishPicture(dish, layout)
    {
        public override void Show(IReadOnlyList<IngredientSO> ingredients)
        {
            base.Show(ingredients);
            Layer((int)MexicanTacoIngredients.Taco).Active &= !Layer((int)MexicanTacoIngredients.Meat).Active;
        }
    }
}

/// <summary>Three pieces of rice, each followed in the dish by its three toppings. A topping goes on the first bare piece.</summary>
public sealed class SushiPlate(PlatesLayout layout) : Plate(layout)
{
    public override bool AddIngredient(IngredientSO ingredient, Vector2? from = null)
    {
        if (((SushiPlateDataSO)PlateData).PlaceOnBoard(ingredient, Elements) is not { } added)
            return false;
        Elements.Add(added);
        ShowAdded(added, from);
        return true;
    }
}

/// <summary>A plate for show: nothing can be put on it.</summary>
public sealed class ToastPlate(PlatesLayout layout) : Plate(layout)
{
    public override bool AddIngredient(IngredientSO ingredient, Vector2? from = null) => false;
}
