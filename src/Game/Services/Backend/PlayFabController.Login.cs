/*
 * Logs the player in to the backend, one attempt at a time. An attempt begins with BeginAttempt,
 * which shows the loading screen and starts a countdown; it ends by success, failure or timeout,
 * whichever comes first. The countdown routine doubles as the attempt's identity: callbacks
 * compare it with the field and ignore answers to an attempt that has ended. Success stores the
 * session before starting the data requests, and both outcomes are announced through
 * OnPlayFabLogin.
 */
using SkilletStreet.Platform.Backend;
using SkilletStreet.Platform.Calls;

namespace SkilletStreet.Game.Services.Backend;

public sealed partial class PlayFabController
{
    /// <summary>
    /// Stands in for the player's ID while no session is open.
    /// </summary>
    public const string NotConnected = "NOT_CONNECTED";
    public const string UserIdKey = "UserID";
    public const string GoogleTokenKey = "GoogleIdToken";
    public const string AppleTokenKey = "AppleIdToken";
    /// <summary>
    /// In real seconds, and for the whole attempt: with Google it covers the sign-in as well as the
    /// backend's answer.
    /// </summary>
    private const float LoginMaxTime = 15;

    /// <summary>Raised once for each attempt, with whether it succeeded.</summary>
    public static readonly Broadcast<bool> OnPlayFabLogin = new();

    // The countdown stands for its attempt: an answer that finds another one here, or none, comes too late.
    private Routine? countdown;

    public string PlayfabId { get; private set; } = NotConnected;

    public bool IsUserLogged { get; private set; }

    public bool TriedToLog { get; private set; }

    /// <summary>Why the last attempt failed, or null while it runs and after it succeeded.</summary>
    public LoginFailure? LastFailure { get; private set; }

    /// <summary>How many logins have succeeded in this run, which tells one session from the next.</summary>
    public int SessionNumber { get; private set; }

    /// <summary>
    /// Null until the first successful login, and replaced by each later one.
    /// </summary>
    public PlayFabLinkManager? Linker { get; private set; }

    /// <summary>Logs in the way the player last did: with Apple, with Google, or as this device.</summary>
    public void LogIn()
    {
        // With a session open no login is sent, but the data is requested again and the event
        // raised, so callers get their answer either way.
        if (IsUserLogged)
        {
            OnAnyLoginSuccess();
            return;
        }

        TriedToLog = true;
        var platform = App.Platform;
        // The order decides the account: a stored Apple token wins over a stored Google entry, and
        // the device is used when neither exists.
        if (platform.ProtectedStorage.Get(AppleTokenKey) is { Length: > 0 } appleToken)
        {
            Send(BeginAttempt(), new Credential(AccountKind.Apple, appleToken));
        }
        else if (platform.Preferences.GetString(GoogleTokenKey) != "")
        {
            // The stored Google entry holds a player ID, not a credential, so a fresh code has to
            // be asked for.
            OnSignInGoogleButtonClicked();
        }
        else
        {
            platform.Preferences.SetInt("LoginType", 0);
            Send(BeginAttempt(), new Credential(AccountKind.Device, platform.Accounts.DeviceId));
        }
    }

    public void OnSignInGoogleButtonClicked()
    {
        // Begun before the sign-in, so that the countdown also ends an attempt in which Google
        // never answers.
        var attempt = BeginAttempt();
        App.Platform.SignIn.Authenticate(AccountKind.Google, code =>
        {
            Log.Info("Playfab Google Signed In");
            if (attempt == countdown)
                Send(attempt, code);
        }, error =>
        {
            // The countdown still ends the attempt; by then the reason is known.
            Log.Warning("Google Failed to Authorize your login");
            if (attempt == countdown)
                LastFailure = Reason(error, otherwise: LoginFailure.NotAuthorized);
        });
    }

    public void LogInWithApple(Credential identity)
    {
        Log.Info("PlayFab LoginWithApple");
        if (IsUserLogged)
        {
            Log.Info("PlayFab LoginWithApple already Logged");
            OnAnyLoginSuccess();
            return;
        }

        TriedToLog = true;
        Send(BeginAttempt(), identity);
    }

