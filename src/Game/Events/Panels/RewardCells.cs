/*
 * Turns rewards into cells for display and lays cells out in rows. Whatever form a reward comes
 * in, it is reduced to sprite, amount and a mark for minutes, and Filled makes cells of the
 * amounts above zero.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.LevelUi.Boosts;

namespace SkilletStreet.Game.Events.Panels;

/// <summary>One cell for each kind of thing that a reward holds.</summary>
public static class RewardCells
{
    /// <summary>
    /// A place in the reward vector, not an amount. The entry there is a time, so 30 is shown as
    /// 30'.
    /// </summary>
    private const int InfiniteLives = 10;

    public static RewardCell[] Cells(this DailyLoginReward reward, float size) => Of(reward.AsRewardArray(), size);

    public static RewardCell[] Cells(this GameEventReward reward, float size) => Filled(size,
    [
        (RewardSprites.Of(RewardSprites.Coins), reward.Coins, false),
        ("ui/icons/gem", reward.Gems, false),
        ("ui/icons/cake", reward.Cakes, false),
        ("ui/icons/life", reward.Hats, false),
        (RewardSprites.Of(InfiniteLives), reward.InfiniteHatsTime, true),
        .. reward.Boosts.Select((amount, boost) => (((POWERUPS)boost).Sprite(), amount, false)),
    ]);

    public static RewardCell[] Of(int[] vector, float size) =>
        Filled(size, vector.Select((amount, entry) => (RewardSprites.Of(entry), amount, entry == InfiniteLives)));

    /// <summary>In rows of about equal length.</summary>
    public static Node Arranged(this RewardCell[] cells, int mostInRow = 6)
    {
        // Both divisions round up. With 5 cells and at most 4 in a row there are 2 rows of up to
        // 3, so 3 and 2 instead of 4 and 1. For no cells, Math.Max keeps the chunk size at 1, as
        // Chunk throws on 0.
        var rows = Math.Max(1, (cells.Length + mostInRow - 1) / mostInRow);
        return Column(14, cells.Chunk(Math.Max(1, (cells.Length + rows - 1) / rows)).Select(row => Row(14, row)));
    }

    private static RewardCell[] Filled(float size, IEnumerable<(string Sprite, int Amount, bool InMinutes)> kinds) =>
    [
        .. from kind in kinds
           where kind.Amount > 0
           select RewardCell(kind.Sprite, kind.InMinutes ? $"{Numbers.Whole(kind.Amount)}'" : Numbers.Whole(kind.Amount), size),
    ];
}
