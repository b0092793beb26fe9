using static SkilletStreet.Game.WorldMap.Cakes.CakeGiveaway;

namespace SkilletStreet.Game.WorldMap.Cakes;

/// <summary>Floats over the map's restaurant in which the cakes are about to unlock. Its origin is the tip of its tail.</summary>
public sealed class PieceOfCakeBubble : View
{
    private Button bubble = null!;

    protected override Node Build() => Group(
        Tappable(ExplainLock,
            SpeechBubble(Edge.Bottom, Icon("cake", 84)).Padded(14, 12),
            Icon("lock", 46).Dock(Edge.TopRight, -14, -14))
            .Named("UpcomingCakes").At(0, 88).Bobbing().Hidden().As(out bubble));

    protected override void OnStart() => Run(Decide());

    private IEnumerator<Wait> Decide()
    {
        // The map unlocks levels in its own start.
        yield return Wait.Frame;
        var world = Player.Progress.GetLastWorldUnlocked();
        if (world == Settings.UnlockWorld && Player.Progress.GetLastRestaurantUnlockedInWorld(world) == Settings.UnlockRestaurant)
            bubble.Active = !IsUnlocked;
    }
}