    /// <summary>
    /// Also ends an attempt under way, so its late answer cannot open a session. The stored tokens
    /// stay, which makes the next LogIn choose the same kind of account, and no event is raised.
    /// </summary>
    public void LogOut()
    {
        EndAttempt();
        (PlayfabId, IsUserLogged, TriedToLog) = (NotConnected, false, false);
    }

    private Routine BeginAttempt()
    {
        // Stops the countdown of an attempt still running; its callbacks then no longer match the
        // field.
        EndAttempt();
        LastFailure = null;
        SceneLoader.Instance.ShowLoadingScreen();
        Log.Debug($"Initiating Login Countdown for {LoginMaxTime} seconds");
        // The field must be set before the request is sent, since the callbacks compare against
        // it.
        return countdown = Run(LogInitWait());
    }

    private void EndAttempt()
    {
        countdown?.Stop();
        countdown = null;
    }

    private IEnumerator<Wait> LogInitWait()
    {
        yield return Wait.RealSeconds(LoginMaxTime);
        Log.Warning("Login Countdown TIMEOUT, cancelling login operation");
        // Cleared before the failure is announced, so an answer arriving after this is ignored.
        countdown = null;
        // Keeps a reason already noted by a failed Google sign-in, which tells more than a
        // timeout.
        LastFailure ??= LoginFailure.TimedOut;
        OnAnyLoginFailure();
    }

    private void Send(Routine attempt, Credential credential) =>
        App.Platform.Accounts.LogIn(credential, withInfo: credential.Kind != AccountKind.Google, result =>
        {
            if (attempt == countdown)
                SuccessfullLoginAction(credential, result);
        }, error =>
        {
            if (attempt == countdown)
                OnLoginFailure(error);
        });

    private void SuccessfullLoginAction(Credential credential, LoginResult result)
    {
        // Comes first so that the countdown cannot report a timeout for a login that succeeded.
        EndAttempt();
        SceneLoader.Instance.HideLoadingScreen();
        Linker = new PlayFabLinkManager(this, PlayFabLinkManager.StateOf(credential.Kind));
        if (credential.Kind == AccountKind.Google)
            App.Platform.Preferences.SetString(GoogleTokenKey, result.PlayerId);
        if (credential.Kind == AccountKind.Apple)
            Log.Info("Playfab LoginWithApple success");
        // This is what makes the next LogIn choose Apple; an identity without a token leaves the
        // stored one alone.
        if (credential is { Kind: AccountKind.Apple, Token: not "" })
            App.Platform.ProtectedStorage.Set(AppleTokenKey, credential.Token);

        (PlayfabId, myEntityKey, IsUserLogged) = (result.PlayerId, result.Entity, true);
        SessionNumber++;
        // The number and the spend must be in place before the event is raised below: analytics
        // reads the spend in its listener.
        TakeSpend(result.Info);
        OnAnyLoginSuccess();
    }

    private void OnAnyLoginSuccess()
    {
        App.Platform.Preferences.SetString(UserIdKey, PlayfabId);
        GetCatalog();
        TitleData.GetEverything(checkTime: false);
        TitleNews.GetTitleNews();
        Messages.GetMessage();
        // Raised last, so listeners find the ID stored. The requests above have been made by then,
        // but their answers need not have arrived.
        OnPlayFabLogin.Raise(true);
    }

    private void OnLoginFailure(ServiceError error)
    {
        Log.Warning($"Couldn't Log into PlayFab - Code: {error.Code} - Message: {error.Message}{error.DetailLines}");
        // Without this the countdown would run on and announce a second failure.
        EndAttempt();
        LastFailure = Reason(error, otherwise: LoginFailure.ServerError);
        OnAnyLoginFailure();
    }

    /// <summary>An error that never reached the far side, or came back from the network itself, means the player is offline.</summary>
    public static LoginFailure Reason(ServiceError error, LoginFailure otherwise) =>
        error.Code is ServiceErrorCode.Refused or ServiceErrorCode.Unreachable ? LoginFailure.Offline : otherwise;

    private void OnAnyLoginFailure()
    {
        SceneLoader.Instance.HideLoadingScreen();
        (PlayfabId, IsUserLogged) = (NotConnected, false);
        OnPlayFabLogin.Raise(false);
    }
}
