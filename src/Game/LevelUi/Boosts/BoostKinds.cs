/*
 * Answers questions about a boost through extension methods on POWERUPS, so callers need no switch
 * of their own. The armable boosts have two flags each on the current game: the Enable flag is
 * read and set here as armed, while the Block flag is only read, as in use. LevelKitchenHost goes
 * by the Block flags for instant cooking and no burning. Purchases go through BuyPack, which takes
 * the gems before it adds stock.
 */
using SkilletStreet.Game.Services.Analytics;

namespace SkilletStreet.Game.LevelUi.Boosts;

/// <summary>What differs from one kind of boost to the next.</summary>
public static class BoostKinds
{
    /// <summary>The boosts that are armed beforehand and last a whole level, in the order they are shown.</summary>
    public static readonly IReadOnlyList<POWERUPS> Armable = [POWERUPS.NO_BURN, POWERUPS.MULTIPLY_COINS, POWERUPS.INSTANT_COOK];

    public static PowerupDetails Details(this POWERUPS boost) => PowerUpPricesSO.Instance[boost];

    public static int Owned(this POWERUPS boost) => Current.Inventory.GetPowerup(boost);

    /// <summary>
    /// The less parameter previews the stock after a use without touching it: 3 owned with less at
    /// 1 shows 2.
    /// </summary>
    public static string OwnedText(this POWERUPS boost, int less = 0) =>
        Localization.Format("ExtraChance.Quantity", $"<color=#DF2512>{boost.Owned() - less}</color>");

    public static string Sprite(this POWERUPS boost) => boost switch
    {
        POWERUPS.TIME => "ui/icons/boost-time",
        POWERUPS.CUSTOMERS => "ui/icons/boost-customers",
        POWERUPS.MULTIPLY_COINS => "ui/icons/boost-coins",
        POWERUPS.INSTANT_COOK => "ui/icons/boost-instant",
        POWERUPS.NO_BURN => "ui/icons/boost-noburn",
        POWERUPS.FREEZE => "ui/icons/boost-freeze",
        _ => "ui/icons/boost-second-chance",
    };

    /// <summary>
    /// The fallback here is InstantCook, whereas Sprite falls back to the second chance icon. A new
    /// boost needs a case in both, or its purchases are reported as instant cook.
    /// </summary>
    public static BUY_SOURCE BuySource(this POWERUPS boost) => boost switch
    {
        POWERUPS.TIME => BUY_SOURCE.MoreTime,
        POWERUPS.CUSTOMERS => BUY_SOURCE.MoreClients,
        POWERUPS.MULTIPLY_COINS => BUY_SOURCE.MultiplieCoins,
        POWERUPS.NO_BURN => BUY_SOURCE.NoBurn,
        POWERUPS.FREEZE => BUY_SOURCE.Freeze,
        POWERUPS.SECOND_CHANCE => BUY_SOURCE.ExtraChance,
        _ => BUY_SOURCE.InstantCook,
    };

    /// <summary>Whether it rescues a level that is about to be lost.</summary>
    public static bool IsContinue(this POWERUPS boost) => boost is POWERUPS.TIME or POWERUPS.CUSTOMERS or POWERUPS.SECOND_CHANCE;

    /// <summary>
    /// Boosts that can't be armed suit no step. Instant cook suits a step that is timed or whose
    /// customers can't leave.
    /// </summary>
    public static bool Suits(this POWERUPS boost, LevelDifficultySO step) => boost switch
    {
        POWERUPS.NO_BURN => step.NoBurn,
        POWERUPS.MULTIPLY_COINS => step.Coins > 0,
        POWERUPS.INSTANT_COOK => step.IsTimed || step.CustomersCantGo,
        _ => false,
    };

    /// <summary>
    /// The order of Armable settles ties: a step with both NoBurn and a coin goal gets NO_BURN. The
    /// cast to a nullable makes "none suits" come out as null, not as the enum's zero value.
    /// </summary>
    public static POWERUPS? RecommendedFor(LevelDifficultySO step) =>
        Armable.Where(boost => boost.Suits(step)).Cast<POWERUPS?>().FirstOrDefault();

    public static bool IsArmed(this POWERUPS boost) => boost switch
    {
        POWERUPS.MULTIPLY_COINS => Current.Game.EnableMultiplieCost,
        POWERUPS.INSTANT_COOK => Current.Game.EnableInstantCook,
        POWERUPS.NO_BURN => Current.Game.EnableNoBurn,
        _ => false,
    };

    public static bool IsInUse(this POWERUPS boost) => boost switch
    {
        POWERUPS.MULTIPLY_COINS => Current.Game.BlockMultiplieCost,
        POWERUPS.INSTANT_COOK => Current.Game.BlockInstantCook,
        POWERUPS.NO_BURN => Current.Game.BlockNoBurn,
        _ => false,
    };

    /// <summary>
    /// The discard is there because a switch expression needs a target. Unlike IsArmed, which
    /// answers false, this throws for a boost that can't be armed.
    /// </summary>
    public static void SetArmed(this POWERUPS boost, bool armed) => _ = boost switch
    {
        POWERUPS.MULTIPLY_COINS => Current.Game.EnableMultiplieCost = armed,
        POWERUPS.INSTANT_COOK => Current.Game.EnableInstantCook = armed,
        POWERUPS.NO_BURN => Current.Game.EnableNoBurn = armed,
        _ => throw new ArgumentOutOfRangeException(nameof(boost), boost, "This boost cannot be armed."),
    };

    /// <summary>False if the gems were short, in which case the inventory has asked for more.</summary>
    public static bool BuyPack(this POWERUPS boost, BUY_SOURCE source)
    {
        // Payment comes first, so a refusal leaves the stock unchanged and logs no purchase.
        if (!Current.Inventory.RemoveGems(boost.Details().Price, source))
            return false;
        Current.Inventory.AddPowerup(boost, boost.Details().AmountToGive);
        FirebaseManager.Instance.LogBoostBuy(boost);
        return true;
    }
}
