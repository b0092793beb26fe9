/*
 * Lays out a row for one bonus, with its icon and caption at the left and its figures at the
 * right. The item is read only in the constructor, so UpgradePreview.Show replaces its banners to
 * bring them up to date.
 */
namespace SkilletStreet.Game.WorldMap.Upgrades;

/// <summary>One of an item's bonuses: what it is now and, unless the item is at its top, what it will be.</summary>
internal sealed class UpgradableBanner : Box
{
    private static readonly Color Better = Color.Hex(0x3a9a1c);

    public UpgradableBanner(UpgradableSO item, UpgradableSO.BONUS_TYPE bonus) : base(Palette.Well, 22)
    {
        var coin = GameController.Instance.CurrentWorldAssetBundle.WorldGenericCoin;
        // Any bonus other than TIP and QUANTITY falls to the last arm and is shown as time.
        var (sprite, key, table) = bonus switch
        {
            UpgradableSO.BONUS_TYPE.TIP => (coin, "Upgrade.Tip", item.TipsAmount),
            UpgradableSO.BONUS_TYPE.QUANTITY => ("ui/icons/dish", "Upgrade.Quantity", item.QuantityAmount),
            _ => ("ui/icons/clock", "Upgrade.Time", item.TimeAmount),
        };
        var level = item.GetUpgradableLevel();
        var values = Row(gap: 10, Value(table[level]));
        // Below the top, an item at level 2 shows table[2], the arrow and table[3]; at the top,
        // level + 1 is not looked up.
        if (!item.IsAtTop())
            values.Holding(Picture("worldmap/window/next", 34), Value(table[level + 1]).Colored(Better));
        this.Sized(480, 64).Named($"{bonus}").Holding(
            Row(gap: 12, Picture(sprite, 54), SmallPrint(key, 28).AtMost(220)).Dock(Edge.Left, 12),
            values.Dock(Edge.Right, 22));
    }

    private static Label Value(int amount) => Text(null, 38).Set(label => label.Text = Numbers.Whole(amount));
}
