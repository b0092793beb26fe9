using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Game.Shop.Window;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Offers;

/// <summary>The short shop for a player who has run out of gems. It sells the starter pack itself; its buttons sell the rest.</summary>
public sealed partial class ReducedShop(ShopUIController shop, GlobalReward globalReward) : View, IIAPPanel
{
    private readonly WindowCloser closer = new();
    private BUY_SOURCE currentSource;
    private StarterOffer currentOffer = null!;

    private static GameController Game => GameController.Instance;

    /// <summary>Answers a payment that failed: with this shop, or with the gems of the full one if that is open already.</summary>
    public void OfferGems(BUY_SOURCE source)
    {
        if (shop.IsLive)
            shop.OpenGems();
        else
            OpenWithSource(source);
    }

    public void OpenWithSource(BUY_SOURCE source)
    {
        currentSource = source;
        Node.Active = false;
        StockOffers();
        Node.Active = true;
        globalReward.CurrencyUI.PutInFront();
        if (StarterOffer.Record.GetOfferState() == PlayerStarterPackData.STATE.ACTIVE)
            ShowStarterPack();
    }

    /// <param name="callTopBar">Puts the currency bar back, unless the full shop is about to want it.</param>
    public void CloseThis(bool callTopBar)
    {
        if (callTopBar)
            globalReward.CurrencyUI.PutInBack();
        FirebaseManager.Instance.LogShowOutOfCurrency("", currentSource, "CloseReduced");
        closer.CloseWindow();
    }

    public void OnShowMoreOfferButton()
    {
        CloseThis(callTopBar: false);
        shop.OpenFromReducedShop(currentSource);
    }

    public void GiveIAP(Product product) => currentOffer.Give(globalReward);

    public void SendAnalytic(Product product)
    {
        currentOffer.Pack.Report();
        FirebaseManager.Instance.LogShowOutOfCurrency(currentOffer.Pack.Name, currentSource, "PurchaseReduced");
    }

    public void ShowFeedBack(Product product)
    {
        HideStarterPack();
        globalReward.ShowBundleIAP(currentOffer.Pack);
    }

    private void OnStarterPackButton() => Game.InAppManager.CheckAndBuy(currentOffer.Pack.Name, this, Node);
}
