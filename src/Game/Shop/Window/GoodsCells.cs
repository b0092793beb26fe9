using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.Shop.Catalogue;

namespace SkilletStreet.Game.Shop.Window;

/// <summary>A cell for each thing that a product holds, and none for what it does not.</summary>
internal static class GoodsCells
{
    /// <param name="times">Stands before the number of a boost.</param>
    public static IEnumerable<RewardCell> Of(Goods goods, float size, string times = "x")
    {
        if (goods.Gems > 0)
            yield return RewardCell("ui/icons/gem", Amount(goods.Gems), size);
        foreach (var (boost, amount) in goods.Boosts)
            yield return RewardCell(boost.Sprite(), $"{times}{amount}", size);
        if (goods.InfiniteMinutes > 0)
            yield return RewardCell("ui/icons/life-infinite", $"{goods.InfiniteMinutes}'", size);
    }

    public static string Amount(int amount) => FormattableString.Invariant($"{amount:N0}");
}
