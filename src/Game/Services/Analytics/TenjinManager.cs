/*
 * Connects the game to install attribution and reports purchases and rewarded video counts to it.
 * InitializePlugin connects once and registers the listeners, one of which connects again whenever
 * the game returns from the background. A purchase is sent only if its receipt yields both the
 * signed text and the signature, which ReadPayload unpacks from two layers of JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Platform.Telemetry;

namespace SkilletStreet.Game.Services.Analytics;

/// <summary>Reports sessions, purchases and video milestones to install attribution.</summary>
public sealed class TenjinManager : Component, IPlugin
{
    /// <summary>
    /// Null before the first connection, and the calls made through it then do nothing.
    /// </summary>
    private IAttributionClient? baseTenjin;

    public static TenjinManager Instance => Stage.Single<TenjinManager>();

    /// <summary>Start-up calls this only once the player has consented; until then nothing connects.</summary>
    public void InitializePlugin()
    {
        ConnectTenjin();
        ListenUntilDestroyed(AdsManager.OnRewardedSeen, (_, _) => LogRewardedsSeenEvent());
        ListenUntilDestroyed(IAPManager.OnIAPComplete, bought =>
            OnProcessPurchase(bought.Id, bought.IsoCurrencyCode, bought.LocalizedPrice, bought.Receipt));
        ListenUntilDestroyed(Stage.BackgroundChanged, paused =>
        {
            // The event also comes when the game goes to the background, which must not connect.
            if (!paused)
                ConnectTenjin();
        });
    }

    public bool IsInitialized() => baseTenjin is not null;

    public string GetVersion() => "Ziviravuz";

    public string GetAnalyticString() => "Tenjin";

    public void OnProcessPurchase(string productId, string currencyCode, decimal localizedPrice, string receipt)
    {
        // A receipt without either part ends the method here, so the PurchaseOver3 event is
        // skipped along with the transaction.
        if (ReadPayload(receipt) is not { Json: { } purchase, Signature: { } signature })
            return;
        baseTenjin?.SendTransaction(new Transaction(productId, currencyCode, 1, (double)localizedPrice, purchase, signature));
        if (localizedPrice > FirebaseManager.NotablePrice)
            baseTenjin?.SendEvent("PurchaseOver3");
    }

    private void LogRewardedsSeenEvent()
    {
        // Matches exact counts: the 10th video sends RewardedSeen10, the 11th sends nothing.
        if (GameController.Instance.PlayerData.RewardedsSeen is (10 or 25 or 50) and var count)
            baseTenjin?.SendEvent($"RewardedSeen{count}");
    }

    private void ConnectTenjin()
    {
        // Runs again at each return to the game and replaces the client held until then.
        baseTenjin = App.Platform.Attribution.GetClient(GameController.Instance.GameIDsSO.TenjinAPIKey);
        baseTenjin?.OptIn();
        baseTenjin?.Connect();
    }

    private static SignedPurchase? ReadPayload(string receipt)
    {
        try
        {
            // The receipt is JSON whose Payload is itself JSON held as text, hence the two reads.
            // Unreadable JSON in either layer ends in the catch below.
            return SaveJson.Read<SignedPurchase>(SaveJson.Read<Receipt>(receipt).Payload ?? "");
        }
        catch (JsonException error)
        {
            Log.Warning($"A purchase with an unreadable receipt is not attributed: {error.Message}");
            return null;
        }
    }

    private sealed record Receipt(string? Payload);

    /// <summary>
    /// The property names are fixed in lower case because they must match the payload's keys,
    /// whatever the naming rules of the reader.
    /// </summary>
    private sealed record SignedPurchase(
        [property: JsonPropertyName("json")] string? Json,
        [property: JsonPropertyName("signature")] string? Signature);
}
