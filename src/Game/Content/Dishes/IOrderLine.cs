namespace SkilletStreet.Game.Content.Dishes;

/// <summary>What the kitchen's lookups need of an order line: the dish and what goes on it.</summary>
public interface IOrderLine
{
    PlateType PlateType { get; }
    IngredientSO[] PlateIngredients { get; }
}
