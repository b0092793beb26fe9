using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

/// <summary>One plate of the level list: a level, a gate under its lid, or the count of the whole restaurant's keys.</summary>
public sealed partial class LevelSelector(int childNumber) : View
{
    /// <summary>With the button's index.</summary>
    public static readonly Broadcast<int> OnLevelSelected = new();

    /// <summary>A gate that has its keys was tapped. With the length of its animation and its index.</summary>
    public static readonly Broadcast<float, int> OnUnlockLevels = new();

    public static readonly Broadcast<int> OnOpenPreLevelPanel = new();

    private LevelSO? lockedGate;
    private int keysNeeded;
    private bool hasInfo;
    private bool fullyExpanded;

    public int ChildNumber => childNumber;

    /// <summary>It shows a count of keys in place of a level.</summary>
    public bool IsPlate => keysBox.Active;

    public bool IsSelected
    {
        get => selection.Active;
        set => (selection.Active, infoButton.Active) = (value, value && hasInfo);
    }

    private static int WorldKeys => GameController.Instance.PlayerData.Progress.GetKeys();

    private bool CanUnlock => lockedGate is not null && WorldKeys >= keysNeeded;

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;

    public void UpdateLevel(LevelOffer offer)
    {
        var justOpened = lockedGate == offer.Level && !offer.IsLockedGate;
        lockedGate = offer.IsLockedGate ? offer.Level : null;
        hasInfo = offer.Step is not null;
        if (offer.IsLockedGate)
        {
            SetAsPlate("lid", offer.Level.UnlockKeys);
            return;
        }

        DrawLevel(offer);
        if (offer is { Record.IsUnlocked: true, KeyStep: >= 0 })
            offer.Restaurant.RestaurantData.SetNextKey(childNumber);
        if (justOpened)
            Run(LiftLid());
    }

    public void SetAsFullRestaurantReward(int keysForNextRestaurant)
    {
        (lockedGate, hasInfo, fullyExpanded) = (null, true, false);
        SetAsPlate("lid-gold", keysForNextRestaurant);
    }

    /// <summary>Counts the key that has just landed.</summary>
    public void UpdateKeysText()
    {
        particles.Play();
        if (!IsPlate)
            return;
        neededKeysText.Text = $"{WorldKeys}/{keysNeeded}";
        keysBox.Pop();
    }

    public void SetGameEventLevel(bool counts) => gameEventIcon.Active = counts;

    public void SelectLevel()
    {
        GameController.Instance.PlayerData.CurrentRestaurantData.SelectedLevel = childNumber;
        if (CanUnlock)
        {
            tutorialHand.Active = false;
            animator.Play("Unlock");
            OnUnlockLevels.Raise(animator.Length, childNumber);
        }
        else
        {
            face.Wobble(0.08f);
            OnLevelSelected.Raise(childNumber);
        }
    }

    public void HighlightLevel()
    {
        particles.Play();
        // It swells down from its top, away from the star above it, and not so far as to hide the level below.
        KeyGlow.Pop(0.5f, still: new Vector2(0, KeyGlowSize / 2));
        SelectLevel();
    }

    protected override void OnEnable()
    {
        if (!fullyExpanded)
            animator.Play("LevelCreation");
    }

    private void OnAnimationEnd() => fullyExpanded = true;

    private void SetAsPlate(string lidSprite, int keys)
    {
        keysNeeded = keys;
        DrawPlate(lidSprite);
        // The key just won is counted when it has flown here; the plate just before the level that won it shows it.
        var justWon = GameController.Instance.JustWonKey;
        neededKeysText.Text = $"{WorldKeys - (justWon ? 1 : 0)}/{keys}";
        KeyGlow.Active = justWon && Progress.CurrentLevelIndex == childNumber + 1;
        // The hand points at a gate only while the keys are just enough for it.
        tutorialHand.Active = lockedGate is not null && WorldKeys == keysNeeded && !Stage.Single<WorldInterface>().IsTutorialRunning;
    }
}
