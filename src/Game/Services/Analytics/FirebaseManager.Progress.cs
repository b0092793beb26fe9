/*
 * Reports upgrades, changes of gems, claimed gifts and completed events, reading the balances from
 * the player's data at the moment of the call.
 */
namespace SkilletStreet.Game.Services.Analytics;

public sealed partial class FirebaseManager
{
    /// <summary>
    /// Call it after the payment, since CoinsLeft and DiamondsLeft are the balances at that time.
    /// The product goes out under its English name, whatever language is played.
    /// </summary>
    public void LogKitchenUpgrade(bool recommended, string productLocalizationKey, int productLevel, CoinTransaction ct)
    {
        Send("KitchenUpgrade",
        [
            .. Place.Current.Restaurant,
            new("Recommended", recommended.ToString()),
            new("Product", Localization.GetString(nameof(SystemLanguage.English), productLocalizationKey)),
            new("ProductLevel", productLevel),
            new("SpendCoins", ct.CoinSpent),
            new("SpendDiamonds", ct.GemSpent),
            new("CoinsLeft", Player.Progress.GetCoins()),
            new("DiamondsLeft", Player.Inventory.Gems),
        ]);
        if (ct.GemSpent > 0)
            Send("UpgradeWithGems");
    }

    /// <summary>Sent whatever the status.</summary>
    /// <param name="type">0 for the first gift, 1 for the second.</param>
    public void LogClaimWelcomeBack(int type, int days) => Service.LogEvent("ClaimWelcomeBack", new("Type", type), new("Days", days));

    private void LogUpgradeCocktail() =>
        Send("UpgradeCocktail", [.. Place.LastUnlocked.Level, new("UpgradeLevel", Player.CakesData.CakesLevel)]);

    private void LogGemsChange(int amount) => Send("DiamondCount", new("Quantity", amount), new("TotalCount", Player.Inventory.Gems));

    private void LogEventCompleted()
    {
        // The order follows the numbers of the event types: type 0 sends EventCompletedDishes, and
        // a type past the end finds no goal and sends nothing.
        string[] goals = ["Dishes", "Drinks", "Clients", "Streak"];
        if (Player.GameEvent.IsEventCompleted() && goals.ElementAtOrDefault((int)Player.GameEvent.Type) is { } goal)
            Send("EventCompleted" + goal);
    }
}
