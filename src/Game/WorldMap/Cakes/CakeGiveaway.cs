/*
 * Computes the state of the cake giveaway on demand from the game's settings, the player's saved
 * data and the game clock. It stores nothing itself, so a caller that shows a value must read it
 * again after a claim, an upgrade or the passing of time.
 */
namespace SkilletStreet.Game.WorldMap.Cakes;

/// <summary>Where the player stands with the giveaway, as its panel, its card and its bubble all tell it.</summary>
internal static class CakeGiveaway
{
    /// <summary>
    /// With 61 minutes left, three half hours have been started, so the price is 30.
    /// </summary>
    private const int GemsPerHalfHour = 10;

    public static PieceOfCakeSO Settings => GameController.Instance.GameSettings.PieceOfCakeSO;

    public static NewPlayerData Player => GameController.Instance.PlayerData;

    public static int CakesLevel => Player.CakesData.CakesLevel;

    public static int CakesPerClaim => Settings.GetCocktailsAmount(CakesLevel);

    public static bool IsUnlocked => Player.Progress.DidUnlockLevel(Settings.UnlockWorld, Settings.UnlockRestaurant, Settings.UnlockLevel);

    /// <summary>
    /// Goes negative once the wait is over, which is why CanClaim tests for zero or less.
    /// </summary>
    public static TimeSpan TimeLeft =>
        Player.CakesData.CakeLastTime.AddHours(Settings.HoursBetweenPickup) - GameController.Instance.GetTime();

    public static bool CanClaim => TimeLeft <= TimeSpan.Zero;

    /// <summary>Every half hour of the wait that has been started is paid for.</summary>
    public static int GetNowCost => (int)Math.Ceiling(TimeLeft.TotalMinutes / 30) * GemsPerHalfHour;

    public static string OwnedText() =>
        Localization.Format("ExtraChance.Quantity", $"<color=#DF2512>{Player.Inventory.Cakes}/{Settings.MaxCakes}</color>");

    /// <summary>
    /// An index past the end of the first world's restaurants gives question marks instead of
    /// throwing.
    /// </summary>
    public static string RestaurantName() =>
        GameController.Instance.WorldSettings[0].Restaurants.ElementAtOrDefault(Settings.UnlockRestaurant) is { } restaurant
            ? Localization.GetString(restaurant.LocalizationKey)
            : "???";

    /// <summary>
    /// UnlockLevel is an index from zero, so one is added for the number the player reads.
    /// </summary>
    public static void ExplainLock() => PopUpManager.Instance.PromptPopUp(
        Localization.GetString("Label.KeepPlaying"),
        Localization.Format("Label.ThisWillUnlock", Settings.UnlockLevel + 1, RestaurantName()));
}
