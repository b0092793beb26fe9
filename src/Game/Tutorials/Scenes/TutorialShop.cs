using SkilletStreet.Game.Tutorials.Overlay;
using SkilletStreet.Game.WorldMap.KitchenShop;
using SkilletStreet.Game.WorldMap.Upgrades;

namespace SkilletStreet.Game.Tutorials.Scenes;

/// <summary>Leads through the kitchen shop's first two upgrades, plates and pans, and on to its ingredients.</summary>
public sealed class TutorialShop(ShopManager shop) : GuidedTour
{
    private const int DueAtLevel = 4;

    private static NewPlayerData Player => GameController.Instance.PlayerData;

    public static bool IsDue =>
        Player.Progress is { CurrentWorldIndex: 0, CurrentRestaurantIndex: 0 } progress
        && progress.GetLastWorldUnlocked() == 0
        && progress.GetLastRestaurantUnlockedInWorld(0) == 0
        && progress.GetLastLevelInRestaurant(0, 0) == DueAtLevel
        && progress.GetLevel(DueAtLevel) is { Attempts: 0, Stars: 0 }
        && !TutorialFlag.ShopTutorial.IsSet;

    /// <param name="shopItems">The cards of the tools: the first zone's plate, then its first cooker.</param>
    public void InitTutorial(IReadOnlyList<ShopItem> shopItems)
    {
        if (IsDue)
            Begin(FirstUpgrade(shopItems[0], shopItems[1]));
    }

    protected override void EndTutorial()
    {
        Log.Info("End Shop Tutorial");
        base.EndTutorial();
    }

    private IEnumerator<Wait> FirstUpgrade(ShopItem plate, ShopItem cooker)
    {
        HoldOn();
        yield return Wait.For(Next(SceneLoader.OnLoadSceneHide));
        Log.Info($"Tutorial {TutorialFlag.ShopTutorial.Key}");
        Step(0);
        yield return Wait.For(Buy(plate, delay: 0.2f, step: 1));
        Step(2);
        yield return Wait.For(Buy(cooker, delay: 1, step: 3));
        Step(4);
        yield return Press(shop.IngredientsButton, 1);
        Step(5);
        TutorialFlag.ShopTutorial.Set();
    }

    private static void Step(int step) => Log.Debug($"DBG FirstUpgrade step {step}");

    // Short of coins the button would be dead, and nothing else can be pressed.
    private IEnumerator<Wait> Buy(ShopItem card, float delay, int step)
    {
        if (card.Upgradable.GetUpgradableLevel() != 0 || card.Upgradable.NextCost() > Player.Inventory.Coins)
            yield break;
        yield return Press(card.Button, delay);
        Step(step);
        yield return Press(shop.UpgradablePanel.UpgradeCoinButton, 0.5f);
    }
}
