using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.Shop.Catalogue;

namespace SkilletStreet.Game.Shop.Window;

/// <summary>Shows each thing that a product holds, and leaves no gap for what it does not.</summary>
internal static class GoodsCells
{
    public const string Gem = "ui/icons/gem";
    public const string InfiniteLives = "ui/icons/life-infinite";

    public static IEnumerable<RewardCell> Of(Goods goods, float size)
    {
        if (goods.Gems > 0)
            yield return RewardCell(Gem, Amount(goods.Gems), size);
        foreach (var (boost, amount) in goods.Boosts)
            yield return RewardCell(boost.Sprite(), $"x{amount}", size);
        if (goods.InfiniteMinutes > 0)
            yield return RewardCell(InfiniteLives, $"{goods.InfiniteMinutes}'", size);
    }

    /// <summary>Fits a <see cref="ProductCard"/>: gems and minutes on one line, the boosts under them.</summary>
    /// <param name="boostTimes">Stands before the numbers of boosts.</param>
    /// <param name="minuteTimes">Stands before the number of minutes.</param>
    /// <param name="sharedAmount">If above 0, the boosts stand together by this one number.</param>
    public static Node OnCard(Goods goods, string boostTimes = "", string minuteTimes = "", int sharedAmount = 0)
    {
        var boosts = goods.Boosts.ToArray();
        var cellSize = boosts.Length > 3 ? 71 : 100;
        return Column(gap: boosts.Length > 4 ? 3 : 14,
            Row(gap: 10,
                Line(Gem, Amount(goods.Gems), 36).Hidden(goods.Gems <= 0),
                Line(InfiniteLives, $"{minuteTimes}{goods.InfiniteMinutes}'", 30).Hidden(goods.InfiniteMinutes <= 0)),
            sharedAmount > 0
                ? Well(Row(gap: 6,
                    Grid(4, gap: 0, boosts.Select(held => Picture(held.Boost.Sprite(), 54))).Centred(),
                    Figure($"x{sharedAmount}", 44))).Padded(12, 8)
                : Grid(boosts.Length is 5 or 6 ? 3 : 4, gap: 5,
                    boosts.Select(held => RewardCell(held.Boost.Sprite(), $"{boostTimes}{held.Amount}", cellSize))).Centred());
    }

    public static Flow Line(string sprite, string amount, float size) => Row(gap: 4, Picture(sprite, size * 1.35f), Figure(amount, size));

    public static string Amount(int amount) => Numbers.Whole(amount);
}
