/*
 * Reports purchases and purchase offers to analytics. The methods for a completed purchase call
 * NoteFirstPurchase before sending their own event, so a player's first purchase yields two
 * events, with FirstPurchase ahead. That method keeps its flag in the player data, which is what
 * stops a repeat. Events leave through Send, which drops them while the service is not ready. The
 * starter pack methods and OnProcessPurchase run as listeners that OnAvailable registers.
 */
using SkilletStreet.Platform.Telemetry;

namespace SkilletStreet.Game.Services.Analytics;

public sealed partial class FirebaseManager
{
    /// <summary>A price above this, in whatever currency the store uses, is also reported as "PurchaseOver3".</summary>
    internal const decimal NotablePrice = 3;

    /// <summary>
    /// Cut from the front by LogShowMomentumOffer, whose identifier must therefore have at least
    /// eight characters; LogPurchaseMomentumOffer uses the identifier whole.
    /// </summary>
    private const int MomentumPrefixLength = 8;

    /// <summary>A gem pack or a bundle; only a gem pack is ever <paramref name="reduced"/>.</summary>
    public void LogPurchase(string productName, string analyticIdentifier, BUY_SOURCE buySource, bool reduced = false)
    {
        NoteFirstPurchase(productName);
        // The suffix needs both conditions: a reduced purchase from a source other than the store
        // keeps the plain name.
        Send(buySource == BUY_SOURCE.Store && reduced ? analyticIdentifier + "Reduced" : analyticIdentifier, PurchasePlace(productName));
    }

    public void LogPurchasePiggyBank(string productName)
    {
        NoteFirstPurchase(productName);
        Send("PurchasePiggyBank", [new("ItemID", productName), .. Place.LastUnlocked.Level]);
    }

    public void LogShowMomentumOffer(string analyticIdentifier) =>
        Send("Show" + analyticIdentifier[MomentumPrefixLength..], [.. Place.Current.Step, new("Attempt", Place.Current.Attempts)]);

    public void LogPurchaseMomentumOffer(string analyticIdentifier)
    {
        NoteFirstPurchase(analyticIdentifier);
        Send("Purchase" + analyticIdentifier, [.. Place.Current.Step, new("Attempt", Place.Current.Attempts), new("Revenue", 0)]);
    }

    public void LogPurchaseFailed(string productId, string reason) =>
        Send("PurchaseFailed", new("ProductID", productId), new("Reason", reason));

    private void OnProcessPurchase(decimal localizedPrice)
    {
        // Strictly above the limit: a price of 3 sends nothing, 3.01 does.
        if (localizedPrice > NotablePrice)
            Send("PurchaseOver3");
    }

    private void LogInitStarterPack(int offerIndex) => SendOffer(offerIndex, $"InitStarterPack0{offerIndex}");

    private void LogStarterPackLastChance(int offerIndex) => SendOffer(offerIndex, $"StarterPack0{offerIndex}LastChance");

    private void LogPurchaseStarterPack(int offerIndex) => SendOffer(offerIndex, $"PurchaseStarterPack0{offerIndex}");

    private void SendOffer(int offerIndex, string name)
    {
        // A negative index sends nothing; index 2 gives names such as InitStarterPack02.
        if (offerIndex >= 0)
            Send(name);
    }

    // Nothing else sets this flag, and the starter offer depends on it.
    private void NoteFirstPurchase(string itemId)
    {
        // While the service is not ready the flag stays unset, so a later purchase can still be
        // reported as the first.
        if (!Ready || Player.FirstPurchase)
            return;
        Player.FirstPurchase = true;
        Send("FirstPurchase", PurchasePlace(itemId));
    }

    private static Parameter[] PurchasePlace(string itemId) =>
        [new("ItemID", itemId), .. Place.LastUnlocked.Level, new("SessionNumber", Player.NumberOfSessions)];
}
