/*
 * Records what players buy in the embedded backend and answers questions about prices, inventory
 * and money spent. Prices are published into memory, while payments are rows in the database.
 * RecordPurchase writes a payment and marks it unfinished, GetUnfinished lists such payments so
 * that they can be credited, and Finish removes the mark but keeps the payment. Inventory and
 * totals are both worked out from the payments by ReadInfo.
 */
using System.Globalization;

namespace SkilletStreet.Platform.Backend;

/// <param name="Prices">By currency code; real money is in US cents under <see cref="RealMoney"/>.</param>
public sealed record CatalogItem(string ItemId, IReadOnlyDictionary<string, uint> Prices)
{
    public const string RealMoney = "RM";
}

public sealed record InventoryItem(string ItemId, string UnitCurrency, uint UnitPrice, DateTime? PurchaseDate, int? RemainingUses = null);

/// <summary>What the backend knows to be for sale, and what the player has bought.</summary>
public interface IEconomy
{
    void GetCatalog(Action<IReadOnlyList<CatalogItem>> onSuccess, Action<ServiceError> onError);

    void GetInventory(Action<IReadOnlyList<InventoryItem>> onSuccess, Action<ServiceError> onError);

    /// <summary>All real money spent, in US cents.</summary>
    void GetTotalValue(Action<uint> onSuccess, Action<ServiceError> onError);
}

/// <summary>
/// Purchase is the rowid of the payment in the purchases table, the number that Finish expects.
/// </summary>
internal sealed record UnfinishedPurchase(long Purchase, string ItemId, DateTimeOffset Bought);

/// <summary>The books of the embedded backend, which the embedded store fills.</summary>
internal sealed class EmbeddedEconomy(BackendSession session, TimeProvider clock) : IEconomy
{
    /// <summary>
    /// In US cents by item id, and gone when the process ends. Payments store their own price, so
    /// publishing a new one leaves past purchases unchanged.
    /// </summary>
    private readonly Dictionary<string, uint> prices = [];

    public void Publish(string itemId, uint cents) => prices[itemId] = cents;

    /// <summary>Books the payment, which stays unfinished until the game has credited it. Answers with its number.</summary>
    public void RecordPurchase(string itemId, Action<long> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Store, (sql, player) =>
        {
            // An item without a published price is booked at 0 cents. The time is stored as UTC
            // ticks, which GetUnfinished and ReadInfo turn back into dates.
            sql.Run("INSERT INTO purchases (player, item, cents, bought) VALUES ($1, $2, $3, $4)",
                player, itemId, prices.GetValueOrDefault(itemId), clock.GetUtcNow().UtcTicks);
            // Asked on the same connection right after the insert, so it gives the number of the
            // new payment.
            var purchase = sql.Rows("SELECT last_insert_rowid()", row => row.GetInt64(0))[0];
            sql.Run("INSERT INTO unfinished_purchases (purchase) VALUES ($1)", purchase);
            return purchase;
        }, onSuccess, onError);

    /// <summary>The player's payments that the game has not yet said it credited, oldest first.</summary>
    public void GetUnfinished(Action<IReadOnlyList<UnfinishedPurchase>> onSuccess, Action<ServiceError> onError) =>
        session.Call<IReadOnlyList<UnfinishedPurchase>>(Service.Store, (sql, player) => sql.Rows(
            "SELECT p.rowid, p.item, p.bought FROM unfinished_purchases u JOIN purchases p ON p.rowid = u.purchase WHERE p.player = $1 ORDER BY p.rowid",
            row => new UnfinishedPurchase(row.GetInt64(0), row.GetString(1), new(row.GetInt64(2), TimeSpan.Zero)), player), onSuccess, onError);

    /// <summary>
    /// The subquery limits this to the player's own payments. A number that is unknown, already
    /// finished or someone else's deletes nothing and still reports success.
    /// </summary>
    public void Finish(long purchase, Action onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Store, (sql, player) => sql.Run(
            "DELETE FROM unfinished_purchases WHERE purchase = $1 AND purchase IN (SELECT rowid FROM purchases WHERE player = $2)",
            purchase, player), onSuccess, onError);

    /// <summary>
    /// Reads no table, yet goes through the session and so is refused when nobody is logged in.
    /// </summary>
    public void GetCatalog(Action<IReadOnlyList<CatalogItem>> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Profile, (_, _) => prices.Select(ToItem).ToList(), onSuccess, onError);

    public void GetInventory(Action<IReadOnlyList<InventoryItem>> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Profile, (sql, player) => ReadInfo(sql, player).Inventory, onSuccess, onError);

    public void GetTotalValue(Action<uint> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Profile, (sql, player) => ReadInfo(sql, player).TotalValueUSD, onSuccess, onError);

    /// <summary>
    /// Static and given its Sql, so that a login can call it inside its own transaction, before the
    /// session has a player.
    /// </summary>
    public static PlayerInfo ReadInfo(Sql sql, string player)
    {
        var items = sql.Rows("SELECT item, cents, bought FROM purchases WHERE player = $1 ORDER BY rowid", row => new InventoryItem(
            row.GetString(0), CatalogItem.RealMoney, (uint)row.GetInt64(1), new(row.GetInt64(2), DateTimeKind.Utc)), player);
        // Payments of 199 and 499 cents give 698 and the text "6.98". The invariant culture keeps
        // the decimal point whatever the device's language.
        var cents = (uint)items.Sum(item => item.UnitPrice);
        var dollars = (cents / 100m).ToString("0.00", CultureInfo.InvariantCulture);
        // A player who has spent nothing gets an empty list, not an entry of zero. An item bought
        // twice appears twice in the inventory.
        return new PlayerInfo(cents, cents == 0 ? [] : [new ValueToDate("USD", cents, dollars)], items);
    }

    private static CatalogItem ToItem(KeyValuePair<string, uint> price) =>
        new(price.Key, new Dictionary<string, uint> { [CatalogItem.RealMoney] = price.Value });
}
