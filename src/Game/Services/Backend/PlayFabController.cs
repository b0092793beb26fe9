/*
 * Ties the backend session to the rest of the game: profile changes, linking results, purchases
 * and the language setting. OnCreate registers the listeners; a purchase makes the total spend be
 * read again, and a language change updates the profile while logged in. A failed link leads to a
 * pop-up whose two choices both restart the game. Failed profile requests are logged and not
 * repeated.
 */
using SkilletStreet.Game.Services.Mail;
using SkilletStreet.Game.Services.Settings;
using SkilletStreet.Game.Shop.Purchases;
using SkilletStreet.Platform.Backend;
using SkilletStreet.Platform.Calls;

namespace SkilletStreet.Game.Services.Backend;

/// <summary>The game's session with its backend, and the owner of what is read through it.</summary>
public sealed partial class PlayFabController : Component
{
    /// <summary>
    /// Set by a successful login and not cleared by LogOut, so it does not tell whether a session
    /// is open; IsUserLogged does.
    /// </summary>
    private EntityKey? myEntityKey;

    public static PlayFabController Instance => Stage.Single<PlayFabController>();

    /// <summary>
    /// Created on first use because it needs this controller, which a property initializer cannot
    /// refer to.
    /// </summary>
    public PlayFabTitleData TitleData => field ??= new(this);

    public PlayFabTitleNews TitleNews { get; } = new();

    public PlayFabMessageController Messages { get; } = new();

    /// <summary>Brings the profile's language in step with the game's.</summary>
    public void GetPlayerLanguage()
    {
        // The profile is read first because the write must carry its version number. Without an
        // entity, before the first login, nothing happens.
        if (myEntityKey is { } entity)
            App.Platform.Profiles.Get(entity, profile => UpdatePlayerLanguage(entity, profile.Version), LogFailure);
    }

    public void UpdateAvatarURL(string url) => App.Platform.Profiles.SetAvatarUrl(url, static () => { }, LogFailure);

    public void UpdateDisplayName(string newName) => App.Platform.Profiles.SetDisplayName(newName, static () => { }, LogFailure);

    protected override void OnCreate()
    {
        ListenUntilDestroyed(PlayFabLinkManager.OnLinkProcessError, OnPlayFabLinkError);
        ListenUntilDestroyed(PlayFabLinkManager.OnLinkProcessFinished, OnPlayFabLinkSuccess);
        ListenUntilDestroyed(IAPManager.OnIAPComplete, _ => UpdateTotalValueUSD());
        ListenUntilDestroyed(SettingsController.OnLanguageChanged, _ =>
        {
            // The new language is not lost when logged out: it is read from the player's settings
            // at the time of the update.
            if (IsUserLogged)
                GetPlayerLanguage();
        });
    }

    private static void UpdatePlayerLanguage(EntityKey entity, int versionNumber)
    {
        var language = GameUtils.LanguageToISO639(GameController.Instance.PlayerData.Settings.Language);
        App.Platform.Profiles.SetLanguage(entity, language, versionNumber, static _ => { }, LogFailure);
    }

    private static void OnPlayFabLinkSuccess() => SceneLoader.Instance.HideWaitingScreen();

    private static void OnPlayFabLinkError()
    {
        SceneLoader.Instance.HideWaitingScreen();
        // The first choice asks for a comparison of the saves before restarting, the second just
        // restarts.
        PopUpManager.Instance.PromptPopUp(
            Localization.GetString("LinkError.Title"), Localization.GetString("LinkError.Desc"),
            ResetPlayFabLog, GameController.Instance.RestartGame);
    }

    private static void ResetPlayFabLog()
    {
        // Set before the restart, so that the next start finds it.
        InitController.ForceCompare = true;
        GameController.Instance.RestartGame();
    }

    private static void LogFailure(ServiceError error) => Log.Warning(error.Report);
}
