/*
 * Shows a price as a coin icon and amount, followed by a plus sign and gems when some are needed.
 */
namespace SkilletStreet.Game.WorldMap.Upgrades;

/// <summary>An amount of this world's coins and, if any are wanted on top, of gems.</summary>
internal sealed class UpgradePrice : Node
{
    private readonly Picture coinIcon;
    private readonly Label coinAmount;
    private readonly Label gemAmount;
    private readonly Flow gemPart;

    public UpgradePrice(float size) => Add(Row(gap: 6,
        Picture(null, size * 1.25f).As(out coinIcon),
        Figure("", size).As(out coinAmount),
        Row(gap: 6, Figure(" + ", size), Icon("gem", size * 1.25f), Figure("", size).As(out gemAmount)).As(out gemPart)));

    /// <summary>
    /// The caller splits the price: for 500 with 420 coins in hand, the page passes 420 and the
    /// gems that cover the other 80.
    /// </summary>
    public void Show(int coins, int gems = 0)
    {
        coinIcon.Sprite = GameController.Instance.CurrentWorldAssetBundle.WorldGenericCoin;
        coinAmount.SetNumber(coins);
        gemAmount.SetNumber(gems);
        gemPart.Active = gems > 0;
    }
}
