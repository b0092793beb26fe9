/*
 * Draws one postcard of the carousel and takes the player to its world. Build picks one of three
 * looks from the player's progress: an open world with its stars, a locked one in grey with a
 * padlock, or the coming-soon card. A tap runs OnWorldSelected, which sets the current world and
 * restaurant before it loads the scene.
 */
namespace SkilletStreet.Game.WorldMap.Travel;

/// <summary>A world's postcard in the carousel.</summary>
public sealed class WorldSelector(int myWorldIndex) : View
{
    /// <summary>
    /// Takes the place of a world index on the last card. It also bounds the controller's search
    /// for pictures, so real worlds must stay below it.
    /// </summary>
    public const int ComingSoon = 999;
    private const int StarsPerLevel = 3;

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;
    private bool Unlocked => Progress.HasUnlockedWorld(myWorldIndex);

    /// <summary>
    /// Worlds count from 0 and pictures from 1: world 0 has "worldmap/cards/world-1".
    /// </summary>
    public static string PictureOf(int worldIndex) => $"worldmap/cards/world-{worldIndex + 1}";

    public void OnWorldSelected()
    {
        // A locked card still takes taps, so the check is made here, before any progress is
        // changed.
        if (!Unlocked)
        {
            Log.Info("Not unlocked yet");
            return;
        }

        Progress.SetCurrentWorldIndex(myWorldIndex, createNewWorlds: false);
        Progress.SetCurrentRestaurantToLastInWorld(myWorldIndex);
        SceneLoader.Instance.LoadSceneWorld(myWorldIndex);
    }

    protected override Node Build()
    {
        var isWorld = myWorldIndex != ComingSoon;
        return Tappable(OnWorldSelected,
            Card(Column(gap: 14,
                Group(
                    Picture(isWorld ? PictureOf(myWorldIndex) : "worldmap/cards/coming-soon").Faded(Unlocked || !isWorld ? 1 : 0.75f)
                        .Set(picture => picture.Grey = isWorld && !Unlocked),
                    Icon("lock", 170).Hidden(Unlocked || !isWorld)),
                Text(isWorld ? $"WorldName.{myWorldIndex}" : "ComingSoon.Title", 58).Fit(580)
                    .Colored(Unlocked ? Palette.Ink : Palette.SmallPrint),
                Unlocked ? InfoPanel() : Space(0))).Padded(26, 26))
            .Named(isWorld ? $"World{myWorldIndex + 1}" : "ComingSoon").Set(card => card.Silent = !Unlocked);
    }

    /// <summary>
    /// Needs the index of a real world, as it looks up WorldSettings; Build calls it for unlocked
    /// cards only. A world with 20 levels has a meter up to 60 stars, and a completed value of 2
    /// gives two full stars and an empty one.
    /// </summary>
    private Flow InfoPanel()
    {
        var levelsInWorld = GameController.Instance.WorldSettings[myWorldIndex].Restaurants.Sum(restaurant => restaurant.Levels.Length);
        var completed = Progress.GetWorldDiffCompleted(myWorldIndex);
        return Row(gap: 16,
            Meter(Palette.Coins, 350).Show(Progress.GetStarsInWorld(myWorldIndex), levelsInWorld * StarsPerLevel),
            Row(gap: 2, Enumerable.Range(0, StarsPerLevel).Select(star => Icon(star < completed ? "star" : "star-empty"))));
    }
}
