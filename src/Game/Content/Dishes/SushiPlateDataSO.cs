using static SkilletStreet.Game.Content.Dishes.SushiIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum SushiIngredients
{
    Sushi_1, Tuna_1, Lemonfish_1, Salmon_1,
    Sushi_2, Tuna_2, Lemonfish_2, Salmon_2,
    Sushi_3, Tuna_3, Lemonfish_3, Salmon_3,
}

/// <summary>A board of up to three pieces, each rice under one fish.</summary>
public sealed class SushiPlateDataSO : PlateDataSO<SushiIngredients>
{
    private const int GroupSize = 4;

    protected override IEnumerable<SushiIngredients[]> Recipes =>
        from first in Row(Sushi_1)
        from second in Row(Sushi_2)
        from third in Row(Sushi_3)
        where first.Length + second.Length + third.Length > 0
        select (SushiIngredients[])[.. first, .. second, .. third];

    /// <summary>
    /// Where a board puts an ingredient: rice as it is, a fish on the first bare piece from its own on; none when it has no room.
    /// Boards are put together by this rather than by the dish's order.
    /// </summary>
    public IngredientSO? PlaceOnBoard(IngredientSO ingredient, IReadOnlyList<IngredientSO> board)
    {
        var (group, topping) = Math.DivRem(ingredient.UpgradableIndex, GroupSize);
        if (topping == 0)
            return board.Contains(ingredient) ? null : ingredient;
        return Ingredients.Chunk(GroupSize).Skip(group).FirstOrDefault(pieces => IsBare(pieces, board))?[topping];
    }

    private static bool IsBare(IngredientSO[] pieces, IReadOnlyList<IngredientSO> board) =>
        board.Contains(pieces[0]) && !pieces[1..].Any(board.Contains);

    private static SushiIngredients[][] Row(SushiIngredients rice) => [[], [rice, rice + 1], [rice, rice + 2], [rice, rice + 3]];
}
