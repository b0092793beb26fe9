using SkilletStreet.Game.Retention.Lives;
using SkilletStreet.Game.Services.Social;

namespace SkilletStreet.Game.LevelUi.Currency;

/// <summary>The bar of lives, coins, gems and keys. It docks to the top of its parent. Lives only come back while one is shown.</summary>
public sealed partial class CurrencyUI : View
{
    public static readonly Broadcast OnOpenStore = new();

    private readonly CurrencyCounter coins = new(Pill(Current.WorldArt.WorldGenericCoin, 300), () => Current.Progress.GetCoins());
    private readonly CurrencyCounter gems = new(Pill("ui/icons/gem", 250), () => Current.Inventory.Gems);
    private (Node Parent, int Index)? backParent;
    private bool holdsKeys;

    /// <summary>A full-screen layer above the windows. Without one, the bar comes to the front of its own siblings.</summary>
    public Node? FrontParent { get; set; }

    /// <summary>Off where nothing answers <see cref="OnOpenStore"/>.</summary>
    public bool HasStoreButtons { get; init; } = true;

    public Node CoinIcon => coins.Pill.Icon;

    public Node GemIcon => gems.Pill.Icon;

    public Node KeyIcon => keysBanner.Icon;

    public Node LivesIcon => lifeImages[0];

    public void DontUpdateNextCoins() => coins.SkipsNext = true;

    public void DontUpdateNextGems() => gems.SkipsNext = true;

    public void OnMoneyChanged() => coins.OnChanged();

    public void OnHcChanged() => gems.OnChanged();

    /// <summary>Shows the balances as they were before these amounts, which are paid and still to fly in.</summary>
    public void Withhold(int coins, int gems)
    {
        (this.coins.Withheld, this.gems.Withheld) = (coins, gems);
        this.coins.Snap();
        this.gems.Snap();
    }

    /// <summary>The same for the coins alone.</summary>
    public void WithholdCoins(int amount)
    {
        coins.Withheld = amount;
        coins.Snap();
    }

    /// <summary>The same for the gems alone.</summary>
    public void WithholdGems(int amount)
    {
        gems.Withheld = amount;
        gems.Snap();
    }

    /// <summary>Counts up to the balances, letting go of what was withheld.</summary>
    public void UpdateValues()
    {
        coins.Withheld = gems.Withheld = 0;
        OnMoneyChanged();
        OnHcChanged();
    }

    public void UpdateKeysBanner() => keysBanner.Label.SetNumber(Current.Progress.CurrentRestaurantData.CurrentAvailableKeys);

    /// <summary>Leaves only what a won level can add to. The keys stay as last drawn, for the new one has yet to fly in.</summary>
    public void TopBarIngame() => (keysBanner.Active, energyBanner.Active, holdsKeys) = (Current.EarnsKey, false, true);

    public void DisableCoinBanner() => coins.Pill.Active = false;

    public void EnableFoodFestivalPlatesBanner()
    {
        foodFestivalPlatesBanner.Label.Text = $"{Current.Player.FoodFestivalData.GetCompletedLevels()}";
        foodFestivalPlatesBanner.Active = true;
    }

    public void PutInFront()
    {
        backParent ??= (Node.Parent!, Node.SiblingIndex);
        (FrontParent ?? Node.Parent!).Add(Node);
    }

    public void PutInBack()
    {
        if (backParent is not var (parent, index) || parent.IsDestroyed || Node.IsDestroyed)
            return;
        parent.Add(Node).SiblingIndex = index;
        backParent = null;
    }

    public void OpenStore() => OnOpenStore.Raise();

    protected override void OnEnable()
    {
        Listen(Current.Inventory.OnCoinsChanged, _ => OnMoneyChanged());
        Listen(Current.Inventory.OnGemsChanged, _ => OnHcChanged());
        Listen(Current.Lives.OnEnergyChanged, _ => UpdateLives());
        Listen(Current.Progress.OnCompleteTask, _ => UpdateKeysBanner());
        Listen(RefillLifePanel.OnFillHats, OnFillHats);
        Listen(RefillLifeVideoPanel.OnHatForRewarded, OnOneHat);
        Listen(SocialPanelController.OnChefHatClaim, OnOneHat);
        DrawAll();
    }

    protected override void OnStart()
    {
        // The scene may have picked its world and restaurant since the bar was enabled.
        DrawAll();
        if (GameInterface.Find() is null && Current.Game.GetLastGameHatLost() > 0)
            Run(HatLostFeedback());
    }

    private void DrawAll()
    {
        coins.Snap();
        gems.Snap();
        DrawLives();
        if (!holdsKeys)
            UpdateKeysBanner();
    }
}
