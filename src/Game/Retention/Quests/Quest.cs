/*
 * Follows one objective by listening to the game's broadcasts. SubscribeToEvents adds the win and
 * lose handlers plus at most one feed, chosen by Objective. Feeds either call HoldBack, whose
 * count OnGameWin adds to the progress and OnGameLose drops, or call SetProgress at once, as keys
 * and power-ups do. The broadcasts keep calling a subscribed quest, so its owner must call
 * UnsubscribeToEvents on replacing it, as DailyQuestManager does.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.PowerUps;

namespace SkilletStreet.Game.Retention.Quests;

/// <summary>One objective with a target. Most of what a level contributes is held back until that level is won.</summary>
public sealed class Quest(SerializableQuest record, PlayerProgressData progress)
{
    private readonly Subscriptions feeds = new();
    /// <summary>
    /// Counts for the level in play. Serialize leaves it out, so it does not survive a reload.
    /// </summary>
    private int accumulatedProgress;

    public QUEST_OBJECTIVE Objective => record.Objective;
    public int CurrentProgress { get; private set; } = Owned.Read(record.CurrentProgress, "progress of the quest");
    public int TotalProgress => record.TotalProgress;

    /// <summary>-1 for any world.</summary>
    public int TargetWorld => record.TargetWorld;

    public int TargetRestaurant => record.TargetRestaurant;
    public PlateType PlateType => record.PlateType;

    /// <summary>The keys held at the start, the customer to serve, or the dish's place in its restaurant.</summary>
    public int ReferenceValue => record.ReferenceValue;

    public bool IsQuestDone() => CurrentProgress >= TotalProgress;

    public void SubscribeToEvents()
    {
        feeds.Add(GameManager.OnGameWin, OnGameWin);
        feeds.Add(GameManager.OnGameLose, OnGameLose);
        // Null for WIN_STREAK, which needs only the win and lose handlers.
        if (SubscribeToObjective() is { } feed)
            feeds.Add(feed);
    }

    public void UnsubscribeToEvents() => feeds.Dispose();

    public SerializableQuest Serialize() => record with { CurrentProgress = CurrentProgress };

    private IDisposable? SubscribeToObjective() => Objective switch
    {
        QUEST_OBJECTIVE.GET_KEY => SubscribeToKeys(),
        QUEST_OBJECTIVE.COOK_MEAL => GameManager.OnPlateSell.Subscribe(plate => HoldBack(plate.PlateData.PlateType == PlateType)),
        QUEST_OBJECTIVE.DISHES => GameManager.OnPlateSell.Subscribe(_ => HoldBack()),
        QUEST_OBJECTIVE.USE_POWERUPS => GameManager.OnPowerUpUsed.Subscribe((_, won) => SetProgress(CurrentProgress + (won ? 1 : 0))),
        QUEST_OBJECTIVE.GET_LIKES => Customer.OnCustomerLike.Subscribe(() => HoldBack()),
        QUEST_OBJECTIVE.COMBO_3 => SubscribeToCombo(3),
        QUEST_OBJECTIVE.COMBO_4 => SubscribeToCombo(4),
        QUEST_OBJECTIVE.COMBO_5 => SubscribeToCombo(5),
        QUEST_OBJECTIVE.SERVE_CLIENT => Customer.OnCustomerServed.Subscribe(
            (id, _) => HoldBack(id == ReferenceValue && progress.CurrentWorldIndex == TargetWorld)),
        _ => null,
    };

    /// <summary>
    /// Matches the exact length, so a combo of 5 adds nothing to a COMBO_4 quest.
    /// </summary>
    private IDisposable SubscribeToCombo(int length) => ComboPanel.OnCombo.Subscribe((combo, _) => HoldBack(combo == length));

    private IDisposable? SubscribeToKeys()
    {
        var world = progress.Worlds.ElementAtOrDefault(TargetWorld);
        if (world is null)
            Log.Error($"A quest counts the keys of world {TargetWorld}, which is not unlocked.");
        // Progress is the difference from the keys held at the start, not a running sum: 12 at the
        // start and 15 now gives 3, however often the event comes. Without the world there is no
        // feed.
        return world?.OnKeysUpdated.Subscribe(keys => SetProgress((long)keys - ReferenceValue));
    }

    private void HoldBack(bool counts = true)
    {
        if (counts)
            accumulatedProgress++;
    }

    private void OnGameWin()
    {
        // A win turns 18 with 9 held back into 27, while a streak grows by 1. Keys and power-ups
        // hold nothing back, so a win adds 0 to them.
        SetProgress((long)CurrentProgress + (Objective == QUEST_OBJECTIVE.WIN_STREAK ? 1 : accumulatedProgress));
        accumulatedProgress = 0;
    }

    private void OnGameLose()
    {
        if (Objective == QUEST_OBJECTIVE.WIN_STREAK)
            SetProgress(0);
        accumulatedProgress = 0;
    }

    /// <summary>
    /// Ignores changes once the quest is done, so a lost level cannot take back a finished win
    /// streak before it is claimed. The long parameter lets callers add or subtract without
    /// overflowing int.
    /// </summary>
    private void SetProgress(long value)
    {
        if (!IsQuestDone())
            CurrentProgress = Owned.Fit(value, TotalProgress);
    }
}
