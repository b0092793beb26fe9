using SkilletStreet.Game.Level.Kitchen;

namespace SkilletStreet.Workshop.Cooking;

/// <summary>One line in a customer's bubble.</summary>
/// <param name="Dish">Its kind.</param>
/// <param name="Ingredients">What the picture shows.</param>
/// <param name="SecondsLeft">Until the customer leaves.</param>
/// <param name="Urgency">Lower is served sooner; roughly in seconds.</param>
public sealed record Order(PlateType Dish, IngredientSO[] Ingredients, float SecondsLeft, float Urgency)
{
    internal int Recipe { get; } = Recipes.Of(Ingredients);
}

/// <summary>What the top bar forbids, and how fast the player's hand is.</summary>
public readonly record struct HouseRules(float Pace, bool NoBurn = false, bool NoGarbage = false)
{
    /// <summary>Burnt food that may not be binned costs its cooker for the rest of the level.</summary>
    public bool Careful => NoBurn || NoGarbage;
}

public enum MoveKind { Tap, Sale, DoubleTap }

/// <summary>Something worth doing. The lowest rank is done first.</summary>
public readonly record struct Move(KitchenElement Piece, float Rank, MoveKind Kind = MoveKind.Tap)
{
    public const float Rescue = -300;
    public const float MakeRoom = -200;
    public const float StartCooking = -100;
    public const float Ahead = 500;
}
