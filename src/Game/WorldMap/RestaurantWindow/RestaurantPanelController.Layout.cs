/*
 * Assembles the restaurant window: three pages in one popup, a column of side tabs to switch
 * between them, the shop button and the panel shown before a level. The pages and the window
 * itself start hidden. Each tab is given its page and the method to call, and Show marks the
 * chosen tab and clears the others.
 */
using SkilletStreet.Game.LevelUi.Goals;
using SkilletStreet.Game.WorldMap.Upgrades;

namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

public sealed partial class RestaurantPanelController
{
    private readonly RestaurantUpgradableDetails ingredientsSection = new();
    private readonly RestaurantUpgradableDetails toolsSection = new();
    private readonly PreLevelPanel preLevelPanel = new();
    private SideTab levelsTab = null!, ingredientsTab = null!, toolsTab = null!;
    private Popup window = null!;

    /// <summary>Leads to the kitchen shop scene.</summary>
    public Button ShopButton { get; private set; } = null!;

    protected override Node Build()
    {
        // Created first because the tabs are placed behind it and the shop button is added to it
        // further down.
        window = Popup("Window.Levels", CloseWindow,
            Group(
                RestaurantLevelsDetails.Node.Named("LevelsPage").Hidden(),
                ingredientsSection.Node.Named("IngredientsPage").Hidden(),
                toolsSection.Node.Named("ToolsPage").Hidden()));
        ShopButton = Tappable(OnOpenShop,
            ButtonFace(Palette.Events, 36),
            Picture("worldmap/window/cart", 104).At(0, 22),
            Heading("Window.Shop", 28).AtMost(150, 56).At(0, -48)).Sized(166).Named("KitchenShop");
        // The tabs hang out on the left by SideTab.Showing, which is why the window is shifted
        // right by half of that below.
        window.Behind(Column(gap: 12,
            levelsTab = new SideTab("Levels", RestaurantLevelsDetails, SelectLevels),
            ingredientsTab = new SideTab("Ingredients", ingredientsSection, SelectIngredients),
            toolsTab = new SideTab("Tools", toolsSection, SelectTools)).Dock(Edge.TopLeft, -SideTab.Showing, 70));
        // Below the currency bar, and off centre by half of what hangs on its left.
        window.Window.At(SideTab.Showing / 2, -72).Add(ShopButton.Dock(Edge.BottomLeft, -186, 22));
        return window.Holding(preLevelPanel).Named("RestaurantWindow").With(Closer).Hidden();
    }

    /// <summary>
    /// Compares by reference and visits all three tabs, so the former one is cleared in the same
    /// pass. A new tab has to join this array, or it would keep its state when another is chosen.
    /// </summary>
    private void Show(SideTab selected)
    {
        foreach (var tab in (SideTab[])[levelsTab, ingredientsTab, toolsTab])
            tab.SetSelected(tab == selected);
    }
}
