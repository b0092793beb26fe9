/*
 * Starts analytics, holds its status and passes the game's events to it. InitializePlugin asks the
 * platform whether the service is available; the first answer settles the status, and a positive
 * one makes OnAvailable create the remote configuration and register the listeners. Send is the
 * common gate that checks the status before an event goes out. Listeners on the player data are
 * kept apart in playerEvents, because they must move whenever that data is replaced.
 */
using System.Globalization;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Services.Packages;
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Game.WorldMap.Cakes;
using SkilletStreet.Platform.Telemetry;

namespace SkilletStreet.Game.Services.Analytics;

/// <summary>The game's one door to analytics. Until the service is known to be available, events are dropped, not queued.</summary>
public sealed partial class FirebaseManager : Component, IPlugin
{
    /// <summary>
    /// Holds the subscriptions to the current player data, so they can be dropped together when new
    /// data takes its place.
    /// </summary>
    private readonly Subscriptions playerEvents = new();

    public enum STATUS
    {
        /// <summary>
        /// The default value, so a new component starts here; it is also the one status from which
        /// the others can be reached.
        /// </summary>
        UNCHECKED,
        INITIALIZED,
        ERROR,
    }

    public static FirebaseManager Instance => Stage.Single<FirebaseManager>();

    public STATUS Status { get; private set; }

    /// <summary>Null unless the status is <see cref="STATUS.INITIALIZED"/>.</summary>
    public FirebaseRemoteConfig? RemoteConfig { get; private set; }

    private bool Ready => Status == STATUS.INITIALIZED;

    private static IAnalytics Service => App.Platform.Analytics;

    private static GameController Game => GameController.Instance;

    private static NewPlayerData Player => Game.PlayerData;

    private static PlayFabController Session => PlayFabController.Instance;

    public void InitializePlugin()
    {
        // Calls after an answer do nothing, so a failed check is not repeated in this run. A
        // second call before the answer starts another check, which the status tests in both
        // callbacks allow for.
        if (Status != STATUS.UNCHECKED)
            return;
        Service.CheckDependencies(OnAvailable, error =>
        {
            Log.Warning($"The dependencies of analytics are unavailable: {error.Code}");
            if (Status == STATUS.UNCHECKED)
                Status = STATUS.ERROR;
        });
    }

    /// <summary>
    /// True after a failed check as well: it tells that the check was answered, not that events are
    /// being sent.
    /// </summary>
    public bool IsInitialized() => Status != STATUS.UNCHECKED;

    public string GetVersion() => "Ziviravuz(6.8.1)";

    public string GetAnalyticString() => "Firebase";

    public void LogSimpleEvent(string nameOfEvent) => Send(nameOfEvent);

    public void UpdateBuyProperties()
    {
        if (!Ready)
            return;
        Service.SetUserProperty("Payer", (Session.TotalValueUSD != 0).ToString());
        // In dollars and with a point whatever the device's culture: 1250 cents is sent as 12.5.
        Service.SetUserProperty("MoneySpent", Session.GetTotalValueUSDFloat().ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnDestroy()
    {
        // These three are plain events, so they are removed by hand, unlike the listeners added
        // with ListenUntilDestroyed.
        Service.TokenReceived -= OnTokenReceived;
        Service.MessageReceived -= OnMessageReceived;
        App.Platform.Ads.ImpressionRecorded -= ImpressionSuccessEvent;
    }

    private void OnAvailable()
    {
        if (Status != STATUS.UNCHECKED)
            return;
        // Created before the status changes, so that INITIALIZED implies a remote configuration.
        RemoteConfig = new FirebaseRemoteConfig();
        Status = STATUS.INITIALIZED;

        ListenUntilDestroyed(PieceOfCakeUpgradePanel.OnUpgradedPieceOfCake, LogUpgradeCocktail);
        Service.TokenReceived += OnTokenReceived;
        Service.MessageReceived += OnMessageReceived;
        ListenUntilDestroyed(AssetBundleManager.OnAssetBundleFinishDownload, LogDownloadSuccess);
        ListenUntilDestroyed(AssetBundleManager.OnAssetBundleCancel, LogDownloadCancelled);
        ListenUntilDestroyed(AssetBundleManager.OnAssetBundleError, LogDownloadError);
        ListenUntilDestroyed(PlayFabController.OnPlayFabLogin, UpdateUserProperties);
        // Called directly for the data already present, then by the listener below for each new
        // set.
        SuscribeToPlayerDataEvents();
        ListenUntilDestroyed(Game.DataManager.OnNewPlayerData, SuscribeToPlayerDataEvents);
        ListenUntilDestroyed(AdsManager.OnRewardedSeen, LogRewardedSeen);
        ListenUntilDestroyed(AdsManager.OnInterstitialSeen, LogInterstitialSeen);
        ListenUntilDestroyed(IAPManager.OnIAPComplete, product => OnProcessPurchase(product.LocalizedPrice));
        App.Platform.Ads.ImpressionRecorded += ImpressionSuccessEvent;
    }

    private void SuscribeToPlayerDataEvents()
    {
        // Drops the subscriptions to the former data first; without this a second call on the same
        // data would report its events twice.
        playerEvents.Dispose();
        playerEvents.Add(Player.StarterPackData.OnOfferStarted, (offer, _) => LogInitStarterPack(offer));
        playerEvents.Add(Player.StarterPackData.OnOfferLastChance, LogStarterPackLastChance);
        playerEvents.Add(Player.StarterPackData.OnOfferFinish, LogPurchaseStarterPack);
        playerEvents.Add(Player.GameEvent.OnGiveReward, _ => LogEventCompleted());
        playerEvents.Add(Player.Inventory.OnGemsChangedAmount, LogGemsChange);
    }

    /// <summary>
    /// Runs as a listener that OnAvailable adds once the status is set, so it makes no check of its
    /// own. It relies on the login having stored the ID and the spend before raising its event.
    /// </summary>
    private void UpdateUserProperties(bool loggedIn)
    {
        if (!loggedIn)
            return;
        Service.SetUserProperty("Playfab", Session.PlayfabId);
        Service.SetUserProperty("RewardedsSeen", $"{Player.RewardedsSeen}");
        Service.SetUserProperty("InterstitialsSeen", $"{Player.InterstitialsSeen}");
        UpdateBuyProperties();
    }

    /// <summary>
    /// The token's value is kept out of the log.
    /// </summary>
    private static void OnTokenReceived(string token) => Log.Info("Received a registration token");

    private static void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");

    /// <summary>
    /// The parameters are built by the caller before the status is tested, so the player data and
    /// session they read must exist even when the event is dropped.
    /// </summary>
    private void Send(string name, params ReadOnlySpan<Parameter> parameters)
    {
        if (Ready)
            Service.LogEvent(name, parameters);
    }
}
