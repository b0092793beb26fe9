/*
 * Lays out the kitchen shop's room, with its shopkeeper, tabs, shelves and windows, and stocks the
 * shelves. Build runs once and leaves the shelves empty; StockShelves rebuilds them from shopItems
 * each time UpdateShopItems changes that list. PickTab turns a tab's index into the matching
 * selection method.
 */
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Retention.Lives;
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Shop.Window;
using SkilletStreet.Game.Tutorials.Scenes;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.WorldMap.KitchenShop;

public sealed partial class ShopManager
{
    private const int PerShelf = 5;
    private const int FewestShelves = 2;
    private const int PropKinds = 5;

    private readonly Character shopkeeper = new(Cast.Mentor, Clips.Idle, realTime: true);
    private TutorialShop tutorialShop = null!;
    private ShopUIController shopUIController = null!;
    private Tabs tabs = null!;
    private Flow shelves = null!;
    private ScrollView scroll = null!;

    public Button ExitButton { get; private set; } = null!;

    /// <summary>
    /// Index 1 follows the order of the names given to Tabs in Build, and PickTab relies on that
    /// order too.
    /// </summary>
    public Button IngredientsButton => tabs.Buttons[1];

    /// <summary>
    /// ExitButton is passed as a lambda because it is assigned further down in this same call. The
    /// currency bar is likewise created inside the ShopUIController argument and then used by the
    /// refill panel and the screen below it, so these arguments have to keep their order.
    /// </summary>
    protected override Node Build() => Ground(() => ExitButton,
        Backdrop("worldmap/shop/room"),
        shopkeeper.Node.At(-735, -225).Scaled(1.1f),
        Picture("worldmap/shop/counter").At(-740, -370),
        Heading(Game.CurrentRestaurant.LocalizationKey, 38).AtMost(300, 110).At(-740, -390),
        Picture("worldmap/shop/cabinet").At(220, -100),
        Tabs(PickTab, 360, "Window.Tools", "Window.Ingredients").At(220, 318).As(out tabs),
        new ScrollHints(Scroll(1340, 740, Column(gap: 0).As(out shelves)).As(out scroll), slack: 120).At(220, -116),
        ExitButton = AttentionButton("KitchenShop.Exit", OnExitShop, 240).WithIcon("ui/icons/home").Tall(84)
            .Dock(Edge.TopLeft, 28, 20).Named("Exit"),
        UpgradablePanel,
        new ShopUIController(new GlobalReward(new CurrencyUI().As(out var bar)).As(out var globalReward)).As(out shopUIController),
        new RefillLifePanel(bar).As(out var refill),
        refill.VideoPanel,
        globalReward,
        Screen(bar),
        new TutorialShop(this).As(out tutorialShop)).Named("KitchenShop");

    private void PickTab(int index)
    {
        if (index == 0)
            OnSelectTools();
        else
            OnSelectIngredients();
    }

    private void Cheer() => shopkeeper.PlayThen(Clips.Happy, Clips.Idle);

    // Jars and sacks fill the places that no card takes.
    private void StockShelves()
    {
        // Rounds up to full shelves, with at least two: 7 cards give 2 shelves and 10 places, 11
        // cards give 3 shelves and 15 places.
        var places = Math.Max(FewestShelves, (shopItems.Count + PerShelf - 1) / PerShelf) * PerShelf;
        // Each shelf shifts the props by three so that the rows differ: place 5 shows prop 3 (5 +
        // 3 = 8, modulo 5), and place 10 shows prop 1.
        var goods = Enumerable.Range(0, places)
            .Select(i => i < shopItems.Count ? shopItems[i].Node : Picture($"worldmap/shop/prop-{(i + i / PerShelf * 3) % PropKinds}"));
        shelves.DestroyChildren();
        shelves.Holding(goods.Chunk(PerShelf).Select(shelf =>
            Column(gap: -8, Space(1, 30), Row(gap: 20, shelf).Aligned(Edge.Bottom), Picture("worldmap/shop/shelf"))));
        scroll.Offset = 0;
        // The cards pop in one after another, the tenth 0.27 seconds after the first.
        foreach (var (index, card) in shopItems.Index())
            card.Appear(index * 0.03f);
    }
}
