using SkilletStreet.Game.Core.Saving.Files;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Services.Packages;
using SkilletStreet.Platform.Storage;

namespace SkilletStreet.Game.Core.Startup;

/// <summary>The title screen: asks for consent, starts the services, loads the local save and offers Play.</summary>
public sealed partial class InitController : View
{
    public const string ConsentKey = "GDPR";

    private const float MailSeconds = 3;
    private const string TitleMusic = "music/title";

    private static readonly StageLocal<bool> Restarting = new();
    private static readonly StageLocal<bool> Comparing = new();

    private IDisposable? titleMusic;

    /// <summary>The services are running and the player is loaded, so the next title screen offers Play at once.</summary>
    public static bool GameRestart
    {
        get => Restarting.Value;
        set => Restarting.Value = value;
    }

    /// <summary>The next cloud save that is found is put to the player, whatever it holds.</summary>
    public static bool ForceCompare
    {
        get => Comparing.Value;
        set => Comparing.Value = value;
    }

    private static GameController Game => GameController.Instance;

    private static Preferences Preferences => App.Platform.Preferences;

    private static string UserId => Preferences.GetString(PlayFabController.UserIdKey);

    public static void OpenPolicyURL() => Web.Open(Game.GameIDsSO.PolicityUrl);

    /// <summary>Opens a mail to support that names the version and the player. False if there is nothing to open it with.</summary>
    public static bool OpenSupportMail(string? playerId = null)
    {
        var subject = $"{Localization.GetString("Mail.Subject")} {App.Name} ({App.Version} - {playerId ?? UserId})";
        return Web.Open($"mailto:{Game.GameIDsSO.SupportEmail}?subject={Uri.EscapeDataString(subject)}");
    }

    protected override void OnEnable()
    {
        AudioManager.PrepareMusic(TitleMusic);
        titleMusic = Listen(AudioManager.OnAudioManagerInit, PlayTitleMusic);
        Listen(Stage.FocusChanged, focused =>
        {
            if (focused)
                LiftIdleCover();
        });
    }

    protected override void OnStart() => Begin();

    private static void UpdateApp() => Web.Open($"market://details?id={App.Identifier}");

    private static void TellOfDamage(LoadOutcome outcome)
    {
        if (outcome is LoadOutcome.Restored or LoadOutcome.Lost)
            PopUpManager.Instance.PromptPopUp(Localization.GetString("Save.Damaged"), Localization.GetString($"Save.{outcome}"));
    }

    private void Begin()
    {
        Game.DataManager.AllowSave(false);
        if (Preferences.GetInt(ConsentKey) == 0)
        {
            gdprPanel.Open();
            return;
        }

        if (GameRestart)
        {
            GameRestart = false;
            contactButton.Active = UserId != "";
            ShowTitle();
        }
        else
        {
            StartServices();
        }
        ShowVersion();
    }

    private void AcceptGDPR()
    {
        Preferences.SetInt(ConsentKey, 1);
        gdprPanel.Close();
        Begin();
    }

    private void StartServices()
    {
        var starter = new PluginInitializer(this, Game.GetPlugins());
        SceneLoader.Instance.ShowLoadingScreen();
        Listen(starter.OnPluginsInitialized, () =>
        {
            FirebaseManager.Instance.LogPluginsInitialized(starter.Plugins);
            Game.DataManager.LocalLoad();
            AssetBundleManager.Instance.InitStorage();
            Log.Debug("OnPluginsInitialized");
            ShowTitle();
            TellOfDamage(Game.DataManager.LoadOutcome);
        });
        starter.InitializePlugins();
    }

    private void ShowTitle()
    {
        SceneLoader.Instance.HideLoadingScreen();
        splash.Node.Active = true;
        playButton.PopIn(delay: 0.3f);
        OfferGoogle();
    }

    private void OfferGoogle() => saveGoogle.Active = Preferences.GetString(PlayFabController.GoogleTokenKey) == "";

    private void ShowVersion() => splashData.Text = $"V: {App.Version}{(UserId == "" ? "" : $"\nID: {UserId}")}";

    private void PlayTitleMusic()
    {
        titleMusic?.Dispose();
        AudioManager.Instance.PlayMusic(TitleMusic);
    }

    private void OnContactButton()
    {
        if (OpenSupportMail())
            Run(WaitForMail());
    }

    // A desktop mail program need not take the focus, so the focus coming back cannot be all that lifts the cover.
    private IEnumerator<Wait> WaitForMail()
    {
        SceneLoader.Instance.ShowLoadingScreen();
        yield return Wait.RealSeconds(MailSeconds);
        LiftIdleCover();
    }

    private void LiftIdleCover()
    {
        if (!entering)
            SceneLoader.Instance.HideLoadingScreen();
    }
}
