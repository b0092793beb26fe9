using SkilletStreet.Game.Core.Startup.Title;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Platform.Backend;

namespace SkilletStreet.Game.Core.Startup;

// From a press of Play or of a sign-in button to the first scene of play.
public sealed partial class InitController
{
    private const float VersionWait = 5;

    // While this is set the buttons do nothing: a second press could upload the local save before the two have been compared.
    private bool entering;
    private bool sessionCounted;

    private static PlayFabController Backend => PlayFabController.Instance;

    private static void LoadGame(bool upload)
    {
        // The first world is given before the gate opens and before the upload, so that no save of a player who has pressed Play lacks it.
        var (player, loader, firstSession) = (Game.PlayerData, SceneLoader.Instance, Game.IsFirstSession());
        if (firstSession)
            Game.PrepareForLoadFirstLevel();
        if (upload)
            Game.DataManager.CloudData.SaveToCloud();
        Game.BeginPlay();
        if (firstSession)
        {
            loader.LoadScene(SceneNames.FirstLevel);
        }
        else if (player.WelcomeBack.IsGiftOwed)
        {
            loader.LoadSceneWorld(player.CurrentWorld);
        }
        else
        {
            loader.LoadSceneWorld(player.CurrentWorld, showInterstitial: true, source: "Splash",
                placementId: Game.GameSettings.AdsPlacement.PostSplash);
        }
    }

    private void OnPlayButtonClick() => Enter(Play);

    private void OnSignInWithGoogleButton() => Enter(() => Run(LogIn(Backend.OnSignInGoogleButtonClicked, answered: true)));

    private void OnSignInWithAppleButton() => Enter(() =>
    {
        SceneLoader.Instance.ShowLoadingScreen();
        socialPanel.Active = false;
        App.Platform.SignIn.Authenticate(AccountKind.Apple, identity => Run(LogIn(() => Backend.LogInWithApple(identity), answered: true)), error =>
        {
            entering = false;
            SceneLoader.Instance.HideLoadingScreen();
            Log.Error($"Error al identificarse con apple: {error.Message}");
            Stage.Single<SignInNotice>().Answer(PlayFabController.Reason(error, otherwise: LoginFailure.NotAuthorized));
        });
    });

    private void Enter(Action way)
    {
        if (entering || SceneLoader.Instance.IsChangingScene)
            return;
        entering = true;
        way();
    }

    // Runs again once a login has been dealt with.
    private void Play()
    {
        if (!sessionCounted)
            Game.PlayerData.CountSession();
        sessionCounted = true;
        Game.SyncDataWithScriptables();

        if (Backend.IsUserLogged)
        {
            Backend.GetPlayerLanguage();
        }
        else if (!Backend.TriedToLog)
        {
            Run(LogIn(Backend.LogIn));
            return;
        }
        openingTime.Finish();
        LoadGame(upload: Backend.IsUserLogged);
    }

    // A press of a sign-in button is answered on screen; the login that Play starts by itself is not.
    private IEnumerator<Wait> LogIn(Action startLogin, bool answered = false)
    {
        using var login = new Reply(PlayFabController.OnPlayFabLogin);
        ShowOpeningTime();
        startLogin();
        yield return login.Within(float.PositiveInfinity);
        FirebaseManager.Instance.LogPlayFabLogOnInitScene(login.Value == true);
        if (answered)
            Stage.Single<SignInNotice>().Answer(login.Value == true ? null : Backend.LastFailure ?? LoginFailure.TimedOut);
        ShowVersion();
        if (login.Value != true)
        {
            Play();
            yield break;
        }

        OfferGoogle();
        SceneLoader.Instance.ShowLoadingScreen();
        var (titleData, start) = (Backend.TitleData, Time.RealNow);
        bool VersionKnown() => !string.IsNullOrEmpty(titleData.PlayfabGameVersion);
        yield return Wait.Until(() => Time.RealNow - start > (VersionKnown() ? VersionWait : Reply.Patience));
        if (titleData.CheckVersion())
        {
            ForceUpdate();
            yield break;
        }

        if (VersionKnown())
            yield return Wait.For(SettleSaves());
        Play();
    }

    private void ShowOpeningTime()
    {
        playButton.PopOut();
        socialPanel.PopOut();
        helpPanel.PopOut();
        openingTime.Node.Active = true;
        splash.StartChinChin();
    }

    private void ForceUpdate()
    {
        openingTime.Node.Active = false;
        SceneLoader.Instance.HideWaitingScreen();
        FirebaseManager.Instance.LogForceUpdate();
        forceUpdatePanel.Open();
    }
}
