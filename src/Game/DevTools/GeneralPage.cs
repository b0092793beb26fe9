/*
 * Builds four titled sections above a one-line hint, with a language list laid over them that
 * starts hidden. The list and the hint are switched as a pair, so one shows while the other is
 * away. Picking a language runs through the player's settings, a signal and the localization
 * before the list closes. The remaining buttons call straight into the backend, the notifications
 * and the two monitors handed to the constructor.
 */
using SkilletStreet.Game.DevTools.Monitors;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Services.Notifications;
using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools;

/// <summary>The page the panel opens on: the language, the service checks and the monitors' switches.</summary>
internal sealed class GeneralPage(SaveMonitor saveMonitor, PackageLog packageLog) : View
{
    /// <summary>
    /// Two default buttons of 230 and the row's gap of 10 make 470, so a lone button spans the same
    /// width as a pair.
    /// </summary>
    private const float WideButton = 470;
    private const float LanguageRowHeight = 75.5f;

    /// <summary>
    /// Build fills these three through As(out ...), so nothing may read them before it has run.
    /// </summary>
    private TextButton currentLanguage = null!;
    private Blocker dropdown = null!;
    private Label keysHint = null!;

    private static GameController Game => GameController.Instance;

    protected override Node Build() => Page(
        Sections(
            Section("Language", null, DevButton("Pick", ShowDropdown, WideButton).As(out currentLanguage)),
            Section("Notifications", () => $"{App.Platform.Notifications.Scheduled.Count} scheduled",
                DevButton("Schedule three", NotificationTest, WideButton)),
            Section("Remote levels", null, DevButton("Fetch again", UpdateRemoteConfig, WideButton)),
            Section("Monitors", null,
                DevButton("Save events", saveMonitor.OnShowSaveData),
                DevButton("Package log", packageLog.OnShowAssetBundleData))).Dock(Edge.Top),
        Words("On a world map, Space tries the spotlight and Z opens the first two restaurants.", 26)
            .Colored(Palette.SmallPrint).Dock(Edge.Bottom).As(out keysHint),
        Dropdown());

    private Blocker Dropdown() => Dismissible(HideDropdown).Hidden().As(out dropdown).Holding(
        Card(Column(gap: 0, Game.GameSettings.SupportedLanguanges.Select(LanguageOption))).Dock(Edge.TopLeft, 0, 140));

    protected override void OnEnable()
    {
        HideDropdown();
        currentLanguage.Label.Bind(() => Localization.GetString(NameKey(Game.PlayerData.Settings.Language)));
    }

    /// <summary>
    /// The enum member's own name is part of the key: a member called Spanish gives
    /// "SystemLanguage.Spanish". Renaming a member changes the key that is looked up.
    /// </summary>
    private static string NameKey(SystemLanguage language) => $"SystemLanguage.{language}";

    private static void UpdateRemoteConfig() => PlayFabController.Instance.TitleData.UpdateRemoteConfig();

    private static void NotificationTest()
    {
        // One reading of the clock serves the three calls, which keeps them 1, 2 and 4 minutes
        // from the same moment: a press at 12:00 gives 12:01, 12:02 and 12:04.
        var now = App.Platform.Clock.GetLocalNow().DateTime;
        NotificationsManager.SendSimpleNotification("Test local", "esto es una notificación test", now.AddMinutes(1));
        Send("DailyRewardNotification", "Notifications.DailyReward", now.AddMinutes(2));
        Send("MiniCakesNotif", "Notifications.Minicake", now.AddMinutes(4));

        // The body's key is the title's with "Text" added, as in "Notifications.Minicake" and
        // "Notifications.MinicakeText". Both are looked up at the press, so a later change of
        // language does not alter the strings passed here.
        static void Send(string id, string key, DateTime date) =>
            NotificationsManager.SendIdentifiedNotification(id, Localization.GetString(key), Localization.GetString($"{key}Text"), date);
    }

    private Button LanguageOption(SystemLanguage language) =>
        Tappable(() => OnLanguageDropdownSelect(language), Text(NameKey(language)))
            .Sized(WideButton, LanguageRowHeight).Named($"{language}");

    // The list reaches down to the hint, which would peek out from under it.
    private void ShowDropdown() => (dropdown.Active, keysHint.Active) = (true, false);

    private void HideDropdown() => (dropdown.Active, keysHint.Active) = (false, true);

    private void OnLanguageDropdownSelect(SystemLanguage language)
    {
        // Stored before the signal is raised, so that a listener reading the settings already
        // finds the new language.
        Game.PlayerData.Settings.Language = language;
        DebugPanel.OnLanguageChanged.Raise(language);
        Game.PlayerData.Settings.ApplyChanges();
        Localization.Localize();
        HideDropdown();
    }
}
