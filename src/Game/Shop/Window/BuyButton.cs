using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Window;

/// <summary>Sells one product, in the shop or in its out-of-gems form.</summary>
internal abstract class BuyButton(CatalogueProduct forSale, GlobalReward globalReward) : View, IIAPPanel
{
    private const string BuyButtonClip = "buy";

    public BUY_SOURCE Source { get; init; }

    /// <summary>It stands in the out-of-gems shop, where the product's own badges do not show.</summary>
    public bool InReducedShop { get; init; }

    /// <summary>The out-of-gems shop recommends it.</summary>
    public bool Enhanced { get; init; }

    protected static GameController Game => GameController.Instance;

    protected GlobalReward GlobalReward => globalReward;

    /// <summary>Whether analytics counts the purchase under its "Reduced" name.</summary>
    protected virtual bool CountsAsReduced => false;

    /// <summary>The press has its own sound, in place of the click.</summary>
    public void OnClickButton()
    {
        AudioManager.Instance.PlayUiClip(BuyButtonClip);
        Game.InAppManager.CheckAndBuy(forSale.Name, this, Node);
    }

    public void GiveIAP(Product product) => forSale.Give(globalReward);

    public void SendAnalytic(Product product)
    {
        forSale.Report(Source, CountsAsReduced);
        if (Game.ReducedShop)
            FirebaseManager.Instance.LogShowOutOfCurrency(forSale.Name, Game.BuySource, "PurchaseExtended");
        else if (InReducedShop)
            FirebaseManager.Instance.LogShowOutOfCurrency(forSale.Name, Source, "PurchaseReduced");
        else
            FirebaseManager.Instance.LogMenuShop(forSale.Name, "Purchase");
    }

    public abstract void ShowFeedBack(Product product);

    protected abstract ProductCard BuildCard();

    protected sealed override Node Build()
    {
        var card = BuildCard();
        card.Silent = card.Price.Silent = true;
        if (InReducedShop ? Enhanced : forSale.MostPopular)
            card.Flagged(Heading("Shop.MostPopular", 28), Palette.Danger);
        else if (!InReducedShop && forSale.BestValue)
            card.Flagged(Heading("Shop.BestValue", 28), Palette.Events);
        return Enhanced ? card.Highlighted() : card;
    }
}
