/*
 * Chooses what follows the player's arrival on the map. GameFlux branches on the tutorial, a
 * return from the world selector, a win or a loss. Most paths wait for the loading cover to hide,
 * then show rewards, the travel prompt, the lost-streak panel, a restaurant or the interface's own
 * window flow. Delayed opening shares openRestaurantCR with SelectRestaurant, which cancels it.
 */
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Game.WorldMap;

// What the player is shown on arriving, which depends on where they came from.
public sealed partial class WorldMenuController
{
    private const float HatLostSeconds = 1;
    private const float AutoOpenSeconds = 0.5f;

    private Routine? openRestaurantCR;

    private static bool ShouldShowRewardsFromLastLevel =>
        Game.PlayerData.PiggyBank.HasAddedGemsInlastLevel || Game.PlayerData.GameEvent.Count > 0;

    private static bool LostStreak =>
        Game.PlayerData.GameEvent is { Type: GAME_EVENT.STREAK, JustLost: true } streak
        && streak.IsUnlocked() && !streak.IsEventCompleted();

    /// <summary>
    /// The key count must match exactly: if the last restaurant opens at 40 keys and has 10 levels,
    /// this needs 50. It also needs a further world to be available and this one not yet marked as
    /// completed.
    /// </summary>
    private bool NextWorldIsDue =>
        Progress.GetKeys() == RestaurantsSO[^1].KeysToUnlock + RestaurantsSO[^1].Levels.Length
        && !Progress.CurrentWorldData.CompletedWorld
        && MyWorldIndex + 1 < Game.GetAvailableWorlds();

    private Node RewardOrigin => Restaurants[Progress.CurrentRestaurantIndex].Node;

    private void GameFlux()
    {
        if (WorldInterface.IsTutorialRunning)
        {
            if (Game.JustWonGame)
                WorldInterface.ShowRewardsFromLastLevelWithTutorial(RewardOrigin);
        }
        else if (Game.ComingFromWorldSelector)
            Game.ComingFromWorldSelector = false;
        else if (Game.JustWonGame)
            WhenCoverHides(ShouldShowRewardsFromLastLevel ? ShowRewards : TravelOrChain);
        else
            GameLostFlux();
    }

    private void GameLostFlux()
    {
        // A lost hat takes precedence and delays the rest by a second; AfterHatLost then makes its
        // own choice between the window flow, the streak panel and the restaurant.
        if (Game.GetLastGameHatLost() > 0)
            WhenCoverHides(() => Run(AfterHatLost()));
        else if (NextWorldIsDue || !Game.OpenRestaurantShop)
            WhenCoverHides(TravelOrChain);
        else if (LostStreak)
            WhenCoverHides(OpenLostStreakPanel);
        else
            openRestaurantCR = Run(AutoOpenRestaurant());
    }

    private void ShowRewards()
    {
        // Listens before starting the feedback, so that even a finish raised at once is caught.
        Once(WorldInterface.OnFinishRewardFeedback, AfterShowRewards);
        WorldInterface.ShowRewardsFromLastLevel(RewardOrigin);
    }

    private void AfterShowRewards()
    {
        // The restaurant reopens only if the level was played for the last key and won it; a due
        // world comes first.
        if (!NextWorldIsDue && Game.PlayingForLastKey && Game.JustWonKey)
            WorldInterface.RequestOpenCurrentRestaurant();
        else
            TravelOrChain();
    }

    private void TravelOrChain()
    {
        if (NextWorldIsDue)
            ShowCompletedWorldPanel();
        else
            WorldInterface.SetUpGameWindowFlux();
    }

    private void ShowCompletedWorldPanel()
    {
        // The unlock check precedes the prompt, and the save is requested after both.
        Progress.CheckUnlockWorld(MyWorldIndex + 1);
        WorldInterface.ShowTravelPrompt();
        Game.DataManager.RequestLocalSave();
    }

    private IEnumerator<Wait> AfterHatLost()
    {
        yield return Wait.Seconds(HatLostSeconds);
        if (!Game.OpenRestaurantShop)
            WorldInterface.SetUpGameWindowFlux();
        else if (LostStreak)
            OpenLostStreakPanel();
        else
            OpenRestaurant(Progress.CurrentRestaurantIndex);
    }

    private IEnumerator<Wait> AutoOpenRestaurant()
    {
        yield return Wait.RealSeconds(AutoOpenSeconds);
        // Cleared before opening, because SelectRestaurant stops whatever routine this field
        // holds, which would be the one now running.
        openRestaurantCR = null;
        // SelectRestaurant sets this flag, so a choice made during the half second keeps the
        // automatic opening from replacing it.
        if (!WindowCloser.InterruptAutoOpen)
            OpenRestaurant(Progress.CurrentRestaurantIndex);
    }

    private void OpenLostStreakPanel() => WorldInterface.OpenLostStreakPanel(openRestaurant: true);

    private void WhenCoverHides(Action action) => Once(SceneLoader.OnLoadSceneHide, action);

    private void Once(Signal signal, Action action)
    {
        // Declared apart from its assignment because the callback has to capture it. Disposing
        // before the action runs keeps a repeat of the signal, even one raised by the action, from
        // running it twice.
        IDisposable? listening = null;
        listening = Listen(signal, () =>
        {
            listening!.Dispose();
            action();
        });
    }
}
