/*
 * Signs in from the title screen, with and without trouble, and checks what the player is told and
 * that the game goes on to the first restaurant. Trouble comes from playing offline or from a
 * fault set on one platform service. The tests wait for the notice by its node name and then for
 * the scene, as both arrive some time after the tap.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class SignInTests
{
    [Theory]
    [InlineData(false, null, Fault.None, "Signed in", "Your game is kept in your account")]
    [InlineData(false, Service.SignIn, Fault.Error, "Not signed in", "The account did not let you in")]
    [InlineData(false, Service.Login, Fault.Error, "Not signed in", "The game's server had a problem")]
    [InlineData(false, Service.Login, Fault.Silent, "Not signed in", "The account took too long to answer")]
    [InlineData(false, Service.Login, Fault.Refuse, "No connection", "The account could not be reached")]
    [InlineData(true, null, Fault.None, "No connection", "The account could not be reached")]
    public void A_sign_in_on_the_title_says_how_it_went_and_the_game_goes_on(
        bool offline, Service? service, Fault fault, string title, string why)
    {
        using var game = new HeadlessGame(new GameSetup { Offline = offline }).ToTitle();
        // Set once the title is reached, so that the fault strikes the sign-in and not the
        // start-up before it.
        if (service is { } broken)
            App.Platform.Faults[broken] = fault;
        game.Tap("SignInGoogle");
        game.Until(() => game.Sees("SignInAnswer"), seconds: 20);
        Assert.Contains(title, game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith(why, StringComparison.Ordinal));

        // Holds for all rows: a failed sign-in delays the player but does not keep them on the
        // title.
        game.Until(() => game.Scene == "Restaurant1", seconds: 30);
        // A failed sign-in may still leave the player logged in as this device, which is what they were told.
        Assert.Equal(title == "Signed in", App.Platform.Preferences.GetString(PlayFabController.GoogleTokenKey) != "");
    }

    [Fact]
    public void TheNoConnectionNoticeStepsAsideForTheLoadingBarAndTipAndComesBackAfterThem()
    {
        using var game = new HeadlessGame(new GameSetup { Offline = true }).ToTitle();
        game.Tap("SignInGoogle");
        game.Until(() => game.Sees("SignInAnswer"), seconds: 20);

        var coverSeen = false;
        // The condition runs again and again until the map is reached, so the overlap is checked
        // all along the change and not just at its end.
        game.Until(() =>
        {
            // Parts that are not there at the moment are null and drop out here.
            Node[] cover = [.. new[] { "LoadingBar", "Tip" }.Select(game.Find).OfType<Node>()];
            coverSeen |= cover.Length > 0;
            if (game.Find("SignInAnswer") is { } notice)
                Assert.DoesNotContain(cover, part => part.WorldBounds.Overlaps(notice.WorldBounds));
            return game.Scene == "Restaurant1" && !SceneLoader.Instance.IsChangingScene;
        });
        // Without this the test would pass even if no loading bar or tip had ever appeared to
        // compare with.
        Assert.True(coverSeen);
        game.Until(() => game.Sees("SignInAnswer"), seconds: 1);
        Assert.Contains("No connection", game.Texts);
    }

    [Fact]
    public void The_login_that_play_starts_by_itself_goes_on_without_a_word()
    {
        using var game = new HeadlessGame().ToTitle();
        // The same fault brings up "Not signed in" when the player asked to sign in; here they
        // only pressed Play, so no notice may show.
        App.Platform.Faults[Service.Login] = Fault.Error;
        game.Tap("Play");
        game.Until(() => game.Scene == "Restaurant1", seconds: 30);
        Assert.False(game.Sees("SignInAnswer"));
    }
}
