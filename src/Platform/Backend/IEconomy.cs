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

/// <summary>The books of the embedded backend, which the embedded store fills.</summary>
internal sealed class EmbeddedEconomy(BackendSession session, TimeProvider clock) : IEconomy
{
    private readonly Dictionary<string, uint> prices = [];

    public void Publish(string itemId, uint cents) => prices[itemId] = cents;

    public void RecordPurchase(string itemId, Action onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Store, (sql, player) =>
            sql.Run("INSERT INTO purchases (player, item, cents, bought) VALUES ($1, $2, $3, $4)",
                player, itemId, prices.GetValueOrDefault(itemId), clock.GetUtcNow().UtcTicks), onSuccess, onError);

    public void GetCatalog(Action<IReadOnlyList<CatalogItem>> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Profile, (_, _) => prices.Select(ToItem).ToList(), onSuccess, onError);

    public void GetInventory(Action<IReadOnlyList<InventoryItem>> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Profile, (sql, player) => ReadInfo(sql, player).Inventory, onSuccess, onError);

    public void GetTotalValue(Action<uint> onSuccess, Action<ServiceError> onError) =>
        session.Call(Service.Profile, (sql, player) => ReadInfo(sql, player).TotalValueUSD, onSuccess, onError);

    public static PlayerInfo ReadInfo(Sql sql, string player)
    {
        var items = sql.Rows("SELECT item, cents, bought FROM purchases WHERE player = $1 ORDER BY rowid", row => new InventoryItem(
            row.GetString(0), CatalogItem.RealMoney, (uint)row.GetInt64(1), new(row.GetInt64(2), DateTimeKind.Utc)), player);
        var cents = (uint)items.Sum(item => item.UnitPrice);
        var dollars = (cents / 100m).ToString("0.00", CultureInfo.InvariantCulture);
        return new PlayerInfo(cents, cents == 0 ? [] : [new ValueToDate("USD", cents, dollars)], items);
    }

    private static CatalogItem ToItem(KeyValuePair<string, uint> price) =>
        new(price.Key, new Dictionary<string, uint> { [CatalogItem.RealMoney] = price.Value });
}
