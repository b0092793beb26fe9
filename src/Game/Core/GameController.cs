/*
 * Builds and connects what lasts for the whole run. The constructor stores settings and content,
 * creates the clock and the save manager, and selects the first step of the first restaurant. Once
 * enabled, it answers broadcasts: results are booked, background changes handled, and texts
 * localized again when the player data or language changes.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Services.Notifications;
using SkilletStreet.Game.Services.Settings;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Game.WorldMap.Story;

namespace SkilletStreet.Game.Core;

/// <summary>Lives for the whole run: owns the settings, the content, the long-lived services and the state of the current play.</summary>
public sealed partial class GameController : Component
{
    public GameController(SettingsFile settings, GameContent content)
    {
        (GameSettings, GameIDsSO) = settings;
        Content = content;
        GlobalDateTime = new GlobalDateTime(App.Platform.Clock, App.Platform.TimeServer);
        // DataManager receives this controller with its settings, content and clock in place but
        // no level chosen yet.
        DataManager = new DataManager(this);
        // Fills the non-nullable Current properties, so the first world needs a restaurant with at
        // least one level and step.
        SelectLevel(WorldSettings[0].Restaurants[0]);
    }

    public static GameController Instance => Stage.Single<GameController>();

    public GameSettingsSO GameSettings { get; }

    public GameIDsSO GameIDsSO { get; }

    public GameContent Content { get; }

    public WorldSettingsSO[] WorldSettings => Content.Worlds;

    public CustomersSO Customers => Content.Customers;

    public DialogCSV Dialogs { get; } = new(Stage.Assets, CharactersSO.Story);

    public InAppSO InAppPurchases { get; } = InAppSO.Load(Stage.Assets);

    public IAPManager InAppManager { get; } = new();

    public NotificationManager NotificationManager { get; } = new();

    public GlobalDateTime GlobalDateTime { get; }

    public bool IsTestingBuild { get; } = App.IsDev;

    protected override void OnEnable()
    {
        // Coins are read when the win is raised, not when listening starts.
        Listen(GameManager.OnGameWin, () => OnGameWon(GameManager.Instance.CurrentCoins));
        Listen(GameManager.OnGameLose, OnGameLost);
        Listen(Stage.BackgroundChanged, OnApplicationPause);
        Listen(DataManager.OnNewPlayerData, Localization.Localize);
        Listen(SettingsController.OnLanguageChanged, _ => Localization.Localize());
    }
}
