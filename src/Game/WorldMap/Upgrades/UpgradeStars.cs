namespace SkilletStreet.Game.WorldMap.Upgrades;

/// <summary>A star for each level an item can have, lit as far as the one it has.</summary>
internal sealed class UpgradeStars : Node
{
    private readonly Flow row;
    private readonly float size;

    public UpgradeStars(float size) => (this.size, row) = (size, Add(Row(gap: 0)));

    /// <summary>What stands in their place once all are lit.</summary>
    public static Box TopBanner(float width) =>
        new Box(Palette.Coins, 20).Solid().Sized(width, 38).Named("Top").Holding(Heading("Upgrade.Max", 26).Fit(width - 16));

    public void Show(UpgradableSO item, int levelsAhead = 0)
    {
        var lit = item.GetUpgradableLevel() + levelsAhead;
        row.DestroyChildren();
        row.Holding(Enumerable.Range(0, item.MaxIngredientLevel + 1).Select(level => Icon(level <= lit ? "star" : "star-empty", size)));
    }
}
