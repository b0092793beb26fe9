using SkilletStreet.Game.Retention.Calendar;
using SkilletStreet.Game.Shop.Window;

namespace SkilletStreet.Game.Tutorials.Map;

// Which tutorial is due as the map opens. Only the first two restaurants of the first world have any.
public sealed partial class TutorialManager
{
    /// <summary>The piggy bank runs its own tutorial. The map is held back for the rest of the visit.</summary>
    public static readonly Broadcast OnPiggyBankTutorial = new();

    private const int PiggyBankLevel = 9;
    private const int CalendarLevel = 6;

    private static bool HasJustWon(int level) => Progress.GetLevel(level) is { Attempts: 0, Stars: 1 };

    private void CheckTutorial()
    {
        if (Progress.GetLastWorldUnlocked() != 0)
            return;
        var restaurant = Progress.CurrentRestaurantIndex;
        if (restaurant > 1 || restaurant != Progress.GetLastRestaurantUnlockedInWorld(0))
        {
            CheckPiggyBank();
            return;
        }

        // The level after a won one is unlocked only when the restaurant's window opens.
        var level = Progress.GetLastLevelInRestaurant(0, restaurant);
        if (restaurant == 0)
            Log.Debug($"DBG lastLevel {level}");
        else
            Log.Info($"LastLevel: {level}");
        if (HasJustWon(level))
            level++;
        if (restaurant == 1 && level is >= PiggyBankLevel and not (19 or 21 or 22 or 23))
            CheckPiggyBank();
        else if (ScriptFor(restaurant, level) is var (flag, script) && !flag.IsSet)
            Arm(flag, script);
        else if (restaurant == 0 && level >= CalendarLevel && IsCalendarLessonOwed)
            Arm(TutorialFlag.After6_1, TutorialAfter6_1());
    }

    // The calendar's lesson waits for network time, for its gift cannot be claimed without it. One that was put off comes at
    // the first visit that has it, wherever the player has got to in the first restaurant.
    private static bool IsCalendarLessonOwed => !TutorialFlag.After6_1.IsSet && DiaryPage.IsLoginRewardClaimable;

    private (TutorialFlag, IEnumerator<Wait>)? ScriptFor(int restaurant, int level) => (restaurant, level) switch
    {
        (0, 14) when Progress.GetLevel(14) is { IsCompleted: true } => (TutorialFlag.After15_3, TutorialAfter15_3()),
        (0, 15) when HasJustWon(14) => (TutorialFlag.After15_1, TutorialAfter15_1()),
        _ when Progress.GetLevel(level) is not { Attempts: 0, Stars: 0 } => null,
        (0, 1) => (TutorialFlag.After1_1, TutorialAfter1_1()),
        (0, 4) => (TutorialFlag.After4_1, TutorialAfter4_1()),
        (0, 5) => (TutorialFlag.After5_1, TutorialAfter5_1()),
        (0, CalendarLevel) when Game.IsTimeFromInternet() => (TutorialFlag.After6_1, TutorialAfter6_1()),
        (0, 7) => (TutorialFlag.After7_1, TutorialAfter7_1()),
        (0, 11) => (TutorialFlag.After11_1, TutorialAfter11_1()),
        (1, 19) => (TutorialFlag.After19_1, TutorialAfter19_1()),
        (1, 21) => (TutorialFlag.After21_1, TutorialAfter21_1()),
        (1, 22) => (TutorialFlag.After22_1, TutorialAfter22_1()),
        (1, 23) when !TutorialFlag.GivenInstantCook.IsSet => (TutorialFlag.After23_1, TutorialAfter23_1()),
        _ => null,
    };

    private void CheckPiggyBank()
    {
        if (Game.PlayerData.PiggyBank.HasDoneTutorial)
            return;
        CurrentStep = 0;
        OnPiggyBankTutorial.Raise();
    }

    private void Arm(TutorialFlag flag, IEnumerator<Wait> script)
    {
        // The calendar's tutorial starts with the check that makes today's reward claimable.
        var start = flag == TutorialFlag.After6_1 ? DailyRewardsManager.OnCheckRewards : SceneLoader.OnLoadSceneHide;
        WindowCloser.InterruptAutoOpen = true;
        Begin(Armed());

        // These two open with the restaurant window under an empty spotlight. The rest leave the map alone until they start,
        // so that a start that never comes cannot leave it deaf.
        if (flag == TutorialFlag.After5_1 || flag == TutorialFlag.After7_1)
            HoldOn();

        IEnumerator<Wait> Armed()
        {
            yield return Wait.For(Next(start));
            // The chef speaks once the level's winnings have flown in, or they would fly over her words. Meanwhile the map
            // takes no press, so that nothing the tour is to lead to is opened before it.
            if (map.IsPayingOut)
            {
                HoldOn();
                yield return Wait.Until(() => !map.IsPayingOut);
            }
            Log.Info($"Tutorial {flag.Key}");
            yield return Wait.For(script);
        }
    }
}
