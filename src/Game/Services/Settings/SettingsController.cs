/*
 * Runs the settings window, from showing the stored values to saving the edits. The switches and
 * language options go through Change, which marks the settings dirty, applies the edit and redraws
 * from the stored values; OnDisable then saves if anything was marked. Music and sound are flipped
 * by a listener, not here. Deleting data takes its own path: a confirmation, a connection check,
 * the wipe, and a return to the title.
 */
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Services.Notifications;

namespace SkilletStreet.Game.Services.Settings;

/// <summary>The settings window. It keeps nothing itself: it edits the player's settings, and saves them as it closes.</summary>
public sealed partial class SettingsController : View
{
    /// <summary>The audio service answers these two by flipping the player's setting.</summary>
    public static readonly Broadcast OnMusicSwitch = new();

    /// <inheritdoc cref="OnMusicSwitch"/>
    public static readonly Broadcast OnSFXSwitch = new();

    public static readonly Broadcast<SystemLanguage> OnLanguageChanged = new();

    private bool dirtySettings;

    private static GameController Game => GameController.Instance;

    private static PlayerSettingsData Settings => Game.PlayerData.Settings;

    private static SystemLanguage[] Languages => Game.GameSettings.SupportedLanguanges;

    public void Open() => Node.Active = true;

    protected override void OnEnable()
    {
        dirtySettings = false;
        contactButton.Active = App.Platform.Preferences.GetString(PlayFabController.UserIdKey) != "";
        Redraw();
    }

    protected override void OnDisable()
    {
        // Saving waits for the window to close, so several edits cost one ApplyChanges and an
        // untouched window costs none.
        if (dirtySettings)
            Settings.ApplyChanges();
        HideDropdown();
    }

    private void OnMusicToggle() => Change(OnMusicSwitch.Raise);

    private void OnSFXToggle() => Change(OnSFXSwitch.Raise);

    private void OnNotificationsToggle() => Change(() => Settings.MutedNotifications = !Settings.MutedNotifications);

    private void OnLanguageDropdownSelect(SystemLanguage language) => Change(() =>
    {
        Settings.Language = language;
        // Raised after the setting is written, so listeners that read the settings find the new
        // language.
        OnLanguageChanged.Raise(language);
        HideDropdown();
    });

    /// <summary>
    /// Redraw comes last so that the controls show what was really stored. For music and sound, the
    /// listener must therefore have flipped the setting by the time Raise returns.
    /// </summary>
    private void Change(Action change)
    {
        dirtySettings = true;
        change();
        Redraw();
    }

    private void Redraw()
    {
        musicToggle.IsOn = !Settings.MuteMusic;
        sfxToggle.IsOn = !Settings.MuteSFX;
        notificationToggle.IsOn = !Settings.MutedNotifications;
        currentLanguage.Localize(NameKey(Settings.Language));
    }

    private void ShowDropdown()
    {
        dropdown.Active = true;
        // Places the list at once, so it doesn't start from an old position before its first frame
        // update.
        PlaceDropdown();
        languageList.PopIn(0.18f);
    }

    private void HideDropdown() => dropdown.Active = false;

    private static string NameKey(SystemLanguage language) => $"SystemLanguage.{language}";

    private static void OnPrivacyPolicyButton() => InitController.OpenPolicyURL();

    private static void OnContactButton() => InitController.OpenSupportMail(PlayFabController.Instance.PlayfabId);

    private void DeleteDataButton() => PopUpManager.Instance.PromptDestroyingPopUp(
        Localization.GetString("DeleteData.Title"), Localization.Format("DeleteData.Desc", "\n"), "DeleteData.Confirm", "DeleteData.Keep",
        () => Game.CheckInternet(OnConnectionChecked, Node));

    // Deleted offline, the data would come back from the cloud at the next login.
    private static void OnConnectionChecked(bool connected)
    {
        if (connected)
            DeleteData();
        else
            PopUpManager.Instance.PromptPopUp(
                Localization.GetString("NoInternet.Title"), Localization.Format("DeleteData.NoInternet", "\n", "\n"), ReturnToTitle);
    }

    private static void DeleteData()
    {
        // DeleteAll below drops the stored notification numbers, after which reminders still
        // scheduled could no longer be cancelled one by one.
        NotificationsManager.CancelAllNotifications();
        Game.DataManager.ResetPlayerData();
        App.Platform.Preferences.DeleteAll();
        // The token lives in protected storage, apart from the preferences, so it needs its own
        // delete.
        App.Platform.ProtectedStorage.Delete(PlayFabController.AppleTokenKey);
        ReturnToTitle();
    }

    /// <summary>
    /// Saving is disallowed on the way out, so the wipe isn't followed by a save.
    /// </summary>
    private static void ReturnToTitle() => Game.ReturnToTitle(allowSave: false);
}
