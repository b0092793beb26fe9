/*
 * Lays out the season's window and draws its cards. BuildWindow leaves the scene and the row of
 * cards empty, and UpdateUI fills them from the player's current bundle, when the window opens and
 * after each purchase. Cards are replaced rather than altered, so each one settles its bought,
 * locked or free look as it is built.
 */
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Game.Shop.Window;

namespace SkilletStreet.Game.Shop.Seasons;

public sealed partial class SeasonalBundlePanel
{
    private readonly SeasonLook look = SeasonLook.Of(season.Type);
    private readonly Flow cards = Row(gap: 20);
    private readonly Pill countdown = Pill("ui/icons/clock", 480);
    private Picture scene = null!;

    protected override Node BuildWindow()
    {
        var window = Popup($"Season.{season.Type}", onClose: Close, Picture(null).Sized(1700, 760).As(out scene).Holding(cards.At(0, -10)));
        window.Frame.Color = look.Color;
        window.Window.At(0, -60).Holding(countdown.Dock(Edge.Bottom, 0, -8));
        return window.WithoutMargins().Ribboned(look.Ribbon).Named($"{season.Type}").Hidden();
    }

    private void UpdateUI()
    {
        scene.Sprite = look.Scene;
        cards.DestroyChildren();
        cards.Holding(season.Offers.Select(OfferCard));
        if (season.HasGift())
            cards.Add(GiftCard());
    }

    /// <summary>
    /// The index ties together the season's offer, its flag in State.OffersBought and the purchase
    /// made by BuyOffer, so the saved flags must follow the order of season.Offers and be no fewer.
    /// </summary>
    private ProductCard OfferCard(SeasonalOffer offer, int index)
    {
        var bundle = offer.Offer;
        var contents = GoodsCells.OnCard(bundle.Goods, "x", "x", offer.UseFirstPowerup ? bundle.GetFirstPowerup() : 0);
        var card = new ProductCard(bundle, look.Color, ProductCard.Wide, contents, () => BuyOffer(index));
        if (State.OffersBought[index])
        {
            // A bought offer keeps its place with a check instead of a price, and returns before
            // it gets a discount or old price.
            card.Price.WithIcon("ui/icons/check").Label.Localize("Label.Bought");
            card.SetSpent(true);
            return card;
        }

        return card.WithSticker(season.ShowsOldPrices ? OldPrice(bundle) : Figure(Localization.Format("Bundles.Discount", offer.Discount), 32));
    }

    /// <summary>
    /// The thin box, tilted by 12 degrees, strikes the price out.
    /// </summary>
    private static Label OldPrice(BundleInApp bundle) =>
        Figure($"<color=#FFFFFF>{Game.InAppManager.GetLocalizedPriceString(bundle.LocalizationString)}</color>", 27)
            .Holding(new Box(Palette.Coins, 2).Sized(96, 4).Rotated(12));

    private ProductCard GiftCard()
    {
        var gift = new Goods(season.Gift.Gems, season.Gift.Boosts, season.Gift.InfiniteHatsTime);
        // The gift must come to exactly one cell: Single throws on none or on several.
        var prize = GoodsCells.Of(gift, size: 100).Single();
        // An amount in minutes gets a trailing mark, so a first reward of 30 reads x30' for
        // infinite time and x30 for anything else. The hint shows only while the gift cannot be
        // taken.
        var contents = Column(gap: 6,
            GoodsCells.Line(prize.Icon.Sprite!, $"x{season.Gift.GetFirstReward()}{(gift.InfiniteMinutes > 0 ? "'" : "")}", 48),
            Text("Season.GiftHint", 26).Wrap(236, 110).Hidden(CanTakeGift));
        var card = new ProductCard("Season.Gift", "shop/seasons/gift", Palette.Danger, 264, contents, GetGift).Named("Gift");
        // The padlock, the disabled price and the missing highlight all follow CanTakeGift, the
        // same test that GetGift makes before paying.
        card.Price.WithIcon(CanTakeGift ? null : "ui/icons/lock").Label.Localize("Label.Free");
        (card.Interactable, card.Price.Disabled) = (CanTakeGift, !CanTakeGift);
        return CanTakeGift ? card.Highlighted() : card;
    }
}
