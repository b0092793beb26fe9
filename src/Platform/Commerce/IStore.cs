namespace SkilletStreet.Platform.Commerce;

public enum ProductType { Consumable, NonConsumable }

public enum PurchaseFailureReason { PurchasingUnavailable, ExistingPurchasePending, UserCancelled, PaymentDeclined }

public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>A product as the store sells it. <paramref name="Id"/> is its name in the game's catalogue.</summary>
public sealed record Product(string Id, decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode)
{
    public string StoreSpecificId { get; init; } = Id;

    public bool AvailableToPurchase { get; init; } = true;

    /// <summary>Empty until the product has been bought.</summary>
    public string Receipt { get; init; } = "";

    /// <summary>The store's own name for one purchase, the same each time it is reported; empty until bought.</summary>
    public string TransactionId { get; init; } = "";
}

/// <summary>The store that sells products for real money.</summary>
public interface IStore
{
    /// <summary>Registers the products, and answers with those that the store knows.</summary>
    void Connect(IEnumerable<ProductDefinition> products, Action<IReadOnlyList<Product>> onReady, Action<ServiceError> onError);

    /// <summary>Asks the player to pay. A completed purchase comes back with its receipt.</summary>
    void Purchase(Product product, Action<Product> onComplete, Action<Product, PurchaseFailureReason> onFailed);

    /// <summary>
    /// Answers with what was paid for but never finished, as when the game quit before it heard of the payment.
    /// Until it is finished, a purchase is reported again at every start.
    /// </summary>
    void GetUnfinished(Action<IReadOnlyList<Product>> onSuccess, Action<ServiceError> onError);

    /// <summary>The game has credited the purchase and saved that it did.</summary>
    void Finish(Product purchase, Action<ServiceError> onError);
}

/// <summary>The sandbox store has no window of its own: the game draws its sheet from this.</summary>
public interface ISandboxCheckout
{
    /// <summary>What the player is being asked to pay for, if anything.</summary>
    Product? Pending { get; }

    void Confirm();

    void Cancel();
}
