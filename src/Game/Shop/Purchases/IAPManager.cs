using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Purchases;

/// <summary>
/// The one way to the store. It grants nothing itself: a completed purchase goes back to the panel that asked for it,
/// or, when no panel of this run is there to take it, to a stand-in that credits it from the catalogue.
/// </summary>
public sealed class IAPManager : IPlugin
{
    /// <summary>Raised once the panel has granted the product.</summary>
    public static readonly Broadcast<Product> OnIAPComplete = new();

    private readonly Redelivery earlierRun = new();
    private IReadOnlyList<Product>? products;
    private IIAPPanel? lastPanel;
    private bool connectionFailed;
    private bool awaitingStore;

    public void InitializePlugin()
    {
        connectionFailed = false;
        App.Platform.Store.Connect(GameController.Instance.InAppPurchases.StoreProducts(), known => products = known, error =>
        {
            connectionFailed = true;
            Log.Warning($"The store did not connect. {error.Report}");
        });
    }

    public bool IsInitialized() => products is not null || connectionFailed;

    public string GetVersion() => products is null ? "Not connected" : $"{products.Count} products in {GetCurrencyISO()}";

    public string GetAnalyticString() => "InApp";

    /// <summary>What a buy button does: makes sure of the connection and the login, then buys.</summary>
    public void CheckAndBuy(string productId, IIAPPanel panel, Node asker) => GameController.Instance.CheckInternet(connected =>
    {
        if (connected)
            BuyProductID(productId, panel);
        else
            PopUpManager.Instance.PromptNoInternet();
    }, asker);

    /// <summary>The busy cover stays up until the store answers. Until then further requests are ignored.</summary>
    public void BuyProductID(string productId, IIAPPanel panel)
    {
        if (awaitingStore)
        {
            // The newcomer's connection check has taken the cover down.
            SceneLoader.Instance.ShowLoadingScreen();
            return;
        }

        lastPanel = panel;
        if (FindForSale(productId) is not { } product)
        {
            SceneLoader.Instance.HideLoadingScreen();
            return;
        }

        Log.Info($"Purchasing product asychronously: '{product.Id}'");
        awaitingStore = true;
        SceneLoader.Instance.ShowLoadingScreen();
        App.Platform.Store.Purchase(product, OnPurchaseCompleted, OnPurchaseFailed);
    }

    /// <summary>Credits what was paid for in an earlier run that quit before the store answered. Called once the save is settled.</summary>
    public void DeliverUnfinished()
    {
        if (products is null)
            return;
        App.Platform.Store.GetUnfinished(unfinished =>
        {
            foreach (var product in unfinished)
                Deliver(product, earlierRun);
        }, error => Log.Warning($"The store did not say what is left to credit. {error.Report}"));
    }

    /// <summary>The price written in the player's language, which need not be the language the store writes in.</summary>
    public string GetLocalizedPriceString(string id) => Find(id) is { } product ? Numbers.Price(product.LocalizedPrice, product.IsoCurrencyCode) : "-";

    public decimal GetLocalizedPrice(string id) => Find(id)?.LocalizedPrice ?? 0;

    public string GetCurrencyISO() => products is [var first, ..] ? first.IsoCurrencyCode : "";

    private Product? Find(string id) => products?.FirstOrDefault(product => product.Id == id);

    private Product? FindForSale(string productId)
    {
        var product = Find(productId);
        if (product is { AvailableToPurchase: true })
            return product;
        if (products is null)
        {
            Log.Warning("BuyProductID FAIL. Not initialized.");
            return null;
        }

        Log.Warning(product is null ? "Product was null" : $"Product availableToPurchase: {product.AvailableToPurchase}");
        Log.Warning($"BuyProductID: FAIL. Not purchasing product {productId}, either is not found or is not available for purchase");
        return null;
    }

    private void OnPurchaseCompleted(Product product)
    {
        awaitingStore = false;
        // A panel whose scene is gone cannot credit; the stand-in does it as it would have.
        Deliver(product, lastPanel is Component { Node.IsDestroyed: true } or null ? earlierRun : lastPanel);
        SceneLoader.Instance.HideLoadingScreen();
    }

    // The store is told a purchase is finished only once what it bought is on disk with its name, so that quitting at
    // any moment neither loses it nor pays it twice. Until saving is allowed it is left for the next delivery.
    private void Deliver(Product product, IIAPPanel panel)
    {
        var (saves, credited) = (GameController.Instance.DataManager, GameController.Instance.PlayerData.CreditedPurchases);
        if (!saves.SavesAllowed)
        {
            Log.Info($"Purchase {product.TransactionId} of '{product.Id}' waits until the player is loaded.");
            return;
        }

        if (product.TransactionId != "" && !credited.Add(product.TransactionId))
        {
            Log.Info($"Purchase {product.TransactionId} of '{product.Id}' was credited before.");
            Finish(product);
            return;
        }

        ProcessValidPurchase(product, panel);
        OnIAPComplete.Raise(product);
        saves.Save(saveCloud: true);
        saves.Flush();
        Finish(product);
    }

    private static void Finish(Product product)
    {
        if (product.TransactionId != "")
            App.Platform.Store.Finish(product, error => Log.Warning($"The store was not told of credited purchase {product.TransactionId}. {error.Report}"));
    }

    private static void ProcessValidPurchase(Product product, IIAPPanel panel)
    {
        Log.Info($"ProcessValidPurchase: {panel}");
        panel.GiveIAP(product);
        panel.SendAnalytic(product);
        panel.ShowFeedBack(product);
    }

    private void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason)
    {
        awaitingStore = false;
        FirebaseManager.Instance.LogPurchaseFailed(product.Id, $"{failureReason}");
        Log.Warning($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {failureReason}");
        SceneLoader.Instance.HideLoadingScreen();
    }
}
