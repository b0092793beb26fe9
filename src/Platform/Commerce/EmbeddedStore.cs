/*
 * Takes a purchase from price list to finished payment, with the economy keeping the books.
 * Connect reads the shipped prices, publishes them to the economy and remembers the products.
 * Purchase only parks an order, which Pending shows to the game's sheet; Confirm or Cancel takes
 * it out again and answers its callbacks. A confirmed purchase gets its number from the economy,
 * and that number, as the transaction id, is what Finish later uses to close it.
 */
using System.Globalization;
using System.Text.Json;
using SkilletStreet.Platform.Backend;

namespace SkilletStreet.Platform.Commerce;

/// <summary>
/// Sells at the shipped prices and charges nothing. An unanswered sheet is not kept, so a restart cancels it; a payment
/// stays unfinished in the books until the game finishes it, so one it never heard of is reported again.
/// </summary>
internal sealed class EmbeddedStore(Switchboard calls, EmbeddedEconomy economy, IFileStore shipped, TimeProvider clock)
    : IStore, ISandboxCheckout
{
    private const string PriceList = "store.json";

    // The game is blocked until it hears of a payment, so a silent one must fail in the end. A late one still goes through.
    private static readonly TimeSpan Patience = Faults.LateDelay + TimeSpan.FromSeconds(5);

    private Order? order;
    private IReadOnlyList<Product> priced = [];

    public Product? Pending => order?.Product;

    public void Connect(IEnumerable<ProductDefinition> products, Action<IReadOnlyList<Product>> onReady, Action<ServiceError> onError) =>
        calls.Call(Service.Store, () => Register(products), onReady, onError);

    public void Purchase(Product product, Action<Product> onComplete, Action<Product, PurchaseFailureReason> onFailed)
    {
        if (order is null)
            order = new Order(product, onComplete, onFailed);
        else
            calls.Answers.Post(() => onFailed(product, PurchaseFailureReason.ExistingPurchasePending));
    }

    public void Confirm()
    {
        if (TakeOrder() is not var (product, onComplete, onFailed))
            return;
        // Shared by the two local functions, so that a failure after an earlier answer is dropped.
        // The timer below is not cancelled when the payment goes through, and relies on this.
        var answered = false;
        economy.RecordPurchase(product.Id, Complete, error =>
            Fail(error.IsRefusal ? PurchaseFailureReason.PaymentDeclined : PurchaseFailureReason.PurchasingUnavailable));
        calls.Answers.Post(() => Fail(PurchaseFailureReason.PurchasingUnavailable), Patience);

        void Complete(long purchase)
        {
            answered = true;
            onComplete(Bought(product, purchase, clock.GetUtcNow()));
        }

        void Fail(PurchaseFailureReason reason)
        {
            if (!answered)
                onFailed(product, reason);
            answered = true;
        }
    }

    /// <summary>
    /// An item missing from the remembered products, as before Connect has filled them, is still
    /// reported, with a price of 0 shown as "-".
    /// </summary>
    public void GetUnfinished(Action<IReadOnlyList<Product>> onSuccess, Action<ServiceError> onError) =>
        economy.GetUnfinished(unfinished => onSuccess([.. unfinished.Select(purchase => Bought(
            priced.FirstOrDefault(product => product.Id == purchase.ItemId) ?? new Product(purchase.ItemId, 0, "-", "USD"),
            purchase.Purchase, purchase.Bought))]), onError);

    public void Finish(Product purchase, Action<ServiceError> onError)
    {
        // An id that is not a whole number, such as the empty one of a product not yet bought, is
        // refused without asking the economy.
        if (long.TryParse(purchase.TransactionId, CultureInfo.InvariantCulture, out var number))
            economy.Finish(number, () => { }, onError);
        else
            onError(new ServiceError(ServiceErrorCode.Refused, $"'{purchase.TransactionId}' names no purchase"));
    }

    public void Cancel()
    {
        if (TakeOrder() is var (product, _, onFailed))
            calls.Answers.Post(() => onFailed(product, PurchaseFailureReason.UserCancelled));
    }

    /// <summary>
    /// Emptying the slot as it is read means an order is confirmed or cancelled only once, and lets
    /// the next Purchase in while this payment is still unanswered.
    /// </summary>
    private Order? TakeOrder()
    {
        var taken = order;
        order = null;
        return taken;
    }

    private List<Product> Register(IEnumerable<ProductDefinition> products)
    {
        // A missing price file counts as an empty list, so no product is known.
        var cents = JsonSerializer.Deserialize<Dictionary<string, uint>>(shipped.ReadText(PriceList) ?? "{}") ?? [];
        List<Product> known = [];
        foreach (var (id, _) in products.Where(product => cents.ContainsKey(product.Id)))
        {
            economy.Publish(id, cents[id]);
            // Prices are filed in cents: 199 becomes 1.99, shown as "$1.99".
            var dollars = cents[id] / 100m;
            known.Add(new Product(id, dollars, dollars.ToString("$0.00", CultureInfo.InvariantCulture), "USD"));
        }

        // Set only after the loop, so a failure midway keeps the earlier list.
        priced = known;
        return known;
    }

    private static Product Bought(Product product, long purchase, DateTimeOffset when)
    {
        var id = purchase.ToString(CultureInfo.InvariantCulture);
        // The order becomes a string inside the payload, itself a string inside the receipt, so a
        // reader has to parse three times.
        var order = JsonSerializer.Serialize(new { orderId = id, productId = product.Id, purchaseTime = when.ToUnixTimeMilliseconds() });
        var payload = JsonSerializer.Serialize(new { json = order, signature = "sandbox" });
        return product with { TransactionId = id, Receipt = JsonSerializer.Serialize(new { Store = "Sandbox", Payload = payload }) };
    }

    private sealed record Order(Product Product, Action<Product> OnComplete, Action<Product, PurchaseFailureReason> OnFailed);
}
