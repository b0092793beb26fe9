/*
 * Reports what the player sees and does in the shop, in the out-of-stock prompts and when buying
 * boosts. Each method builds its parameters from Place, the backend session and its arguments,
 * then hands them to Send. The prompts use Place.OfScene, so they report the level being played
 * when there is one and the last unlocked level otherwise.
 */
using SkilletStreet.Platform.Telemetry;

namespace SkilletStreet.Game.Services.Analytics;

public sealed partial class FirebaseManager
{
    public void LogMenuShop(string iapName, string output, string product = "")
    {
        // A negative restaurant index sends no event, since there is no position to report with
        // it.
        if (Place.LastUnlocked is { RestaurantIndex: >= 0 } place)
            Send("MenuShop", [.. Product(iapName, product), .. place.Step, new("Output", output)]);
    }

    public void LogShowOutOfCurrency(string iapName, BUY_SOURCE buySource, string output, string product = "") => Send("ShowOutOfCurrency",
    [
        Place.Scene,
        new("Source", buySource.ToString()),
        .. Place.OfScene.Step,
        .. Product(iapName, product),
        new("Segment", Session.GetPurcharserType().ToString()),
        new("Output", output),
    ]);

    public void LogShowOutOfLives(string source, string output) =>
        Send("ShowOutOfLives", [new("Source", source), Place.Scene, .. Place.OfScene.Step, new("Output", output)]);

    /// <summary>
    /// The total is in cents and unsigned, so a single cent makes a payer.
    /// </summary>
    public void LogShowDoubleCoins() => Send("ShowDoubleCoins", new Parameter("Segment", Session.TotalValueUSD > 0 ? "Payer" : "Nonpayer"));

    public void LogShowDoubleCoinsSeen() => Send("ShowDoubleCoinsSeen", Place.Current.Step);

    public void LogBoostBuy(POWERUPS pwup)
    {
        var name = pwup switch
        {
            POWERUPS.TIME => "BuyThirtySeconds",
            POWERUPS.CUSTOMERS => "BuyClients",
            POWERUPS.MULTIPLY_COINS => "BuyDoubleCoins",
            POWERUPS.INSTANT_COOK => "BuyInstacook",
            POWERUPS.NO_BURN => "BuyNoBurn",
            POWERUPS.FREEZE => "BuyFreeze",
            POWERUPS.SECOND_CHANCE => "Buy2ndChance",
            _ => "",
        };
        Send(name, [Place.Scene, .. Place.LastUnlocked.Step]);
    }

    /// <summary>
    /// An empty product name falls back to iapName, which is why callers may leave the product out.
    /// </summary>
    private static Parameter[] Product(string iapName, string product) =>
        [new("Product", product == "" ? iapName : product), new("Revenue", "")];
}
