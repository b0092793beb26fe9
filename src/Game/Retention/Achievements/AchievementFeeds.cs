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
//FEED            AchievementType.PowerUpInstacook => [Boost(POWERUPS.INSTANT_COOK)],
//FEED            AchievementType.PowerUpMultiplieCoins => [Boost(POWERUPS.MULTIPLY_COINS)],
//FEED            AchievementType.PowerUpNoBurn => [Boost(POWERUPS.NO_BURN)],
//FEED            AchievementType.PowerUpCustomers => [Win(() => GameManager.Instance.ThreeClients)],
//FEED            AchievementType.PowerUpTime => [Win(() => GameManager.Instance.ThirtySeconds)],
//FEED            AchievementType.PowerUpSecondChance => [Win(() => GameManager.Instance.ExtraChance)],
//FEED            AchievementType.PowerUpCake => [Win(() => GameManager.Instance.Cocktails)],
//FEED            AchievementType.PowerUpFreeze => [Win(() => GameManager.Instance.Freeze)],
//FEED            AchievementType.GetCoins => [Win(() => GameManager.Instance.CurrentCoins)],
//FEED            AchievementType.WinLevelsDay => [Win(() => 1)],
//FEED            AchievementType.Combo3 => [Combo(3)],
//FEED            AchievementType.Combo4 => [Combo(4)],
//FEED            AchievementType.Combo5 => [Combo(5)],
//FEED            AchievementType.ServeCustomers => [Customer.OnCustomerServed.Subscribe((_, _) => Count())],
//FEED            AchievementType.GetLikes => [Customer.OnCustomerLike.Subscribe(_ => Count())],
//FEED            AchievementType.Plates => [GameManager.OnPlateSell.Subscribe(plate => Count(plate.PlateData.PlateType == entry.PlateType))],
//FEED            AchievementType.WinStars => [GameManager.OnGameWin.Subscribe(() => CountStars(entry))],
//FEED            AchievementType.WinWithoutLoseCustomers => CleanWins(entry, fail => [Customer.OnCustomerGo.Subscribe(fail)]),
//FEED            AchievementType.WinWithoutBurn => CleanWins(entry, fail => [Cooker.OnBurnCooker.Subscribe(fail)]),
//FEED            AchievementType.WinWithoutGarbage =>
//FEED                CleanWins(entry, fail => [Cooker.OnGarbageCooker.Subscribe(fail), Plate.OnPlateToGarbage.Subscribe(fail)]),
//FEED            AchievementType.UpgradeRestaurants => [RestaurantPanelController.OnRestaurantUpgraded.Subscribe(() => Count())],
//FEED            AchievementType.SpendInUpgrades => [RestaurantUpgradableDetails.OnSpendCoins.Subscribe(entry.AddQuantity)],
            AchievementType.CompleteQuest => [player.QuestManager.OnCompleteQuest.Subscribe(_ => Count())],
            AchievementType.Events => [player.GameEvent.OnGiveReward.Subscribe(_ => Count(player.GameEvent.IsEventCompleted()))],
            _ => [],
        };

        void Count(bool counts = true) => entry.AddQuantity(counts ? 1 : 0);
//FEED
//FEED        IDisposable Win(Func<int> amount) => GameManager.OnGameWin.Subscribe(() => entry.AddQuantity(amount()));
//FEED
//FEED        IDisposable Boost(POWERUPS kind) => GameManager.OnPowerUpUsed.Subscribe((used, won) => Count(won && used == kind));
//FEED
//FEED        IDisposable Combo(int length) => ComboPanel.OnCombo.Subscribe((combo, _) => Count(combo == length));
    }

    private void CountStars(AchievementData entry)
    {
        if (entry.WinStarsWorld == player.CurrentWorld)
            entry.SetQuantity(player.Progress.GetStarsInWorld(entry.WinStarsWorld));
    }
//FEED
//FEED    /// <summary>Counts wins in a row. A loss, or a win after a mishap, starts the row again.</summary>
//FEED    private static IDisposable[] CleanWins(AchievementData entry, Func<Action, IDisposable[]> mishaps)
//FEED    {
//FEED        bool failQuest = false;
//FEED        return
//FEED        [
//FEED            .. mishaps(() => failQuest = true),
//FEED            GameManager.OnGameWin.Subscribe(() => EndLevel(clean: !failQuest)),
//FEED            GameManager.OnGameLose.Subscribe(() => EndLevel(clean: false)),
//FEED        ];
//FEED
//FEED        void EndLevel(bool clean)
//FEED        {
//FEED            failQuest = false;
//FEED            if (clean)
//FEED                entry.AddQuantity(1);
//FEED            else
//FEED                entry.SetQuantity(0);
//FEED        }
//FEED    }
}
