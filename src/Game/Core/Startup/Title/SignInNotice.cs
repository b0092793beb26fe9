using SkilletStreet.Game.Services.Backend;

namespace SkilletStreet.Game.Core.Startup.Title;

/// <summary>
/// Says how a sign-in from the title screen went. The game moves on to play either way, on the account or on this device
/// alone, so the player is told which, and why when it is the device.
/// </summary>
public sealed class SignInNotice() : CornerNotice("SignInAnswer", quietSeconds: 0)
{
    public void Answer(LoginFailure? failure)
    {
        // On the title screen the board of the opening time stands low, and in a narrow window it reaches the corner.
        KeepClearOf(() => Stage.Find<OpeningTime>()?.Board);
        switch (failure)
        {
            case null:
                Tell(good: true, "SignIn.Done", "SignIn.DoneDesc");
                break;
            case LoginFailure.Offline:
                Tell("NoInternet.Title", "SignIn.Offline");
                break;
            default:
                Tell("SignIn.Failed", $"SignIn.{failure}");
                break;
        }
    }
}
