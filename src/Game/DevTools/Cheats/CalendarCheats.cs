/*
 * Builds the rows of controls that move the player's waiting times and dated records, and writes
 * the changes straight into the running game's data. Login changes store their values, restart the
 * game and close the panels. Piggy bank changes pass through one helper that refreshes the bank's
 * window if it is showing, and only emptying the bank restarts as well. Event resets depend on the
 * scene, while the offer and rating controls simply call the player's data.
 */
using SkilletStreet.Game.Retention.Piggy;
using SkilletStreet.Game.WorldMap;
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Cheats;

/// <summary>Hurries along, or starts over, whatever a player would have to wait for.</summary>
internal sealed class CalendarCheats(Action closePanels)
{
    /// <summary>
    /// Looked up at each use, as are the three properties below, so controls built once keep acting
    /// on whatever data is current.
    /// </summary>
    private static GameController Game => GameController.Instance;

    private static NewPlayerData Player => Game.PlayerData;

    private static PlayerDailyRewardData Logins => Player.DailyRewardData;

    private static PiggyBank Bank => Game.PiggyBank;

    /// <summary>
    /// The figures are passed as functions rather than finished strings, so they can be read again
    /// after a press.
    /// </summary>
    public Node[] Controls() =>
    [
        Section("Piggy bank", () => $"{Bank.CurrentAmount}/{Bank.MaxAmount}",
            DevButton("Empty", OnEmptyPiggyBank, 150, Palette.Attention),
            DevButton("Least", () => OnFillPiggyBank(full: false), 150),
            DevButton("Full", () => OnFillPiggyBank(full: true), 150)),
        Section("Piggy timer", () => Bank.LockedDate ? GameUtils.TimeSpanToString(Bank.ResetDate - Game.GetTime()) : "not started",
            DevButton("1 win off", FillPiggyBankOneLevelMissing, 170),
            DevButton("1 min", ReducePiggyBankTime, 130),
            NumberField("Minutes", TimeDigits, OnPiggyBankInputChange, 150, text => Log.Info($"Piggy bank minutes: {text}"))),
        Section("Daily rewards", () => $"{Logins.TotalRewards} claimed",
            DevButton("Reset", OnResetDailyRewards, 150, Palette.Attention),
            DevButton("Again", OnMinusDailyRewards, 150, Palette.Attention),
            DevButton("Next", OnPlusDailyRewards, 150, Palette.Attention)),
        Section("Reset event", null,
            DevButton("Food truck", ResetFoodTruckData),
            DevButton("Festival", ResetFoodFestival)),
        Section("Offer ends in 15 s", null,
            DevButton("Starter offer", StarterPackSetExpired),
            DevButton("Last chance", StarterPackSetLastChance)),
        Section("Rate prompt", null, DevButton("Due now", RateDateToNow, 470)),
        Words("Orange buttons restart the game.\nPress Enter to apply a number.", 26).Colored(Palette.SmallPrint),
    ];

    private void OnResetDailyRewards() => RewindLogins(lastLogin: -1, lastAchievement: -1, claimed: 0);

    private void OnPlusDailyRewards() => RewindADay(Logins.TotalRewards);

    /// <summary>
    /// With 5 rewards claimed, this leaves 4 while Next keeps 5. At 0 the count stays 0.
    /// </summary>
    private void OnMinusDailyRewards() => RewindADay(Math.Max(0, Logins.TotalRewards - 1));

    /// <summary>
    /// Each day steps back from its own stored value, so a last login of 120 becomes 119, whatever
    /// the achievement day holds.
    /// </summary>
    private void RewindADay(int claimed) => RewindLogins(Logins.LastDayLogin - 1, Player.Achievements.LastDayAchievement - 1, claimed);

    /// <summary>
    /// All three values are in place before the restart, so nothing it reads is half rewound.
    /// </summary>
    private void RewindLogins(int lastLogin, int lastAchievement, int claimed)
    {
        (Logins.LastDayLogin, Player.Achievements.LastDayAchievement, Logins.TotalRewards) = (lastLogin, lastAchievement, claimed);
        Game.RestartGame();
        closePanels();
    }

    private void OnEmptyPiggyBank()
    {
        ChangePiggyBank(Bank.EmptyPiggyBank);
        closePanels();
        Game.DebugRestart();
    }

    private static void OnFillPiggyBank(bool full) => ChangePiggyBank(() => Bank.FillPiggyBank(full));

    private static void FillPiggyBankOneLevelMissing() => ChangePiggyBank(Bank.FillOneLevelMissing);

    private static void ReducePiggyBankTime() => ChangePiggyBank(() => Bank.ReduceTime(1));

    private static void OnPiggyBankInputChange(int minutes) => ChangePiggyBank(() => Bank.ReduceTime(minutes));

    /// <summary>
    /// The change comes first, because the window redraws from the bank's new state. With no live
    /// window, only the data changes.
    /// </summary>
    private static void ChangePiggyBank(Action change)
    {
        change();
        if (Stage.Find<PiggyBankController>() is { IsLive: true } window)
            window.UpdateAllStates();
    }

    private static void ResetFoodTruckData() => ResetEvent(Player.ResetFoodTruckData, SceneNames.FoodTruck);

    private static void ResetFoodFestival() => ResetEvent(Player.ResetFoodFestivalData, SceneNames.FoodFestival);

    // An event's own map cannot outlive its record, and a world map has a button that leads there.
    private static void ResetEvent(Action reset, string ownMap)
    {
        // On the event's own map the press does nothing at all, not even a partial reset.
        if (Stage.Scenes.CurrentName == ownMap)
            return;

        // Must precede Apply, which then works on the fresh record. Away from a world map, only
        // the record is reset.
        reset();
        if (Stage.Find<WorldMenuController>() is not null)
            Game.EventCalendar?.Apply(Game);
    }

    private static void StarterPackSetExpired() => Player.StarterPackData.SetOfferExpiresToThirtySeconds();

    private static void StarterPackSetLastChance() => Player.StarterPackData.SetLastChanceToThirtySeconds();

    private static void RateDateToNow() => Player.RateData.DateToNow();
}
