namespace SkilletStreet.Game.Shop.Purchases;

/// <summary>A product as the store sells it. <paramref name="Id"/> is its name in the catalogue.</summary>
public sealed record Product(string Id, decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode);

/// <summary>Whoever asks for a purchase also grants it, reports it and shows it, in that order.</summary>
public interface IIAPPanel
{
    void ShowFeedBack(Product product);

    void GiveIAP(Product product);

    void SendAnalytic(Product product);
}

/// <summary>The one way to the store.</summary>
public sealed class IAPManager : IPlugin
{
    public static readonly Broadcast<Product> OnIAPComplete = new();

    public void InitializePlugin() { }

    public bool IsInitialized() => true;

    public string GetVersion() => "No store";

    public string GetAnalyticString() => "InApp";

    public void BuyProductID(string productId, IIAPPanel panel)
    {
        Log.Info("BuyProductID FAIL. Not initialized.");
        SceneLoader.Instance.HideLoadingScreen();
    }

    public string GetLocalizedPriceString(string id) => "-";

    public decimal GetLocalizedPrice(string id) => 0;
}
