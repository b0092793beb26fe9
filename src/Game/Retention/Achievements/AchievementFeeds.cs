namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>Connects each achievement to the one thing it counts.</summary>
internal sealed class AchievementFeeds(NewPlayerData player)
{
    private readonly Subscriptions feeds = new();

    public void Clear() => feeds.Dispose();

    public void InitTypes(AchievementData entry)
    {
        foreach (var feed in FeedsOf(entry))
            feeds.Add(feed);
    }

    private IDisposable[] FeedsOf(AchievementData entry)
    {
        return entry.AchievementType switch
        {
            AchievementType.CompleteQuest => [player.QuestManager.OnCompleteQuest.Subscribe(_ => Count())],
            AchievementType.Events => [player.GameEvent.OnGiveReward.Subscribe(_ => Count(player.GameEvent.IsEventCompleted()))],
            _ => [],
        };

        void Count(bool counts = true) => entry.AddQuantity(counts ? 1 : 0);
    }

    private void CountStars(AchievementData entry)
    {
        if (entry.WinStarsWorld == player.CurrentWorld)
            entry.SetQuantity(player.Progress.GetStarsInWorld(entry.WinStarsWorld));
    }
}
