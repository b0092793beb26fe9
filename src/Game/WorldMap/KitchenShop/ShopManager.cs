/*
 * Runs the kitchen shop scene. OnStart opens the first tab, and both tab methods go through
 * UpdateShopItems, which refills shopItems and restocks the shelves. Purchases happen in the
 * shared UpgradablePanel, whose broadcast makes the shopkeeper cheer, while running short of gems
 * opens the gem store.
 */
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Tutorials.Scenes;
using SkilletStreet.Game.WorldMap.Upgrades;

namespace SkilletStreet.Game.WorldMap.KitchenShop;

/// <summary>The kitchen shop scene: the current restaurant's tools and ingredients, on shelves.</summary>
public sealed partial class ShopManager : View
{
    public static readonly Broadcast OnOpenIngredients = new();

    private static readonly StageLocal<bool> OpensOnFood = new();

    /// <summary>
    /// One list is cleared and refilled for both tabs, so whoever holds ShopItems sees its content
    /// change with the tab.
    /// </summary>
    private readonly List<ShopItem> shopItems = [];

    /// <summary>The cards of the open tab, in order.</summary>
    public IReadOnlyList<ShopItem> ShopItems => shopItems;

    public UpgradablePanel UpgradablePanel { get; } = new();

    /// <summary>The next opening starts on the food rather than the tools, unless the lesson on the tools is due.</summary>
    public static bool OpenOnFoodNext
    {
        get => OpensOnFood.Value;
        set => OpensOnFood.Value = value;
    }

    private static GameController Game => GameController.Instance;

    public void OnSelectTools()
    {
        // Set here as well as by a tap, because OnStart calls this method directly.
        tabs.Selected = 0;
        UpdateShopItems(Game.CurrentRestaurant.GetAllTools());
    }

    public void OnSelectIngredients()
    {
        tabs.Selected = 1;
        // Raised before the cards are swapped, so a listener that reads ShopItems at once still
        // finds the earlier content.
        OnOpenIngredients.Raise();
        UpdateShopItems(Game.CurrentRestaurant.GetAllIngredients());
    }

    protected override void OnEnable()
    {
        Listen(UpgradablePanel.OnUpgradeItem, Cheer);
        Listen(CurrencyUI.OnOpenStore, shopUIController.OpenGems);
        Listen(Game.PlayerData.Inventory.OnInsufficientGems, _ => shopUIController.OpenGems());
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        AudioManager.Instance.PlayMusic(Game.CurrentWorldAssetBundle.WorldBGM);
        if (OpenOnFoodNext && !TutorialShop.IsDue)
            OnSelectIngredients();
        else
            OnSelectTools();
        // The wish counts for one opening only, even when the lesson on the tools overrode it.
        OpenOnFoodNext = false;
        // Comes after the tab is chosen, as the lesson needs a filled list of cards.
        tutorialShop.InitTutorial(shopItems);
    }

    private static void OnExitShop() => SceneLoader.Instance.LoadSceneWorld(Game.PlayerData.Progress.CurrentWorldIndex);

    private void UpdateShopItems(IEnumerable<UpgradableSO> items)
    {
        shopItems.Clear();
        shopItems.AddRange(items.ForSale().Select(entry => new ShopItem(entry.Item, UpgradablePanel)));
        StockShelves();
    }
}
