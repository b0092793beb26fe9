namespace SkilletStreet.Game.Tutorials.Map;

// Which tutorial is due as the map opens. Only the first two restaurants of the first world have any.
public sealed partial class TutorialManager
{
    /// <summary>The piggy bank runs its own tutorial. The map is held back for the rest of the visit.</summary>
    public static readonly Broadcast OnPiggyBankTutorial = new();

    private const int PiggyBankLevel = 9;

    private static bool IsFresh(int level) => Progress.GetLevel(level) is { Attempts: 0, Stars: 0 };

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
        if (HasJustWon(level))
            level++;
        if (restaurant == 0)
            CheckFirstRestaurant(level);
        else
            CheckSecondRestaurant(level);
    }

    private void CheckFirstRestaurant(int level)
    {
        switch (level)
        {
            case 1 when IsFresh(level):
                Arm(TutorialFlag.After1_1, TutorialAfter1_1());
                break;
            case 4 when IsFresh(level):
                Arm(TutorialFlag.After4_1, TutorialAfter4_1());
                break;
            case 5 when IsFresh(level):
                Arm(TutorialFlag.After5_1, TutorialAfter5_1());
                break;
            case 7 when IsFresh(level):
                Arm(TutorialFlag.After7_1, TutorialAfter7_1());
                break;
            case 14 when Progress.GetLevel(level) is { IsCompleted: true }:
                Arm(TutorialFlag.After15_3, TutorialAfter15_3());
                break;
        }
    }

    private void CheckSecondRestaurant(int level)
    {
        if (level >= PiggyBankLevel)
            CheckPiggyBank();
    }

    private void CheckPiggyBank()
    {
        if (Game.PlayerData.PiggyBank.HasDoneTutorial)
            return;
        CurrentStep = 0;
        OnPiggyBankTutorial.Raise();
    }

    private void Arm(TutorialFlag flag, IEnumerator<Wait> script, Signal? start = null)
    {
        if (flag.IsSet)
            return;
        WindowCloser.InterruptAutoOpen = true;
        HoldOn();
        Begin(Armed());

        IEnumerator<Wait> Armed()
        {
            yield return Wait.For(Next(start ?? SceneLoader.OnLoadSceneHide));
            Log.Info($"Tutorial {flag.Key}");
            yield return Wait.For(script);
        }
    }
}
