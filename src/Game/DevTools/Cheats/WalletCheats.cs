/*
 * Builds the currency and life controls that the developer panel shows both among its player data
 * and in its level window. Each button or field calls the player's live inventory or energy data
 * directly, with no restart, and the figures are functions that read the same data. Coins alone go
 * through a nullable purse, which turns their handlers into no-ops while there is no current
 * world.
 */
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Cheats;

/// <summary>Coins, gems and lives. Coins belong to a world, so until one is unlocked their controls do nothing.</summary>
internal static class WalletCheats
{
    /// <summary>
    /// These constants feed both the button captions and the calls, so a changed amount stays in
    /// step with its label.
    /// </summary>
    private const int CoinsToModifyPerCall = 5000;
    private const int GemsToModifyPerCall = 1000;
    private const int MinutesAdded = 15;
    /// <summary>
    /// One less than is added, so a press of each leaves 15 - 14 = 1 minute.
    /// </summary>
    private const int MinutesTaken = 14;

    private static NewPlayerData Player => GameController.Instance.PlayerData;

    private static PlayerEnergyData Energy => Player.EnergyData;

    /// <summary>
    /// The same inventory that holds the gems, but given out only while a world is current. Coin
    /// code should go through here, and gem code need not.
    /// </summary>
    private static PlayerInventoryData? Purse => Player.CurrentWorldData is null ? null : Player.Inventory;

    public static Node[] Controls() =>
    [
        Section("Coins", () => Purse is { } purse ? $"{purse.Coins:N0}" : "no world yet",
            DevButton($"-{CoinsToModifyPerCall}", SubstractCoins, 140, Palette.Danger),
            DevButton($"+{CoinsToModifyPerCall}", AddCoins, 140, Palette.Go),
            NumberField("Set", AmountDigits, CoinInputField, 170)),
        Section("Gems", () => $"{Player.Inventory.Gems:N0}",
            DevButton($"-{GemsToModifyPerCall}", SubstractDiamonds, 140, Palette.Danger),
            DevButton($"+{GemsToModifyPerCall}", AddDiamonds, 140, Palette.Go),
            NumberField("Set", AmountDigits, GemInputField, 170)),
        Section("Lives", () => $"{Energy.CurrentEnergy}",
            DevButton("-1", SubstractLife, color: Palette.Danger),
            DevButton("+1", AddLife, color: Palette.Go)),
        Section("Infinite lives", InfiniteTimeLeft,
            DevButton($"-{MinutesTaken} min", SubstractInfiniteTime, color: Palette.Danger),
            DevButton($"+{MinutesAdded} min", AddInfiniteTime, color: Palette.Go)),
    ];

    private static void AddCoins() => Purse?.AddCoins(CoinsToModifyPerCall);

    private static void SubstractCoins() => Purse?.RemoveCoins(CoinsToModifyPerCall, BUY_SOURCE.Store, wantToPayWithGems: false);

    /// <summary>
    /// The typed number replaces the total, where the buttons change it by a step.
    /// </summary>
    private static void CoinInputField(int coins) => Purse?.SetCoins(coins);

    private static void AddDiamonds() => Player.Inventory.AddGems(GemsToModifyPerCall);

    private static void SubstractDiamonds() =>
        Player.Inventory.RemoveGems(GemsToModifyPerCall, BUY_SOURCE.IncreaseCockTailGiveaway, checkInsufficient: false);

    private static void GemInputField(int gems) => Player.Inventory.SetGems(gems);

    private static void AddLife() => Energy.AddEnergy(1, callEvent: true);

    /// <summary>
    /// Taking a life writes the new total, so 3 becomes 2, and passes callEvent just as adding one
    /// does.
    /// </summary>
    private static void SubstractLife() => Energy.SetCurrentEnergy(Energy.CurrentEnergy - 1, callEvent: true);

    private static void AddInfiniteTime() => Energy.AddInfiniteEnergyTime(MinutesAdded);

    private static void SubstractInfiniteTime() => Energy.AddInfiniteEnergyTime(-MinutesTaken);

    /// <summary>
    /// With 75 minutes left this reads "1 h : 15 m", and with exactly 15 it reads "15 m : 0 s".
    /// </summary>
    private static string InfiniteTimeLeft() =>
        Energy.HasInfiniteEnergy() ? GameUtils.TimeSpanToString(Energy.GetRemainingInfiniteEnergyTime()) : "off";
}
