/*
 * Lays out a sale card of fixed height and given width: paper at the back, then the picture panel,
 * the title strip, the caller's contents and the price button. The card and its price button share
 * one buy action, so SetSpent has to switch both. The sticker, flag and highlight are added to the
 * finished card, and each returns that card so that calls can be chained.
 */
using SkilletStreet.Game.Shop.Catalogue;

namespace SkilletStreet.Game.Shop.Window;

/// <summary>The tall card on which every window sells a product. The whole of it is the button.</summary>
internal sealed class ProductCard : Button
{
    public const float Height = 600;
    public const float Wide = 344;

    /// <summary>
    /// Kept from construction so that Highlighted can recolour the background without rebuilding
    /// the card.
    /// </summary>
    private readonly Box paper;

    /// <summary>
    /// Inner widths follow from the card's: at 252 the panel is 232 wide, the picture 224 and the
    /// price button 216. The price starts with no text.
    /// </summary>
    public ProductCard(string titleKey, string picture, Color color, float width, Node contents, Action onBuy) : base(onBuy) =>
        this.Spends().Sized(width, Height).Holding(
            paper = Card().Fill(),
            new Box(color.Lighter(0.55f), 18).Shaded().Sized(width - 20, 250).At(0, 135).Clipped().Holding(
                Rays(width + 120).At(0, -12).Faded(0.7f),
                Picture(picture).Sized(width - 28, 220).At(0, -12)),
            new Box(color, 22).Solid().Glossy().Sized(width, 62).Dock(Edge.Top).Holding(
                Heading(titleKey, 32).Fit(width - 24).Set(title => title.Outline = color.Darker(0.6f))),
            contents.At(0, -92),
            Price = GoButton(null, onBuy, width - 36).Tall(78).Dock(Edge.Bottom, 0, 18).Named("Buy").Spends());

    /// <summary>
    /// For catalogue products: the other constructor has made Price by now, so its label can take
    /// the localized price, looked up by the product's name.
    /// </summary>
    public ProductCard(CatalogueProduct product, Color color, float width, Node contents, Action onBuy)
        : this(product.TitleKey, product.Picture, color, width, contents, onBuy)
    {
        Name = product.Name;
        Price.Label.Text = GameController.Instance.InAppManager.GetLocalizedPriceString(product.Name);
    }

    public TextButton Price { get; }

    /// <summary>The starburst that carries a discount.</summary>
    public static Node Sticker(Label label, float size = 116) =>
        Group(Picture("shop/window/burst", size), label.Fit(size * 0.76f).Set(text => text.Outline = Palette.Danger.Darker(0.6f)))
            .Rotated(10).Pulsing(0.04f);

    public ProductCard WithSticker(Label label) => this.Holding(Sticker(label).Dock(Edge.TopRight, -10, 56));

    /// <summary>Hangs a flag over the foot of the picture.</summary>
    public ProductCard Flagged(Label label, Color color) =>
        this.Holding(new Box(color, 22).Solid().Sized(0, 44).Padded(16, 0).At(0, 26).Named("Flag").Holding(label.AtMost(Size.X - 60)));

    public ProductCard Highlighted()
    {
        paper.Outlined(Palette.Attention, 8).Color = Color.Hex(0xfff0b0);
        return this.Holding(Twinkles(Size.X - 40, 220).At(0, 130));
    }

    /// <summary>Grey, and deaf to presses.</summary>
    public void SetSpent(bool spent) => (Disabled, Price.Interactable) = (spent, !spent);
}
