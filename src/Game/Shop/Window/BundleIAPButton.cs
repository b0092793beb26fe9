/*
 * Fits BuyButton to a bundle: the base class handles the press, the credit and the analytics,
 * while this adds a wide card, coloured by BestValue, and the bundle's own reward popup.
 */
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Window;

/// <summary>Sells a bundle.</summary>
internal sealed class BundleIAPButton(BundleInApp bundle, GlobalReward globalReward) : BuyButton(bundle, globalReward)
{
    public override void ShowFeedBack(Product product) => GlobalReward.ShowBundleIAP(bundle);

    protected override ProductCard BuildCard() => new(
        bundle, bundle.BestValue ? Palette.Events : Palette.Attention, ProductCard.Wide, GoodsCells.OnCard(bundle.Goods), OnClickButton);
}
