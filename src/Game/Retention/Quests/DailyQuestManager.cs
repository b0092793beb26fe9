namespace SkilletStreet.Game.Retention.Quests;

/// <summary>The day's quests: one at a time, up to a daily maximum. A new day is noticed at the next load.</summary>
public sealed class DailyQuestManager
{
    public const int GemsRewardAmount = 3;
    public const int RefreshGemCost = 5;

    /// <summary>Carries the restaurant and the level, both -1 when there is none.</summary>
    public static readonly Broadcast<int, int> OnLevelForQuestFound = new();

    private readonly PlayerProgressData progress;
    private readonly PlayerInventoryData inventory;
    private readonly GameController game;
    private int maxClientsUnlocked = 1;
    private bool doubledReward;

    public DailyQuestManager(
        PlayerProgressData progress, PlayerInventoryData inventory, GameController game, SerializableQuestManager? record)
    {
        this.progress = progress;
        this.inventory = inventory;
        this.game = game;
        CurrentDay = game.GetTime().DayOfYear;
        if (!CheckUnlockQuests() || record?.Day != CurrentDay)
            return;

        QuestsDone = Owned.Read(record.QuestsDone, "quests done today");
        if (record.CurrentQuest is { TotalProgress: not SerializableQuest.NoQuest } quest)
            CurrentQuest = new Quest(quest, progress);
        doubledReward = record.Doubled && IsCurrentQuestComplete();
    }

    public Signal<bool> OnCompleteQuest { get; } = new();

    /// <summary>A video doubled the reward: saved, for the video is not offered again.</summary>
    public Signal<bool> OnRewardDoubled { get; } = new();

    /// <summary>The quest was replaced, or the day's last one was claimed.</summary>
    public Signal OnQuestChanged { get; } = new();

    /// <summary>After the day's last claim this is still that quest, for the finished view.</summary>
    public Quest? CurrentQuest { get; private set; }

    public int QuestsDone { get; private set; }
    public int CurrentDay { get; }
    public bool AreQuestsUnlocked { get; private set; }
    public bool IsAnyQuestActive => CurrentQuest is not null && HasQuestsLeft;

    private bool HasQuestsLeft => QuestsDone < game.GameSettings.MaxQuestPerDay;

    /// <summary>Quests open with the second restaurant.</summary>
    public bool CheckUnlockQuests()
    {
        AreQuestsUnlocked = progress.DidUnlockLevel(0, 1, 0);
        if (!AreQuestsUnlocked)
        {
            Replace(null);
            QuestsDone = 0;
        }

        Log.Info($"Daily quests unlocked: {AreQuestsUnlocked}");
        return AreQuestsUnlocked;
    }

    /// <summary>Sets how many customers the world has. A quest asks for one with an id below that.</summary>
    public void SetMaxClientIndex(int customerCount) => maxClientsUnlocked = customerCount;

    /// <summary>Replaces the quest with a fresh one. Answers false while quests are locked or the day's are done.</summary>
    public bool GenerateNewQuest()
    {
        if (!CheckUnlockQuests() || !HasQuestsLeft)
            return false;
        Replace(new Quest(new QuestGenerator(progress, maxClientsUnlocked).Draw(), progress));
        OnQuestChanged.Raise();
        return true;
    }

    public bool RefreshByGems() =>
        IsAnyQuestActive && inventory.RemoveGems(RefreshGemCost, BUY_SOURCE.RefreshDailyQuest) && GenerateNewQuest();

    public bool RefreshByAd() => GenerateNewQuest();

    /// <summary>Whether there is a reward to claim.</summary>
    public bool IsCurrentQuestComplete() => IsAnyQuestActive && CurrentQuest!.IsQuestDone();

    public DailyLoginReward GetQuestReward() => new() { Gems = GemsRewardAmount };

    /// <summary>Whether a video has doubled the reward that waits to be claimed.</summary>
    public bool IsRewardDoubled => doubledReward;

    /// <summary>Doubles the next reward.</summary>
    public void SetDoubled()
    {
        doubledReward = true;
        OnRewardDoubled.Raise(false);
    }

    /// <summary>Pays a finished quest, once, and moves on to the next.</summary>
    public void CompleteCurrentQuest()
    {
        if (!IsCurrentQuestComplete())
            return;
        (doubledReward ? GetQuestReward().Doubled() : GetQuestReward()).ConsumeReward();
        doubledReward = false;
        QuestsDone = Owned.Add(QuestsDone, 1);
        if (!GenerateNewQuest())
            OnQuestChanged.Raise();
        OnCompleteQuest.Raise(false);
    }

    public void FindLevelForCurrentQuest(IReadOnlyList<RestaurantSO> restaurants)
    {
        var (restaurant, level) =
            CurrentQuest is null ? (-1, -1) : QuestLevelFinder.Find(CurrentQuest, progress.CurrentWorldData, restaurants);
        OnLevelForQuestFound.Raise(restaurant, level);
    }

    public SerializableQuestManager Serialize() =>
        new(QuestsDone, CurrentDay, CurrentQuest?.Serialize() ?? new SerializableQuest { TotalProgress = SerializableQuest.NoQuest })
        {
            Doubled = doubledReward,
        };

    public override string ToString() => $"Daily Quests: {QuestsDone}/{game.GameSettings.MaxQuestPerDay}"
        + $"\nCurrent Objective: {CurrentQuest?.Objective}\n Progress: {CurrentQuest?.CurrentProgress}/{CurrentQuest?.TotalProgress}";

    private void Replace(Quest? quest)
    {
        CurrentQuest?.UnsubscribeToEvents();
        CurrentQuest = quest;
        CurrentQuest?.SubscribeToEvents();
    }
}
