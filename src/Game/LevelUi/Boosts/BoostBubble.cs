namespace SkilletStreet.Game.LevelUi.Boosts;

/// <summary>Floats over the map's restaurant in which a boost is about to unlock. Its origin is the tip of its tail.</summary>
public sealed class BoostBubble(POWERUPS boost) : View
{
    private Button bubble = null!;

    protected override Node Build() => Group(
        Tappable(() => boost.Details().ExplainLock(),
                SpeechBubble(Edge.Bottom, Picture(boost.Sprite(), 84)).Padded(14, 12),
                Icon("lock", 46).Dock(Edge.TopRight, -14, -14))
            .Named($"Upcoming{boost}").At(0, 88).Bobbing().Hidden().As(out bubble));

    protected override void OnStart() => Run(Decide());

    private IEnumerator<Wait> Decide()
    {
        // The map unlocks levels in its own start.
        yield return Wait.Frame;
        var details = boost.Details();
        var world = Current.Progress.GetLastWorldUnlocked();
        if (world == details.UnlockWorld && Current.Progress.GetLastRestaurantUnlockedInWorld(world) == details.UnlockRestaurant)
            bubble.Active = !details.IsUnlocked();
    }
}
