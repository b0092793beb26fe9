/*
 * Turns game events into progress. For one player entry, InitTypes asks FeedsOf for the
 * subscriptions its AchievementType needs and keeps them until Clear drops them. The listeners
 * write to the entry through AddQuantity for running totals, or SetQuantity where the value is
 * replaced or starts again. Connecting an entry again with no Clear in between leaves two sets of
 * listeners, so one event would count twice.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.PowerUps;
using SkilletStreet.Game.WorldMap.RestaurantWindow;
using SkilletStreet.Game.WorldMap.Upgrades;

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
        // Captured by the listeners made in this call, so the mishap listeners and EndLevel share
        // it while another entry gets a flag of its own. Connecting again starts with a fresh
        // flag.
        bool failQuest = false;
        // A type with no arm here gets no listeners. PlayDaysRow is one: PlayerAchievementData
        // moves it on when a new day begins.
        return entry.AchievementType switch
        {
            AchievementType.PowerUpInstacook => [Boost(POWERUPS.INSTANT_COOK)],
            AchievementType.PowerUpMultiplieCoins => [Boost(POWERUPS.MULTIPLY_COINS)],
            AchievementType.PowerUpNoBurn => [Boost(POWERUPS.NO_BURN)],
            AchievementType.PowerUpCustomers => [Win(() => GameManager.Instance.ThreeClients)],
            AchievementType.PowerUpTime => [Win(() => GameManager.Instance.ThirtySeconds)],
            AchievementType.PowerUpSecondChance => [Win(() => GameManager.Instance.ExtraChance)],
            AchievementType.PowerUpCake => [Win(() => GameManager.Instance.Cocktails)],
            AchievementType.PowerUpFreeze => [Win(() => GameManager.Instance.Freeze)],
            AchievementType.GetCoins => [Win(() => GameManager.Instance.CurrentCoins)],
            AchievementType.WinLevelsDay => [Win(() => 1)],
            AchievementType.Combo3 => [Combo(3)],
            AchievementType.Combo4 => [Combo(4)],
            AchievementType.Combo5 => [Combo(5)],
            AchievementType.ServeCustomers => [Customer.OnCustomerServed.Subscribe((_, _) => Count())],
            AchievementType.GetLikes => [Customer.OnCustomerLike.Subscribe(() => Count())],
            AchievementType.Plates => [GameManager.OnPlateSell.Subscribe(plate => Count(plate.PlateData.PlateType == entry.PlateType))],
            AchievementType.WinStars => [GameManager.OnGameWin.Subscribe(() => CountStars(entry))],
            AchievementType.WinWithoutLoseCustomers =>
                [.. CleanWins(), Customer.OnCustomerGo.Subscribe(customer => failQuest |= !customer.CustomerServed)],
            AchievementType.WinWithoutBurn => [.. CleanWins(), Cooker.OnBurnCooker.Subscribe(_ => failQuest = true)],
            AchievementType.WinWithoutGarbage => [.. CleanWins(), Binned(Cooker.OnGarbageCooker), Binned(Plate.OnPlateToGarbage)],
            AchievementType.UpgradeRestaurants => [RestaurantPanelController.OnRestaurantUpgraded.Subscribe(() => Count())],
            AchievementType.SpendInUpgrades => [RestaurantUpgradableDetails.OnSpendCoins.Subscribe(coins => entry.AddQuantity(coins))],
            AchievementType.CompleteQuest => [player.QuestManager.OnCompleteQuest.Subscribe(_ => Count())],
            AchievementType.Events => [player.GameEvent.OnGiveReward.Subscribe(_ => Count(player.GameEvent.IsEventCompleted()))],
            _ => [],
        };

        void Count(bool counts = true) => entry.AddQuantity(counts ? 1 : 0);

        // The amount is a function so that it is read when the level is won, not when the listener
        // is made.
        IDisposable Win(Func<int> amount) => GameManager.OnGameWin.Subscribe(() => entry.AddQuantity(amount()));

        IDisposable Boost(POWERUPS kind) => GameManager.OnPowerUpUsed.Subscribe((used, won) => Count(won && used == kind));

        // The length must match exactly: a combo raised as 5 adds nothing to a Combo3 entry.
        IDisposable Combo(int length) => ComboPanel.OnCombo.Subscribe((combo, _) => Count(combo == length));

        IDisposable Binned(Broadcast<Vector2> bin) => bin.Subscribe(_ => failQuest = true);

        // Counts wins in a row. A loss, or a win after a mishap, starts the row again.
        IDisposable[] CleanWins() =>
            [GameManager.OnGameWin.Subscribe(() => EndLevel(!failQuest)), GameManager.OnGameLose.Subscribe(() => EndLevel(clean: false))];

        // The caller has already worked out the argument from the flag, so the flag can be cleared
        // here for the next level. From 0, the wins clean, clean, burnt, clean take the quantity
        // to 1, 2, 0, 1.
        void EndLevel(bool clean)
        {
            failQuest = false;
            if (clean)
                Count();
            else
                entry.SetQuantity(0);
        }
    }

    private void CountStars(AchievementData entry)
    {
        // Sets the world's whole star total instead of adding to it, so winning the same level
        // again does not count its stars twice. A win in another world leaves the entry as it is.
        if (entry.WinStarsWorld == player.CurrentWorld)
            entry.SetQuantity(player.Progress.GetStarsInWorld(entry.WinStarsWorld));
    }
}
