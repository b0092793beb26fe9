/*
 * Asks the player to confirm or cancel the purchase pending in the sandbox checkout.
 * SandboxScreens passes that purchase to Show on each update; a new one is filled in by Ask and
 * opens the window, and null closes it. The two buttons only inform the checkout, so the sheet
 * closes once Show receives null.
 */
using SkilletStreet.Game.Shop.Window;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Sandbox;

/// <summary>The sandbox store's question. It is plain white on purpose: this is the store speaking, not the game.</summary>
internal sealed class StoreSheet(ISandboxCheckout checkout) : View
{
    private static readonly Color Slate = Color.Hex(0x2c3a52);
    private static readonly Color Mist = Color.Hex(0xe9f0f8);

    /// <summary>
    /// What Show was last given. It starts as null, so nothing happens until a first purchase is
    /// pending.
    /// </summary>
    private Product? shown;
    private Popup window = null!;
    private Picture picture = null!;
    private Label title = null!, price = null!;
    private Node contents = null!;

    /// <summary>Null closes it.</summary>
    public void Show(Product? product)
    {
        // Without this the sheet would be refilled and reopened on each update while the question
        // stands.
        if (product == shown)
            return;
        shown = product;
        if (product is null)
            window.Close();
        else
            Ask(product);
    }

    /// <summary>
    /// Builds the frame with blank picture, title, price and contents, which Ask fills for each
    /// purchase.
    /// </summary>
    protected override Node Build()
    {
        window = Popup(null, onClose: null,
            Row(gap: 16, Picture("shop/sandbox/bag", 76), Text("Sandbox.Store", 42).Colored(Slate).AtMost(760)),
            new Box(Mist, 28).Padded(28, 12).Holding(
                Row(gap: 28,
                    Picture(null, 220).As(out picture),
                    Column(gap: 4,
                        Text(null, 50).Colored(Slate).Fit(600).As(out title),
                        Text(null, 68).Colored(Palette.Go.Darker(0.3f)).Named("Price").As(out price)))),
            Row(gap: 6).As(out contents),
            Row(gap: 12, Icon("check", 48).Tinted(Palette.Go), Text("Sandbox.NoCharge", 36).Colored(Slate).AtMost(820)),
            Row(gap: 32,
                new TextButton(Color.Hex(0x94a3b8), "Sandbox.Cancel", checkout.Cancel, 380).Named("Cancel"),
                GoButton("Sandbox.Confirm", checkout.Confirm, 380).Named("Confirm")));
        window.Frame.Color = Slate.Lighter(0.2f);
        window.Paper.Outlined(Slate).Color = Color.White;
        return window;
    }

    private void Ask(Product product)
    {
        // The product must be in the catalogue under its Id, for First throws otherwise. Picture,
        // title and goods come from that entry, but the price comes from the store's product.
        var entry = GameController.Instance.InAppPurchases.Products.First(each => each.Name == product.Id);
        (picture.Sprite, price.Text) = (entry.Picture, Numbers.Price(product.LocalizedPrice, product.IsoCurrencyCode));
        title.Localize(entry.TitleKey);
        // The cells of the previous purchase have to go first, or the new ones would join them.
        contents.DestroyChildren();
        contents.Holding(GoodsCells.Of(entry.Goods, size: 112).Select(cell => cell.Set(box => box.Color = Mist)));
        window.Open();
    }
}
