/*
 * Builds the player's tree from a saved record and turns the tree back into one. A new player goes
 * the same way as a saved one, by way of an empty record. The constructor checks the record,
 * copies the plain values and then builds the parts, in an order that matters because later parts
 * take or read earlier ones. The finished tree is not yet in play: Activate has to follow, to link
 * the content and subscribe the counters. Serialize collects the records of the parts again, with
 * less in them for the cloud than for the device.
 */
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Roads;
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.Retention.Piggy;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.Shop.Seasons;

namespace SkilletStreet.Game.Core.Player;

public sealed partial class NewPlayerData
{
    /// <summary>A new player: an empty save, from which every part starts afresh.</summary>
    public NewPlayerData(GameController game) : this(EmptySave(game), game)
    {
    }

    /// <summary>A saved player. A part that fails its own test of completeness starts afresh, except for the progress.</summary>
    /// <param name="fromCloud">The record is a cloud copy, which earlier builds could upload before the first world was given.</param>
    /// <exception cref="InvalidDataException">The save holds other than its version writes, or a date is unreadable.</exception>
    public NewPlayerData(SerializableNewPlayerData record, GameController game, bool fromCloud = false)
    {
        this.game = game;
        // Runs before any value is read, so that a record that fails it stops the load here.
        ContentFit.Check(record, game.WorldSettings, fromCloud);
        var saved = record.Player;

        PurchaserType = saved.PurchaserType;
        // The version that wrote the record, not the running one. Serialize writes App.Version
        // instead, so the next load sees the version of this run.
        LastVersion = saved.Version ?? "";
        NumberOfSessions = Owned.Read(saved.NumberOfSessions, "number of sessions");
        FirstPurchase = saved.FirstPurchase;
        RewardedsSeen = Owned.Read(saved.RewardedsSeen, "rewarded videos seen");
        InterstitialsSeen = Owned.Read(saved.InterstitialsSeen, "interstitials seen");
        FirstDailyCoinReward = saved.FirstDailyCoinReward;
        LastHardCurrencyVideoReward = saved.LastHardCurrencyVideoReward?.ToDateTime() ?? DateTime.MinValue;
        LastCoinVideoReward = saved.LastCoinVideoReward?.ToDateTime() ?? DateTime.MinValue;
        // Without a saved date the player counts as having played just now, which makes the
        // absence 0 days and earns no welcome-back gift.
        LastPlayedDate = saved.LastPlayedDate?.ToDateTime() ?? game.GetTime();
        LastPlayedDateFromInternet = saved.LastPlayedDateFromInternet;
        FirstTimeBurn = saved.FirstTimeBurn;
        FirstTimeGarbage = saved.FirstTimeGarbage;
        FirstLoseTime = saved.FirstLoseTime;
        FirstLoseSecondChance = saved.FirstLoseSecondChance;
        // A copy, so purchases credited later do not change the record. Null means none, and
        // Serialize writes an empty set back as null.
        CreditedPurchases = [.. saved.CreditedPurchases ?? []];

        // Progress comes first, because the inventory, the quests and the event data below receive
        // it as an argument; built earlier, they would get null.
        Progress = new PlayerProgressData(record.Progress, game.WorldSettings);
        Inventory = new PlayerInventoryData(Progress, game.GameSettings, saved.Inventory);
        EnergyData = new PlayerEnergyData(game, saved.Energy);
        Settings = new PlayerSettingsData(game, saved.Settings);
        CakesData = new PlayerCakesData(saved.Cakes);
        DailyRewardData = new PlayerDailyRewardData(saved.DailyReward);
        // This part and some below receive the unfinished tree. Their constructors may read only
        // what is assigned above them, and have to leave the rest until later.
        StarterPackData = new PlayerStarterPackData(this, game, saved.StarterPack);
        GameEvent = new GameEvent(game, saved.GameEvent);
        SeasonalBundle = new SeasonalBundle(game, saved.SeasonalBundle);
        PiggyBank = new PiggyBank(game, saved.PiggyBank);
        QuestManager = new DailyQuestManager(Progress, Inventory, game, saved.Quests);
        Subscription = new PlayerSubscriptionData(this, game, saved.Subscription);
        Achievements = new PlayerAchievementData(this, game, record.Achievements);
        FoodTruckData = new FoodTruckData(Progress, game, saved.FoodTruck);
        FoodFestivalData = new FoodFestivalData(Progress, game, saved.FoodFestival);
        // The seasonal event shares its type with the food truck but has a record of its own, so
        // their progress stays apart.
        SeasonalEventData = new FoodTruckData(Progress, game, saved.SeasonalEvent);
        // Its constructor measures the absence at once from LastPlayedDate and
        // LastPlayedDateFromInternet, so both have to be set before it. Ten days away, with
        // network time at both ends, makes both gifts owed.
        WelcomeBack = new PlayerWelcomeBackData(this, game, saved.WelcomeBack);
        // Takes the welcome-back data, so it has to be built after it.
        RateData = new PlayerRateData(WelcomeBack, game, saved.Rate);
    }

