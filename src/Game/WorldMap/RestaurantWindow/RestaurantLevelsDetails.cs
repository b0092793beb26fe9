using SkilletStreet.Game.Events.Goals;

namespace SkilletStreet.Game.WorldMap.RestaurantWindow;

/// <summary>The window's first page: the levels as far as the next locked gate, the selected one's details, and Play.</summary>
public sealed partial class RestaurantLevelsDetails : View
{
    /// <summary>Forty levels and the plate that follows them.</summary>
    public const int MaxLevels = 41;

    /// <summary>The list has been filled and takes presses again.</summary>
    public static readonly Broadcast OnInstantiateLevels = new();

    private const int Columns = 4;
    private const float RevealSeconds = 0.05f;
    private const float KeyFlightSeconds = 0.5f;

    private RestaurantSO restaurant = null!;
    private Routine? fill;
    private int buttonsInUse;

    public static bool OpeningLevelsPanel => Stage.Find<RestaurantLevelsDetails>()?.fill is { IsRunning: true };

    /// <summary>By level index.</summary>
    public IReadOnlyList<LevelSelector> LevelSelectors { get; } = [.. Enumerable.Range(0, MaxLevels).Select(i => new LevelSelector(i))];

    /// <summary>The selected button. One past the last level is the plate that counts the restaurant's keys.</summary>
    public int CurrentIndex { get; private set; } = -1;

    private static GameController Game => GameController.Instance;

    private static PlayerProgressData Progress => Game.PlayerData.Progress;

    private RestaurantData Record => restaurant.RestaurantData;

    private LevelSelector LastButton => LevelSelectors[buttonsInUse - 1];

    /// <summary>Holds back input until it is done. Hiding the page ends it.</summary>
    public void FillLevelsProgress(RestaurantSO shown, int? overrideSelectLevel, bool openForEvent)
    {
        restaurant = shown;
        fill?.Stop();
        fill = Run(Fill(overrideSelectLevel, openForEvent));
    }

    /// <summary>The keys there are to win in this world, up to the end of this restaurant.</summary>
    public int GetTotalKeysInRestaurant() => restaurant.WorldSettings.Restaurants.Take(restaurant.RestaurantIndex + 1)
        .SelectMany(each => each.Levels).SelectMany(level => level.LevelDifficulty).Count(step => step.TicketLevel);

    protected override void OnEnable()
    {
        Listen(LevelSelector.OnLevelSelected, FillLevelInfo);
        Listen(LevelSelector.OnUnlockLevels, OnUnlockLevels);
    }

    private IEnumerator<Wait> Fill(int? overrideSelectLevel, bool openForEvent)
    {
        using (Stage.Input.Lock())
        {
            Game.JustWonGame = false;
            var levelsShown = DrawButtons();
            var selected = Math.Min(overrideSelectLevel ?? ChooseLevel(levelsShown), levelsShown - 1);
            if (Game.JustWonKey && overrideSelectLevel is not null)
                selected = Record.GetLastLevelIndex();
            var keyOrigin = Game.JustWonKey ? LevelSelectors[Math.Min(Game.KeyLevelIndex, buttonsInUse - 1)] : null;
            ShowDetails(selected);
            SetSelectionRect(keyOrigin?.ChildNumber ?? selected);
            yield return Wait.Frame;
            yield return Wait.For(ActivateLevelButtons(keyOrigin?.ChildNumber ?? selected));
            if (keyOrigin is not null)
                yield return Wait.For(CollectKey(keyOrigin));

            var eventLevel = GameEventFeedback();
            if (openForEvent && eventLevel is { } level)
            {
                yield return ScrollToLevel(level);
                LevelSelectors[level].SelectLevel();
            }
            else if (overrideSelectLevel is null)
            {
                FillLevelInfo(selected);
            }
            else
            {
                LevelSelectors[selected].SelectLevel();
            }
        }

        OnInstantiateLevels.Raise();
    }

    /// <summary>Answers how many of the buttons stand for levels.</summary>
    private int DrawButtons()
    {
        var levelsShown = 0;
        while (levelsShown < restaurant.Levels.Length)
        {
            var offer = new LevelOffer(restaurant, levelsShown);
            LevelSelectors[levelsShown++].UpdateLevel(offer);
            if (offer.IsLockedGate)
                break;
        }

        foreach (var spare in LevelSelectors.Skip(levelsShown))
            spare.Node.Active = false;
        buttonsInUse = levelsShown;
        var totalKeys = GetTotalKeysInRestaurant();
        if (levelsShown == restaurant.Levels.Length && Progress.GetKeys() < totalKeys && Record.CurrentAvailableKeys == 0)
            LevelSelectors[buttonsInUse++].SetAsFullRestaurantReward(totalKeys);
        return levelsShown;
    }

    private int ChooseLevel(int levelsShown)
    {
        if (levelsShown == Progress.GetKeys() + 1)
            return levelsShown - 1;
        var (last, remembered) = (Record.GetLastLevelIndex(), Record.SelectedLevel);
        return (Record.Levels[last].IsCompleted, Record.GetLevel(remembered)?.IsCompleted) switch
        {
            (true, false) => remembered,
            // After a restart the first level counts as remembered, though the player has not been near it.
            (false, true) when remembered == Progress.CurrentLevelIndex => remembered,
            (true, true) when Record.GetFarmLevel() != FarmLevel.None => Record.GetFarmLevel().Level,
            _ => last,
        };
    }

    private IEnumerator<Wait> ActivateLevelButtons(int focus)
    {
        var slowUpTo = RecalculateMaxScrollLevel(focus);
        foreach (var button in LevelSelectors.Take(buttonsInUse).Where(button => !button.Node.Active))
        {
            button.Node.Active = true;
            if (button.ChildNumber > slowUpTo)
                continue;
            if (button.ChildNumber % Columns == 0)
                ScrollToLevel(button.ChildNumber);
            yield return Wait.Seconds(RevealSeconds);
        }
    }

    private IEnumerator<Wait> CollectKey(LevelSelector origin)
    {
        Game.JustWonKey = false;
        yield return Wait.For(FlyKey(origin, LastButton.IsPlate ? LastButton : origin));
        AudioManager.Instance.PlayUiClip("key");
        LastButton.UpdateKeysText();
    }

    /// <summary>Marks the one level on which the game event counts, and answers it if it is in the list.</summary>
    private int? GameEventFeedback()
    {
        var counted = Game.PlayerData.GameEvent.GetGameEventLevel();
        int? found = null;
        foreach (var button in LevelSelectors.Take(buttonsInUse))
        {
            var counts = counted == new GameEventLevel(Progress.CurrentWorldIndex, restaurant.RestaurantIndex, button.ChildNumber, false);
            button.SetGameEventLevel(counts);
            found = counts ? button.ChildNumber : found;
        }

        return found;
    }

    // While keys are missing, a level near the end of the list scrolls right to the end, where they are counted.
    private int RecalculateMaxScrollLevel(int index) =>
        Progress.GetKeys() >= GetTotalKeysInRestaurant() || buttonsInUse - index > buttonsInUse % Columns + 6 ? index : buttonsInUse;

    private Routine ScrollToLevel(int index) => table.ScrollToCell(RecalculateMaxScrollLevel(index));

    private void SetSelectionRect(int child)
    {
        foreach (var button in LevelSelectors)
            button.IsSelected = button.ChildNumber == child;
    }
}
