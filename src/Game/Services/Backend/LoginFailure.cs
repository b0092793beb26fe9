namespace SkilletStreet.Game.Services.Backend;

/// <summary>Why a login did not open a session, in the terms the player is told.</summary>
public enum LoginFailure
{
    /// <summary>The outside account did not vouch for the player.</summary>
    NotAuthorized,

    /// <summary>The backend could not be reached, or the request never left.</summary>
    Offline,

    /// <summary>The backend answered with an error of its own.</summary>
    ServerError,

    /// <summary>Nothing answered in time.</summary>
    TimedOut,
}
