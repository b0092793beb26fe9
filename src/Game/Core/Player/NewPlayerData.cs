using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Roads;
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.Retention.Piggy;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.Shop.Seasons;

namespace SkilletStreet.Game.Core.Player;

/// <summary>
/// The root of everything that is saved about the player. It is replaced whole on a load, a cloud override or a reset,
/// so nobody keeps a part of it. A <c>Signal&lt;bool&gt;</c> in the tree reports a change, and whether the cloud needs it too.
/// </summary>
public sealed partial class NewPlayerData : IDisposable
{
    private readonly GameController game;

    public Signal<bool> OnGameEventStateChange { get; } = new();
    public Signal<bool> OnUpdateFirstPurchase { get; } = new();
    public Signal<bool> OnUpdateLastPlayedDate { get; } = new();

    /// <summary>A member was swapped for a fresh one, so its signals must be bound again.</summary>
    public Signal OnMemberReplaced { get; } = new();

    public PlayerInventoryData Inventory { get; }
    public PlayerEnergyData EnergyData { get; }
    public PlayerProgressData Progress { get; }
    public PlayerAchievementData Achievements { get; }
    public PlayerSettingsData Settings { get; }
    public PlayerCakesData CakesData { get; }
    public PlayerDailyRewardData DailyRewardData { get; }
    public PlayerStarterPackData StarterPackData { get; }
    public PlayerSubscriptionData Subscription { get; }
    public PlayerWelcomeBackData WelcomeBack { get; }
    public PlayerRateData RateData { get; }
    public GameEvent GameEvent { get; }
    public PiggyBank PiggyBank { get; }
    public DailyQuestManager QuestManager { get; }
    public SeasonalBundle SeasonalBundle { get; private set; }
    public FoodTruckData FoodTruckData { get; private set; }
    public FoodTruckData SeasonalEventData { get; }
    public FoodFestivalData FoodFestivalData { get; private set; }

    public PURCHASER_TYPE PurchaserType { get; }
    public string LastVersion { get; set; }
    public int NumberOfSessions { get; set; }
    public int RewardedsSeen { get; set; }
    public int InterstitialsSeen { get; set; }
    public DateTime LastHardCurrencyVideoReward { get; set; }
    public DateTime LastCoinVideoReward { get; set; }
    public DateTime LastPlayedDate { get; private set; }
    public bool LastPlayedDateFromInternet { get; private set; }

    /// <summary>The doubled coins of a win have been taken at least once.</summary>
    public bool FirstDailyCoinReward { get; set; }

    // Each is set once the level has explained that mishap.
    public bool FirstTimeBurn { get; set; }
    public bool FirstTimeGarbage { get; set; }
    public bool FirstLoseTime { get; set; }
    public bool FirstLoseSecondChance { get; set; }

    public bool FirstPurchase
    {
        get;
        set
        {
            field = value;
            OnUpdateFirstPurchase.Raise(false);
        }
    }

    /// <summary>The store's names of the purchases that have been credited, saved with what they bought.</summary>
    public HashSet<string> CreditedPurchases { get; }

    public int CurrentWorld => Progress.CurrentWorldIndex;
    public WorldData? CurrentWorldData => Progress.Worlds.ElementAtOrDefault(CurrentWorld);
    public RestaurantData CurrentRestaurantData => Progress.CurrentRestaurantData;

    /// <summary>
    /// Makes this the tree that is played: links the content to it and starts its counters. Until then it touches nothing
    /// outside itself, so a cloud copy can be built for comparison, or a bad save fail halfway, at no cost.
    /// </summary>
    public void Activate()
    {
        Progress.SyncDataWithScriptables(game.WorldSettings);
        FoodTruckData.ApplyKeptConfiguration();
        SeasonalEventData.ApplyKeptConfiguration();
        FoodFestivalData.ApplyKeptConfiguration();

        PiggyBank.SubscribeToEvents();
        QuestManager.CurrentQuest?.SubscribeToEvents();
        Achievements.SubscribeToEvents();
    }

    public void Dispose()
    {
        GameEvent.UnsuscribeToEvents();
        PiggyBank.DesubscribeToEvents();
        QuestManager.CurrentQuest?.UnsubscribeToEvents();
        Achievements.UnsubscribeToEvents();
    }

    /// <summary>
    /// Pays a reward of any origin, each amount up to what fits; an amount below nothing pays nothing. <paramref name="boosts"/> is
    /// indexed by <see cref="POWERUPS"/>.
    /// </summary>
    public void Grant(int coins, int gems, int lives, IEnumerable<int> boosts, int cakes, int infiniteLivesMinutes)
    {
        Inventory.AddCoins(Owned.Given(coins));
        Inventory.AddGems(Owned.Given(gems));
        if (lives > 0)
            EnergyData.SetCurrentEnergy(Owned.Add(EnergyData.CurrentEnergy, lives), callEvent: true);
        foreach (var (boost, amount) in Enum.GetValues<POWERUPS>().Zip(boosts))
            Inventory.AddPowerup(boost, amount);
        Inventory.AddCakes(Owned.Given(cakes));
        if (infiniteLivesMinutes > 0)
            EnergyData.AddInfiniteEnergyTime(infiniteLivesMinutes);
    }

    public void CountSession() => NumberOfSessions = Owned.Add(NumberOfSessions, 1);

    public void CountRewardedSeen() => RewardedsSeen = Owned.Add(RewardedsSeen, 1);

    /// <summary>Stamps the present, or for the developer tools a moment some days from it.</summary>
    public void UpdateLastPlayedDate(int days = 0)
    {
        LastPlayedDate = game.GetTime().AddDays(days);
        LastPlayedDateFromInternet = game.IsTimeFromInternet();
        OnUpdateLastPlayedDate.Raise(false);
    }

    /// <summary>Takes a received event. The one that is already running keeps its progress.</summary>
    public void SetEventFromPlayFab(GameEvent received)
    {
        if (received.Type == GAME_EVENT.NONE)
            return;
        if (GameEvent.SameTypeAndEndDate(received))
            GameEvent.UpdateTargetAndReward(received);
        else
            GameEvent.Copy(received);
        OnGameEventStateChange.Raise(false);
    }

    /// <summary>Starts the season's bundle, unless the player already has this year's.</summary>
    public void SetSeasonalBundle(SeasonalBundleSO bundle)
    {
        var now = game.GetTime();
        Log.Debug("SEASONALBUNDLE NO ERA NULL");
        var fits = SeasonalBundle.IsSameSeasonalBundle(bundle) && SeasonalBundle.OffersBought.Count == bundle.Offers.Length;
        var same = fits && SeasonalBundle.EndDate >= bundle.GetCurrentStartDate(now);
        Log.Debug(same ? "SEASONALBUNDLE ES MISMO SEASONALBUNDLE" : "SEASONALBUNDLE NO ES MISMO SEASONALBUNDLE");
        if (same)
            return;
        SeasonalBundle = new SeasonalBundle(game, bundle);
        OnMemberReplaced.Raise();
    }

    public void ResetFoodTruckData()
    {
        FoodTruckData = new FoodTruckData(Progress, game);
        OnMemberReplaced.Raise();
    }

    public void ResetFoodFestivalData()
    {
        FoodFestivalData = new FoodFestivalData(Progress, game);
        OnMemberReplaced.Raise();
    }
}
