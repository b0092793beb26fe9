/*
 * Builds the page as a row: the scrolling grid of icons, then a card for the selected item. The
 * card holds its alternatives on top of each other: the locked box, the preview, the price button
 * and the top-level line. FillUpgradeDetails switches them on and off, and needs the fields that
 * Build assigns here.
 */
using SkilletStreet.Game.WorldMap.RestaurantWindow;

namespace SkilletStreet.Game.WorldMap.Upgrades;

public sealed partial class RestaurantUpgradableDetails
{
    private readonly TableTop table = new(columns: 3, UpgradableSelector.Cell);
    private readonly UpgradePreview preview = new();
    private readonly UpgradePrice price = new(42);
    private readonly UpgradePrice fullPrice = new(28);
    private DetailsCard card = null!;
    private Node lockedBox = null!, upgradeZone = null!, shortfall = null!, topLevelLine = null!;
    private Label unlocksAt = null!;
    private Box upgradeFace = null!;

    protected override Node Build() => Row(gap: 24,
        table,
        card = new DetailsCard(
            preview.At(0, 40),
            Column(gap: 20, Picture("worldmap/window/box", 280).Rocking(2), Paragraph(null, 460).As(out unlocksAt))
                .At(0, -30).As(out lockedBox),
            Row(gap: 12, Icon("trophy", 84), Text("Upgrade.Top", 38).AtMost(370, 100)).Dock(Edge.Bottom, 0, 44).As(out topLevelLine),
            Column(gap: 6,
                Row(gap: 8, SmallPrint("Upgrade.FullPrice", 26), fullPrice).As(out shortfall),
                Tappable(UpgradeIngredient,
                    ButtonFace(Palette.Go).As(out upgradeFace),
                    Heading("Upgrade.Buy", 30).Fit(390).At(0, 34),
                    price.At(0, -20)).Sized(440, 124).Named("Upgrade").Spends())
                .Dock(Edge.Bottom, 0, 28).As(out upgradeZone)));
}
