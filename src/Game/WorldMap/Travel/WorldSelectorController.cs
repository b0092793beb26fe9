/*
 * Decides which postcard the carousel rests on. The arrows, the end of a swipe and the opening of
 * the screen all lead to Select, which updates the arrows and starts a glide to the chosen card. A
 * drag moves the cards directly through ScrollTo, but is ignored while a glide runs, so the two do
 * not compete for the position.
 */
using SkilletStreet.Game.Tutorials;

namespace SkilletStreet.Game.WorldMap.Travel;

/// <summary>The world selection: a carousel of postcards, moved by its arrows or a swipe, that always comes to rest on one.</summary>
public sealed partial class WorldSelectorController : View
{
    private const float ScrollAnimationTime = 0.5f;
    private const float SwipeShare = 0.05f;

    private Routine? snap;
    private bool scrollEnabled = true;
    private float swiped;

    /// <summary>A card has come to rest in the middle.</summary>
    public Signal OnAnimOver { get; } = new();

    public IReadOnlyList<WorldSelector> WorldSelectors { get; private set; } = [];
    public int SelectedWorld { get; private set; }

    /// <summary>The next world has just opened, and the player has neither been there nor been shown the way.</summary>
    public static bool IsFirstVisitDue
    {
        get
        {
            // Looks one world ahead: in world 0 a visit is due if the last unlocked world is 1 and
            // the last unlocked restaurant there is below 0.
            var (current, next) = (Progress.CurrentWorldIndex, Progress.CurrentWorldIndex + 1);
            return !TutorialFlag.WorldSelector(current).IsSet
                && Progress.GetLastWorldUnlocked() == next && Progress.GetLastRestaurantUnlockedInWorld(next) < 0;
        }
    }

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;

    public void OnNextWorld() => Select((SelectedWorld + 1) % WorldSelectors.Count);

    /// <summary>
    /// Adding the count keeps the remainder from going negative: with four cards, 0 leads to 3.
    /// </summary>
    public void OnPreviousWorld() => Select((SelectedWorld + WorldSelectors.Count - 1) % WorldSelectors.Count);

    public void EnableScroll() => AllowScroll(true);

    public void DisableScroll() => AllowScroll(false);

    protected override void OnCreate()
    {
        GameController.Instance.ComingFromWorldSelector = true;
        // Puts the card in place at once, so the glide that Select starts covers no distance but
        // still ends in OnAnimOver.
        ScrollTo(RestingPlace(Progress.CurrentWorldIndex));
        Select(Progress.CurrentWorldIndex);
    }

    protected override void OnStart()
    {
        Log.Info($"LastLevel: {Progress.GetLastLevelInRestaurant(Progress.CurrentWorldIndex + 1, 0)}");
        if (IsFirstVisitDue)
            tutorial.InitTutorial();
    }

    /// <summary>
    /// Covers drags and arrows only; a glide already running goes on to its end.
    /// </summary>
    private void AllowScroll(bool allowed) =>
        (scrollEnabled, previousWorldButton.Interactable, nextWorldButton.Interactable) = (allowed, allowed, allowed);

    private void OnDrag(float distance)
    {
        if (!scrollEnabled || snap is { IsRunning: true })
            return;
        swiped += distance;
        ScrollTo(worldsParent.X + distance);
    }

    private void OnEndDrag()
    {
        // Ignored drags add nothing to swiped, so their end must not start a new glide.
        if (swiped == 0)
            return;
        // Dragging left gives a negative sum and leads to the next card. With a viewport 1920 wide
        // the limit is 96, so -100 gives one card forward, and a longer swipe still moves just
        // one. A shorter one gives 0, and Select glides back to the same card.
        var cards = Math.Abs(swiped) > SwipeShare * Stage.Viewport.Size.X ? -Math.Sign(swiped) : 0;
        swiped = 0;
        // Swipes stop at the first and last card, while the arrow methods wrap around.
        Select(Math.Clamp(SelectedWorld + cards, 0, WorldSelectors.Count - 1));
    }

    private void Select(int index)
    {
        SelectedWorld = index;
        (previousWorldButton.Active, nextWorldButton.Active) = (index > 0, index < WorldSelectors.Count - 1);
        // Two glides at once would both set the scroll. The stopped one does not reach its Raise,
        // so OnAnimOver comes only from a glide that runs to its end.
        snap?.Stop();
        snap = Run(GoToSelectedWorld());
    }

    private IEnumerator<Wait> GoToSelectedWorld()
    {
        var from = worldsParent.X;
        yield return Tween.Real(ScrollAnimationTime, t => ScrollTo(float.Lerp(from, RestingPlace(SelectedWorld), t)), Ease.Out);
        OnAnimOver.Raise();
    }
}
