/*
 * Builds the starter pack's window and fills it for the offer at hand. BuildWindow leaves the
 * picture, discount, contents and price empty and keeps them in fields, and Draw writes the pack
 * into them at each opening. Draw reads currentOffer and lastChance, so OpenSpecialOfferPanel sets
 * both before calling it.
 */
using SkilletStreet.Game.Shop.Window;

namespace SkilletStreet.Game.Shop.Offers;

public sealed partial class SpecialOfferPanel
{
    private Popup window = null!;
    private Picture picture = null!;
    private Label discountText = null!, lastChanceCountdown = null!;
    private Grid contents = null!;
    private Pill normalCountdown = null!;
    private TextButton price = null!;

    /// <summary>
    /// The countdown pill and the now-or-never text share one group of fixed size, because Draw
    /// shows just one of them.
    /// </summary>
    protected override Node BuildWindow() =>
        window = Popup(null, onClose: OnCloseButton,
            Text("StarterPack.Pitch", 38).Fit(1020),
            Row(gap: 28,
                Group(
                    new Box(Palette.Events.Lighter(0.4f), 30).Shaded().Sized(600, 412).Clipped().Holding(
                        Rays(800), Picture(null).Sized(520, 390).Bobbing(5).As(out picture), Twinkles(520, 340)),
                    ProductCard.Sticker(Figure("", 54).As(out discountText), 200).Dock(Edge.TopLeft, -46, -26)),
                Grid(2, gap: 16).Centred().As(out contents)),
            Row(gap: 28,
                Group(
                    Pill("ui/icons/clock", 520).As(out normalCountdown),
                    Paragraph("StarterPack.NowOrNever", 580).Colored(Palette.Danger).As(out lastChanceCountdown)).Sized(600, 116),
                GoButton(null, OnClickButton, 412).Tall(116).Pulsing(0.025f).Named("Buy").Spends().As(out price)))
        .Behind(Rays(1700)).Set(popup => popup.Window.Y = -60).Hidden();

    /// <summary>
    /// The title arrives already translated, so it is set as plain text. The price reads "-" while
    /// the store does not know the pack.
    /// </summary>
    private void Draw(string title)
    {
        var pack = currentOffer.Pack;
        window.Ribboned(lastChance ? RibbonColor.Red : RibbonColor.Purple).Title.Text = title;
        (normalCountdown.Active, lastChanceCountdown.Active) = (!lastChance, lastChance);
        // Turned down at its last chance, the offer is gone for good.
        window.ClosingForfeits = lastChance;
        (picture.Sprite, price.Label.Text) = (pack.Picture, GameController.Instance.InAppManager.GetLocalizedPriceString(pack.Name));
        currentOffer.ShowDiscount(discountText);
        // Without this a second opening would add its cells to the old ones: three kinds of goods
        // would show as six.
        contents.DestroyChildren();
        contents.Holding(GoodsCells.Of(pack.Goods, size: 198));
    }
}
