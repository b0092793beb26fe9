/*
 * Lays out the out-of-gems shop and refills its row of offers at each opening. OpenWithSource sets
 * the source that the buttons carry, calls StockOffers, and adds the starter pack and its
 * countdown only while that offer is active. Once the pack is bought, HideStarterPack takes both
 * away again.
 */
using SkilletStreet.Game.Shop.Window;

namespace SkilletStreet.Game.Shop.Offers;

public sealed partial class ReducedShop
{
    private readonly Flow offers = Row(gap: 18);
    private readonly Pill countdown = Pill("ui/icons/clock", 440);

    protected override Node Build() =>
        Popup("ReducedShop.Title", onClose: () => CloseThis(callTopBar: true),
            offers,
            Row(gap: 60, countdown, AttentionButton("ReducedShop.More", OnShowMoreOfferButton, 520).Tall(84)
                .WithIcon("worldmap/icons/shop").Named("More")))
        .Ribboned(RibbonColor.Blue).Set(popup => popup.Window.Y = -86).With(closer).Hidden();

    private void StockOffers()
    {
        var catalogue = Game.InAppPurchases;
        var bracket = catalogue.GetAverageSegmentation();
        // Clears what the last opening left, since a countdown without a starter pack would have
        // nothing to count for.
        countdown.Active = false;
        offers.DestroyChildren();
        var bundle = catalogue.GetBundle(bracket.Bundle)!;
        offers.Spawn(new BundleIAPButton(bundle, globalReward) { Source = currentSource, InReducedShop = true });
        foreach (var (place, pack) in bracket.Gems.Select(pack => catalogue.GetInApp(pack)!).Index())
        {
            // The place is that within the bracket: for packs [3, 1], pack 3 has place 0 and can
            // be enhanced.
            var enhanced = place == 0 && catalogue.MinOffert <= 0;
            offers.Spawn(new IAPButton(pack, globalReward) { Source = currentSource, InReducedShop = true, Enhanced = enhanced });
        }
    }

    private void ShowStarterPack()
    {
        currentOffer = new StarterOffer(StarterOffer.Record.Offer);
        var contents = GoodsCells.OnCard(currentOffer.Pack.Goods, boostTimes: "x");
        offers.Add(new ProductCard(currentOffer.Pack, Palette.Events, ProductCard.Wide, contents, OnStarterPackButton)
            .WithSticker(currentOffer.ShowDiscount(Figure("", 32)))).SiblingIndex = 0;
        countdown.Active = true;
        countdown.Run(Countdown.Tick(StarterOffer.Remaining, countdown.Label));
    }

    /// <summary>
    /// Relies on ShowStarterPack having put the card first; otherwise child 0 is the bundle button.
    /// </summary>
    private void HideStarterPack() => offers.Children[0].Active = countdown.Active = false;
}
