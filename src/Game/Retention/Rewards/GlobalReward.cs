using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Game.Shop.Catalogue;

namespace SkilletStreet.Game.Retention.Rewards;

/// <summary>
/// Shows a reward coming out of a gift box, and flies it to the currency bar when it is claimed. But for the festival's, the
/// caller credits the reward, having told the bar to skip the change so that the figures move as the icons land.
/// </summary>
public sealed partial class GlobalReward(CurrencyUI currency) : View
{
    private const string DefaultTop = "retention/boxes/lid-red";
    private const string DefaultBot = "retention/boxes/box-red";

    private readonly Queue<Action> waiting = [];
    private Action? onClosePanel;
    private bool showInventory;
    private bool creditedOnClose;

    public CurrencyUI CurrencyUI => currency;

    public void ShowGemIAP(InApp inApp) => Open(() => Show(0, inApp.Amount, 0, inApp.InfLivesMinutes, []));

    public void ShowBundleIAP(BundleInApp bundle) => Open(() => Show(0, bundle.GemAmount, 0, bundle.MinsInfiniteHats, bundle.Powerups));

    /// <summary>A purchase that was paid for earlier, and credited since: the popup says so above the goods.</summary>
    public void ShowRedelivered(Goods goods) => Open(() =>
    {
        Show(0, goods.Gems, 0, goods.InfiniteMinutes, [.. goods.Powerups]);
        Dress(DefaultTop, DefaultBot, "Purchase.Redelivered");
    });

    public void ShowEventReward(SerializableGameEventReward eventReward) =>
        Open(() => Show(0, eventReward.Gems, 0, eventReward.InfiniteHatsTime, eventReward.Boosts));

    /// <summary>This one reward is credited by its close action, and not before.</summary>
    public void ShowCompleteRestaurant(DailyLoginReward reward, Action? onClose) => Open(() =>
    {
        Show(0, reward.Gems, 0, reward.InfiniteLivesTime, reward.GetPowerupArray());
        creditedOnClose = true;
        onClosePanel += onClose;
    });

    public void ShowWelcomeBack(DailyLoginReward reward, Action? onClose) => Open(() => ShowGift(reward, onClose));

    /// <summary>Credits the reward at once, even when it has to wait its turn. The sprites are the lid and the body of its box.</summary>
    public void ShowFoodFestivalReward(DailyLoginReward reward, bool final, Action? onClose, string top, string bot)
    {
        if (reward.Gems > 0)
            currency.DontUpdateNextGems();
        reward.ConsumeReward();
        Open(() =>
        {
            ShowGift(reward, onClose);
            Dress(top, bot, final ? "FoodFestival.FinalReward" : "FoodFestival.NonFinalReward");
        });
    }

    public void OnClaimButton()
    {
        claimButton.Interactable = false;
        powerupsInventory.Active = showInventory;
        animator.SetTrigger("Claim");
        AudioManager.Instance.PlayUiClip("claim");
    }

    // The bar shows over the popup, where its buttons would open windows underneath.
    protected override void OnEnable() => currency.Node.IgnoresPointer = true;

    protected override void OnDisable() => currency.Node.IgnoresPointer = false;

    // One reward at a time: another asked for while this one is up, or closing, opens after it, so none goes unseen.
    private void Open(Action show)
    {
        if (Node.Active)
            waiting.Enqueue(show);
        else
            show();
    }

    private void ShowNext()
    {
        if (!Node.Active && waiting.TryDequeue(out var next))
            next();
    }

    private void ShowGift(DailyLoginReward reward, Action? onClose)
    {
        Show(reward.Coins, reward.Gems, reward.Hearts, reward.InfiniteLivesTime, reward.GetPowerupArray());
        onClosePanel += onClose;
    }

    private void Show(int coinAmount, int gemAmount, int lives, int infiniteMinutes, int[] boosts)
    {
        Node.Active = false;
        Dress(DefaultTop, DefaultBot, messageKey: null);
        HideAllRewardElement();
        Fill(coins, GameController.Instance.CurrentWorldAssetBundle.WorldShinyCoin, coinAmount);
        Fill(gems, "ui/icons/gem", gemAmount);
        Fill(hearts, "ui/icons/life", lives);
        Fill(infLives, RewardSprites.InfiniteLives, infiniteMinutes);
        foreach (var (boost, amount) in Enum.GetValues<POWERUPS>().Zip(boosts))
            Fill(powerups[(int)boost], boost.Sprite(), amount);
        showInventory = powerups.Any(cell => cell.Node.Active);
        gridLayout.Scaled(Math.Min(1, CellsAtFullSize / Cells.Count(cell => cell.Node.Active)));
        creditedOnClose = false;
        claimButton.Interactable = true;
        Node.Active = true;
    }

    private static void Fill(RewardElement cell, string sprite, int amount)
    {
        cell.SetPanel(sprite, amount);
        cell.Node.Active = amount > 0;
    }

    private void HideAllRewardElement()
    {
        foreach (var cell in Cells)
            cell.Node.Hidden().Scaled(1).At(0, 0);
        foreach (var slot in rewardInventoryPowerup)
            slot.Node.Active = false;
        (powerupsInventory.Active, gridLayout.Frozen) = (false, false);
    }
}
