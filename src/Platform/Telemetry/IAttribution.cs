/*
 * Stands in for an attribution service by writing its calls to a local journal. One object plays
 * both parts: GetClient returns the object itself as the client.
 */
namespace SkilletStreet.Platform.Telemetry;

public sealed record Transaction(string ProductId, string CurrencyCode, int Quantity, double UnitPrice, string Receipt, string Signature);

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    /// <summary>Null when the service cannot be had.</summary>
    IAttributionClient? GetClient(string apiKey);
}

public interface IAttributionClient
{
    void OptIn();

    void Connect();

    void SendEvent(string name);

    void SendTransaction(Transaction transaction);
}

internal sealed class EmbeddedAttribution(Faults faults, Journal journal) : IAttribution, IAttributionClient
{
    /// <summary>
    /// Whatever its kind, a fault set for the service gives null. It is looked up here alone, so a
    /// client already handed out goes on recording.
    /// </summary>
    public IAttributionClient? GetClient(string apiKey) => faults[Service.Attribution] == Fault.None ? this : null;

    public void OptIn() => journal.Append("call", nameof(OptIn));

    public void Connect() => journal.Append("call", nameof(Connect));

    public void SendEvent(string name) => journal.Append("event", name);

    /// <summary>
    /// The journal gets the product, currency, quantity and unit price; the receipt and the
    /// signature are left out.
    /// </summary>
    public void SendTransaction(Transaction transaction) =>
        journal.Append("transaction", transaction.ProductId,
            new("currency", transaction.CurrencyCode), new("quantity", transaction.Quantity), new("unitPrice", transaction.UnitPrice));
}