    /// <param name="local">False for the cloud copy, which lacks the event configurations and the welcome-back and rate records.</param>
    public SerializableNewPlayerData Serialize(bool local)
    {
        // A value added here has to be read back in the constructor too, or it is lost on the next
        // load. A tree built from a cloud copy finds null for the welcome-back and rate records
        // and starts those two parts without them.
        var player = new SerializablePlayerSaveData
        {
            Inventory = Inventory.Serialize(),
            Energy = EnergyData.Serialize(),
            Settings = Settings.Serialize(),
            Cakes = CakesData.Serialize(),
            DailyReward = DailyRewardData.Serialize(),
            StarterPack = StarterPackData.Serialize(),
            GameEvent = GameEvent.Serialize(),
            SeasonalBundle = SeasonalBundle.Serialize(),
            PiggyBank = PiggyBank.Serialize(),
            Quests = QuestManager.Serialize(),
            FoodTruck = FoodTruckData.Serialize(local),
            FoodFestival = FoodFestivalData.Serialize(local),
            SeasonalEvent = SeasonalEventData.Serialize(local),
            PurchaserType = PurchaserType,
            Version = App.Version,
            NumberOfSessions = NumberOfSessions,
            FirstPurchase = FirstPurchase,
            Subscription = Subscription.Serialize(),
            RewardedsSeen = RewardedsSeen,
            InterstitialsSeen = InterstitialsSeen,
            FirstDailyCoinReward = FirstDailyCoinReward,
            LastHardCurrencyVideoReward = new(LastHardCurrencyVideoReward),
            LastCoinVideoReward = new(LastCoinVideoReward),
            LastPlayedDate = new(LastPlayedDate),
            WelcomeBack = local ? WelcomeBack.Serialize() : null,
            LastPlayedDateFromInternet = LastPlayedDateFromInternet,
            FirstTimeBurn = FirstTimeBurn,
            FirstTimeGarbage = FirstTimeGarbage,
            FirstLoseTime = FirstLoseTime,
            FirstLoseSecondChance = FirstLoseSecondChance,
            Rate = local ? RateData.Serialize() : null,
            CreditedPurchases = CreditedPurchases.Count > 0 ? [.. CreditedPurchases] : null,
        };
        // Progress and achievements lie beside the player record, not inside it, which is where
        // the constructor looks for them.
        return new SerializableNewPlayerData(player, Progress.Serialize(), Achievements.Serialize());
    }

    /// <summary>
    /// What is left out falls back to the defaults in the constructor. The clock flag has to be
    /// given, because the missing date becomes the present time and the flag tells whether that
    /// time came from the network.
    /// </summary>
    private static SerializableNewPlayerData EmptySave(GameController game) => new(
        new SerializablePlayerSaveData { Version = App.Version, LastPlayedDateFromInternet = game.IsTimeFromInternet() },
        new SerializablePlayerProgressData([]),
        new SerializablePlayerAchievementData(0, []));
}
