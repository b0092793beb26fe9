/*
 * Checks logging in, linking and unlinking accounts against a headless game that waits at the
 * title. Each test starts logins through Session, lets game time pass, and then looks at the
 * reported results, the stored preferences, the log or the backend's tables. The reports list
 * collects what OnPlayFabLogin announces, true for success and false for failure. Faults are set
 * before the login they are meant to hit.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Platform.Backend;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Services;

public sealed class LoginTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().ToTitle();
    private readonly List<bool> reports = [];

    /// <summary>
    /// Field initialisers run before this, so the game is already at the title and only logins
    /// answered from now on are collected.
    /// </summary>
    public LoginTests() => PlayFabController.OnPlayFabLogin.Subscribe(reports.Add);

    private static PlayFabController Session => PlayFabController.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Error, Refuse and Junk answer at once, so the failure is reported after 0 seconds. Silent
    /// and Late give no answer in time and fail when the 15-second countdown ends.
    /// </summary>
    [Theory]
    [InlineData(Fault.Error, 0)]
    [InlineData(Fault.Refuse, 0)]
    [InlineData(Fault.Junk, 0)]
    [InlineData(Fault.Silent, 15)]
    [InlineData(Fault.Late, 15)]
    public void AFailedLoginIsReportedOnceAndLeavesNothingBehind(Fault fault, int seconds)
    {
        App.Platform.Faults[Service.Login] = fault;
        var start = Time.RealNow;
        Session.LogInWithApple(new Credential(AccountKind.Apple, "token"));
        game.Until(() => reports.Count > 0);
        Assert.Equal(seconds, Time.RealNow - start, tolerance: 0.1);
        // Leaves time for a late answer to arrive after the failure was reported; it must not add
        // a second report or log the player in.
        game.Wait(25);

        Assert.Equal([false], reports);
        Assert.Equal(("NOT_CONNECTED", false, false), (Session.PlayfabId, Session.IsUserLogged, SceneLoader.Instance.IsBusy));
        Assert.False(App.Platform.Preferences.HasKey("LoginMode"));
        Assert.Equal("", App.Platform.ProtectedStorage.Get("AppleIdToken"));
    }

    [Fact]
    public void TheLogTellsHowEachLoginWentAndNeverWhatItCarried()
    {
        const string Secret = "apple-identity-9f2c";
        Session.LogInWithApple(new Credential(AccountKind.Apple, Secret));
        game.Until(() => Session.IsUserLogged);
        // Asked for while already logged in, so it should only log that and start no new
        // countdown.
        Session.LogInWithApple(new Credential(AccountKind.Apple, Secret));
        Session.LogOut();
        Session.OnSignInGoogleButtonClicked();
        game.Until(() => Session.IsUserLogged);
        Session.UpdateTotalValueUSD();
        game.Step();

        string[] told =
        [
            "PlayFab LoginWithApple", "Initiating Login Countdown for 15 seconds", "Playfab LoginWithApple success", "inventory not null: 0",
            "PlayFab LoginWithApple", "PlayFab LoginWithApple already Logged",
            "Initiating Login Countdown for 15 seconds", "Playfab Google Signed In", "new Value to date: 0",
        ];
        // Filtering by the expected lines and then comparing the sequences checks order and number
        // alike: the line told twice must occur exactly twice.
        Assert.Equal(told, game.Log.Lines.Where(line => told.Contains(line)));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Item ID: ", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(Secret, StringComparison.Ordinal));
    }

    [Fact]
    public void AStaleAnswerDisturbsNoLaterAttempt()
    {
        App.Platform.Faults[Service.Login] = Fault.Late;
        Session.LogIn();
        // One second more than the countdown, so this attempt has failed while its answer is still
        // to come. That answer must not be taken for the next attempt's, which is silent.
        game.Wait(16);
        App.Platform.Faults[Service.Login] = Fault.Silent;
        Session.LogIn();
        game.Wait(16);
        Assert.Equal([false, false], reports);

        App.Platform.Faults[Service.Login] = Fault.None;
        Session.OnSignInGoogleButtonClicked();
        game.Wait(16);
        Assert.Equal([false, false, true], reports);
        Assert.Equal(2, App.Platform.Preferences.GetInt("LoginMode"));
        // What is kept under GoogleIdToken is the player's PlayfabId.
        Assert.Equal(Session.PlayfabId, App.Platform.Preferences.GetString("GoogleIdToken"));
    }

    [Fact]
    public void TheAppleTokenOutranksGoogleAtEveryLaunchAndNoCredentialIsInTheClear()
    {
        const string Token = "very-secret-token";
        Session.OnSignInGoogleButtonClicked();
        game.Until(() => Session.IsUserLogged);
        Session.LogOut();
        Session.LogInWithApple(new Credential(AccountKind.Apple, Token));
        game.Step(2);
        var account = Session.PlayfabId;

        // The second launch shows that the first one left the stored Apple login in place.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            game.Enter();
            Assert.Equal((account, ACCOUNTLINKSTATE.APPLE), (Session.PlayfabId, Session.Linker!.CurrentLinkState));
        }

        // Quit first, so that what the game writes on leaving is searched as well.
        game.Quit();
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.All(files.Concat(game.Log.Lines), text =>
        {
            Assert.DoesNotContain(Token, text);
            Assert.DoesNotContain("sandbox-code", text);
        });
    }

    [Fact]
    public void AGuestIsNamedAfterTheDeviceAndAClaimedAccountCannotBeLinked()
    {
        var apple = new Credential(AccountKind.Apple, "token");
        game.Enter();
        Assert.Equal("Guest_" + App.Platform.Accounts.DeviceId[..15], game.Backend("SELECT name FROM players"));

        Session.Linker!.LinkAppleAccount(apple);
        game.Step(3);
        Assert.Equal(3, App.Platform.Preferences.GetInt("LoginMode"));

        // Gives the Apple credential to another player, so that linking it again is refused.
        // Accepting the notice then logs the player out and asks for a comparison of saves.
        game.Backend("UPDATE credentials SET player = 'another'");
        Session.Linker.LinkAppleAccount(apple);
        game.Tap("Accept");
        game.Until(() => InitController.ForceCompare && !Session.IsUserLogged);
    }

    [Theory]
    [InlineData(AccountKind.Google)]
    [InlineData(AccountKind.Apple)]
    public void AnUnlinkedPlayerIsTheSameGuestAtTheNextLaunch(AccountKind kind)
    {
        if (kind == AccountKind.Google)
            Session.OnSignInGoogleButtonClicked();
        else
            Session.LogInWithApple(new Credential(kind, "token"));
        game.Until(() => Session.IsUserLogged);
        var account = Session.PlayfabId;

        Session.Linker!.LinkGuestAccount();
        game.Step(3);
        // LoginMode is 0 for a guest; the tests above find 2 after Google and 3 after Apple.
        Assert.Equal(0, App.Platform.Preferences.GetInt("LoginMode"));
        game.Restart();
        game.Enter();

        Assert.Equal((account, ACCOUNTLINKSTATE.GUEST), (Session.PlayfabId, Session.Linker!.CurrentLinkState));
        // Lists the kinds of credential in one string, so a Google or Apple row left behind would
        // show up beside Device.
        Assert.Equal("Device", game.Backend("SELECT group_concat(kind) FROM credentials"));
    }

    /// <summary>
    /// The cases sit on the edges: 999 cents is still MINNOW and 1000 is DOLPHIN, while a purchase
    /// of 0 cents leaves the player a RAT.
    /// </summary>
    [Theory]
    [InlineData(0, PURCHASER_TYPE.RAT)]
    [InlineData(999, PURCHASER_TYPE.MINNOW)]
    [InlineData(1000, PURCHASER_TYPE.DOLPHIN)]
    [InlineData(5000, PURCHASER_TYPE.WHALE)]
    public void SpendSetsTheSegment(int cents, PURCHASER_TYPE segment)
    {
        game.Enter();
        game.Backend($"INSERT INTO purchases SELECT id, 'gems', {cents}, 0 FROM players");
        Session.UpdateTotalValueUSD();
        game.Step();

        Assert.Equal(segment, Session.GetPurcharserType());
        // Only the last two property entries count, as others may come before them. For 999 cents
        // they are Payer value=True and MoneySpent value=9.99.
        Assert.Equal([$"Payer value={cents > 0}", $"MoneySpent value={cents / 100f}"], game.Journal("property")[^2..]);
    }
}
