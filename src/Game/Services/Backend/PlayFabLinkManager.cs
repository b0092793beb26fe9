/*
 * Tracks which kind of account the session uses and links or unlinks the others. Going back to a
 * guest links the device first and then unlinks the outside account; linking Apple from a guest
 * does the reverse. The results come back through callbacks, which update the stored tokens, the
 * state and the profile, and then raise one of the two static events that PlayFabController
 * listens to. LogIn reads the same stored tokens to choose the account at the next login.
 */
using SkilletStreet.Platform.Backend;
using SkilletStreet.Platform.Calls;

namespace SkilletStreet.Game.Services.Backend;

/// <summary>
/// The numbers are saved in the LoginMode preference, from 0 for GUEST to 3 for APPLE, so changing
/// the order would change the meaning of stored values.
/// </summary>
public enum ACCOUNTLINKSTATE
{
    GUEST,
    FACEBOOK,
    GPGS,
    APPLE,
}

/// <summary>The kind of account that the session is signed in with, and the ways to change it. No screen offers them.</summary>
public sealed class PlayFabLinkManager
{
    /// <summary>
    /// An upper limit: a shorter device ID is used whole.
    /// </summary>
    private const int GuestNameLength = 15;

    /// <summary>A link failed in a way the player must be told of.</summary>
    public static readonly Broadcast OnLinkProcessError = new();

    public static readonly Broadcast OnLinkProcessFinished = new();

    private readonly PlayFabController session;

    public PlayFabLinkManager(PlayFabController session, ACCOUNTLINKSTATE state)
    {
        // Must be set before UpdateUserProfile, which uses the session when the state is GUEST.
        this.session = session;
        // For a guest this sends the avatar and name at once, so each guest login sets them again.
        UpdateUserProfile(state);
    }

    public ACCOUNTLINKSTATE CurrentLinkState { get; private set; }

    private static IAccounts Accounts => App.Platform.Accounts;

    /// <summary>
    /// A device account, like any kind not listed, counts as a guest.
    /// </summary>
    public static ACCOUNTLINKSTATE StateOf(AccountKind kind) => kind switch
    {
        AccountKind.Facebook => ACCOUNTLINKSTATE.FACEBOOK,
        AccountKind.Google => ACCOUNTLINKSTATE.GPGS,
        AccountKind.Apple => ACCOUNTLINKSTATE.APPLE,
        _ => ACCOUNTLINKSTATE.GUEST,
    };

    /// <summary>Makes this a guest's account again. If the device cannot be linked, all local progress is reset.</summary>
    public void LinkGuestAccount() =>
        Accounts.Link(new Credential(AccountKind.Device, Accounts.DeviceId), UnlinkServiceAccount, OnLinkGuestError);

    /// <summary>
    /// A failure here is logged and raises neither event; the outside account stays linked.
    /// </summary>
    public void UnlinkGuestAccount() => Accounts.Unlink(AccountKind.Device, OnLinkProcessFinished.Raise, error =>
    {
        SceneLoader.Instance.HideLoadingScreen();
        Log.Warning(error.Message);
    });

    public void LinkAppleAccount(Credential identity)
    {
        SceneLoader.Instance.ShowLoadingScreen();
        Accounts.Link(identity, () => OnAppleLinked(identity), OnAppleLinkError);
    }

    public void UnlinkServiceAccount()
    {
        // As the callback of LinkGuestAccount this runs once the device is linked, so removing the
        // outside account still leaves a way in. The state tells which account to remove.
        switch (CurrentLinkState)
        {
            case ACCOUNTLINKSTATE.APPLE:
                Accounts.Unlink(AccountKind.Apple, OnAppleUnlinked, OnAppleLinkError);
                break;
            case ACCOUNTLINKSTATE.GPGS:
                Accounts.Unlink(AccountKind.Google, OnGoogleUnlinked, _ => OnLinkProcessError.Raise());
                break;
            case ACCOUNTLINKSTATE.FACEBOOK:
                Accounts.Unlink(AccountKind.Facebook, BecomeGuest, _ => OnLinkProcessFinished.Raise());
                break;
        }
    }

    private static void OnLinkGuestError(ServiceError error)
    {
        Log.Warning($"Couldn't Link Guest Account - Code: {error.Code} - Message: {error.Message}{error.DetailLines}");
        // Done before the event, whose listener offers to restart the game.
        GameController.Instance.ResetAllProgress();
        OnLinkProcessError.Raise();
    }

    private void OnAppleLinked(Credential identity)
    {
        SceneLoader.Instance.HideLoadingScreen();

        // Once the device is unlinked, only this token leads back to the account.
        App.Platform.ProtectedStorage.Set(PlayFabController.AppleTokenKey, identity.Token);
        // Must be tested before the state changes below; afterwards it would read APPLE and the
        // device would stay linked.
        if (CurrentLinkState == ACCOUNTLINKSTATE.GUEST)
            UnlinkGuestAccount();
        UpdateUserProfile(ACCOUNTLINKSTATE.APPLE);
    }

    // A token left behind would sign the next launch in with an account that no longer leads here.
    private void OnAppleUnlinked()
    {
        App.Platform.ProtectedStorage.Delete(PlayFabController.AppleTokenKey);
        BecomeGuest();
    }

    private void OnGoogleUnlinked()
    {
        // LogIn takes any text under this key as a sign to use Google, so it has to go with the
        // account.
        App.Platform.Preferences.DeleteKey(PlayFabController.GoogleTokenKey);
        BecomeGuest();
    }

    private void BecomeGuest()
    {
        // Comes before the event, so that listeners already find the state GUEST.
        UpdateUserProfile(ACCOUNTLINKSTATE.GUEST);
        OnLinkProcessFinished.Raise();
    }

    private static void OnAppleLinkError(ServiceError error)
    {
        Log.Warning($"Couldn't link Apple Account - Code: {error.Code} - Message: {error.Message}{error.DetailLines}");
        SceneLoader.Instance.HideLoadingScreen();
        // Serves both linking and unlinking. An account claimed by another player is the one case
        // raised as an error; other codes are only logged.
        if (error.Code == ServiceErrorCode.LinkedAccountAlreadyClaimed)
            OnLinkProcessError.Raise();
    }

    private void UpdateUserProfile(ACCOUNTLINKSTATE state)
    {
        CurrentLinkState = state;
        if (state == ACCOUNTLINKSTATE.GUEST)
        {
            session.UpdateAvatarURL("");
            // A device ID of 0123456789abcdefgh gives the name Guest_0123456789abcde.
            session.UpdateDisplayName("Guest_" + string.Concat(Accounts.DeviceId.Take(GuestNameLength)));
        }

        App.Platform.Preferences.SetInt("LoginMode", (int)state);
    }
}
