/*
 * Builds the shop window and stocks its shelves. BuildWindow makes four tabs over four pages that
 * share one area, and a tab press goes to Open, which shows the matching page and passes it to
 * Reveal. InitializeStore later fills the same rows and grid that BuildWindow placed in the pages.
 */
namespace SkilletStreet.Game.Shop.Window;

public sealed partial class ShopUIController
{
    private const float PageWidth = 1600;
    private const float PageHeight = 656;

    private readonly Flow packs = Row(gap: 16).Padded(12, 0);
    private readonly Flow gems = Row(gap: 13).Padded(11, 0);
    private readonly Grid boosts = new Grid(4, new Vector2(72, 16)).Centred();
    private readonly Badge dailyRewardIcon = Badge().Hidden();
    private readonly Badge pieceOfCakeRewardIcon = Badge().Hidden();
    private Tabs tabs = null!;
    private Node[] pages = [];

    protected override Node BuildWindow()
    {
        // The order must match the Tab enum, as must the tab titles and icons, because Open picks
        // both page and tab by its number. Without a diary an empty node holds index 3.
        pages = [Shelf(packs), Shelf(gems), boosts, Diary?.Node ?? new Node()];
        tabs = Tabs(index => Open((Tab)index), 340, "Shop.Packs", "Shop.Gems", "Shop.Boosts", "Shop.Diary");
        string[] icons = ["gift", "gem", "boost-instant", "star"];
        foreach (var (button, icon) in tabs.Buttons.Zip(icons))
            button.WithIcon($"ui/icons/{icon}").Silent = true;
        tabs.Buttons[(int)Tab.Boosts].Add(pieceOfCakeRewardIcon);
        // Without a diary the whole tab is hidden, not only its badge.
        tabs.Buttons[(int)Tab.Diary].Holding(dailyRewardIcon).Hidden(Diary is null);

        var window = Popup(null, onClose: CloseThis, tabs, Group(pages).Sized(PageWidth, PageHeight));
        window.Body.Gap = 20;
        window.Window.At(0, -80).Holding(
            Picture("shop/window/awning").Dock(Edge.Top, 0, -78),
            Picture("shop/window/sign").Dock(Edge.Top, 0, -86).Holding(Heading("Shop.Title", 58).Fit(330)));
        window.CloseButton.Dock(Edge.TopRight, -30, -60).BringToFront();
        return window.Named("ShopWindow").Hidden();

        static ScrollView Shelf(Node cards) => Scroll(PageWidth, PageHeight - 20, cards, vertical: false);
    }

    private void InitializeStore()
    {
        var catalogue = Game.InAppPurchases;
        packs.Holding(catalogue.BundlePurchases.Select(bundle => new BundleIAPButton(bundle, globalReward).Node));
        gems.Holding(catalogue.InAppPurchases.Select(pack => new IAPButton(pack, globalReward).Node));
        // Added before the boost tiles so that it takes the first cell of the grid.
        if (PieceOfCakeUI is not null)
            boosts.Add(PieceOfCakeUI.Node);
        boosts.Holding(BoostPurchaseButtons.Select(tile => tile.Node));
    }

    private static void Reveal(Node page)
    {
        // A shelf starts from its beginning again at each opening, wherever it was left.
        if (page is ScrollView shelf)
            shelf.Offset = 0;
        // Fades in while the sway closes from -14 to 0: at t = 0.5 the alpha is 0.5 and the sway
        // -7.
        page.Animate(0.18f, t => (page.Alpha, page.Sway) = (t, new Vector2(0, 14 * (t - 1))), Ease.Out);
    }
}
