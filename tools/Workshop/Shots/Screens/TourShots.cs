/*
 * Takes a picture at each point where a map tutorial waits for the player. Tours are opened from
 * Tour.All and played up to the wanted press; the tutorials after them are brought about by hand.
 * Before is the common last step, and returns once the game is asking for a press.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Tutorials;
using SkilletStreet.Game.WorldMap.Overlay;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots.Screens;

/// <summary>Every press that the tutorials outside the levels ask for.</summary>
public sealed class TourShots : IShots
{
    /// <summary>
    /// A tour of three presses gives shots -1 to -3, and shot -3 has two presses behind it.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        .. from tour in Tour.All
           from press in Enumerable.Range(0, tour.Presses)
           select new Shot($"tutorials/{tour.Flag.Key.ToLowerInvariant()}-{press + 1}", game => Before(tour.Open(game), press)),
        new("tutorials/after15_1-1", game => game.OpenMap(new Career(0, 0, 14) { Stars = 1, TutorialsSeen = false }).Wait(1)),
        new("tutorials/unlock-restaurant", UnlockRestaurant),
        new("tutorials/travel", Travel),
        new("tutorials/select-world", SelectWorld),
    ];

    private static void Before(HeadlessGame game, int press)
    {
        for (var made = 0; made < press; made++)
            game.Obey();
        game.UntilAsked().Wait(0.6);
    }

    private static void UnlockRestaurant(HeadlessGame game)
    {
        // int.MaxValue asks for more tasks than a restaurant can have, so none is left open when
        // the reward is claimed.
        game.OpenQuietMap(new Career(0, 0, 14) { Stars = 3, TasksDone = int.MaxValue });
        Stage.Single<WorldInterface>().TaskPanel.ClaimReward();
        Before(game, 0);
    }

    private static void Travel(HeadlessGame game)
    {
        game.OpenQuietMap(new Career(0, 1, 20));
        Stage.Single<WorldInterface>().ShowTravelPrompt();
        Before(game, 0);
    }

    private static void SelectWorld(HeadlessGame game)
    {
        game.Enter(new Career(0, 1, 20)).Player.Progress.CheckUnlockWorld(1);
        // The flag is cleared before the selector loads, so that its tutorial counts as unseen
        // when the scene starts.
        App.Platform.Preferences.SetInt(TutorialFlag.WorldSelector(0).Key, 0);
        Before(game.Load(SceneNames.WorldSelector), 0);
    }
}
