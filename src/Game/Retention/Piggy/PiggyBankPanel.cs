using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Retention.Piggy;

/// <summary>Shows what the piggy bank holds, and lets the player claim the free one or buy the next.</summary>
public sealed partial class PiggyBankPanel : ChainedWindow, IIAPPanel
{
    private static readonly Color PinkBar = Color.Hex(0xff6fa5);

    private int amountOnSale;
    private bool paidOut;

    // Closing it for the shop would cut the claim short.
    public PiggyBankPanel() => Closer = new WindowCloser { StaysUnderShop = true };

    /// <summary>Where to fly gems from, and how many of them are still to be credited.</summary>
    public Signal<Vector2, int> OnGiveGems { get; } = new();

    /// <summary>A bought bank's gems are about to be credited, some time before they fly.</summary>
    public Signal OnBought { get; } = new();

    public Signal OnFreeClaimed { get; } = new();

    private static GameController Game => GameController.Instance;
    private static PiggyBank Bank => Game.PiggyBank;
    private static string ProductName => Game.InAppPurchases.PiggyBank.Name;

    public override bool ShouldShow() => Bank.Enabled && Bank.CanBeClaimed();

    public override void OpenWindow() => ShowPiggyBankPanel();

    public void ShowPiggyBankPanel()
    {
        Node.Active = true;
        (popup.Window.Active, feedback.Node.Active) = (true, false);
        UpdatePanelState();
    }

    public void HidePiggyBankPanel() => Close();

    public void UpdatePanelState()
    {
        currentAmount.SetNumber(Bank.CurrentAmount);
        collectDescription.Localize(Bank.IsFree ? "PiggyBank.FreeDesc" : "PiggyBank.Desc", Bank.MinAmount, Bank.MaxAmount);
        timer.Active = Bank.CanBeClaimed() && !Bank.IsFree;
        ClaimButton.Disabled = !Bank.CanBeClaimed();
        minAmountGems.Active = !Bank.IsFree;
        minAmount.SetNumber(Bank.MinAmount);
        maxAmount.SetNumber(Bank.MaxAmount);
        ShowFill(progressBar, Bank.CurrentAmount);
        ClaimButton.Label.Text =
            Bank.IsFree ? Localization.GetString("Label.Claim") : Game.InAppManager.GetLocalizedPriceString(ProductName);
    }

    // Paid at once, and as it stood when the price was accepted: neither quitting nor the bank's expiry may cost a purchase.
    public void GiveIAP(Product product)
    {
        OnBought.Raise();
        Game.PlayerData.Inventory.AddGems(amountOnSale);
        Bank.Claim();
        OnPiggyBankClaimed(alreadyPaid: true);
    }

    public void SendAnalytic(Product product) => FirebaseManager.Instance.LogPurchasePiggyBank(product.Id);

    public void ShowFeedBack(Product product) { }

    internal static void ShowFill(Meter bar, int amount) =>
        (bar.Value, bar.BarColor) = (Bank.GetCompletionPercentage(amount), amount < Bank.MinAmount ? Palette.Go : PinkBar);

    internal void ShowRemaining(TimeSpan remaining) => timerAmount.Text = GameUtils.TimeSpanToString(remaining);

    protected override void OnEnable() => Listen(feedback.OnFinishAnimation, OnFinishAnimation);

    private void OnClaimButton()
    {
        amountOnSale = Bank.CurrentAmount;
        if (Bank.IsFree)
            OnPiggyBankClaimed(alreadyPaid: false);
        else
            Game.InAppManager.BuyProductID(ProductName, this);
    }

    private void OnPiggyBankClaimed(bool alreadyPaid)
    {
        (paidOut, popup.Window.Active) = (alreadyPaid, false);
        feedback.Show(amountOnSale);
    }

    private void OnFinishAnimation()
    {
        OnGiveGems.Raise(feedback.Node.WorldPosition, paidOut ? 0 : amountOnSale);
        feedback.Node.PopOut();
        HidePiggyBankPanel();
        if (paidOut)
            return;
        Bank.Claim();
        OnFreeClaimed.Raise();
    }
}
