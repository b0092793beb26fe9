/*
 * Compares what Esc does with what a tap on a window's own control does. Each row of Windows names
 * an arranged screen, the expected outcome and, for Presses, the control. Arranged builds the game
 * for that screen, Open lists what is showing, and the test compares those lists before and after
 * the key. A last test puts something over the close button, where Esc must have no more effect
 * than a finger would.
 */
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Shots;

namespace SkilletStreet.Tests.Core;

/// <summary>Esc, from the host's key path, on each kind of window: it goes back as the close button would, or does nothing.</summary>
public sealed class BackKeyTests
{
    public enum Outcome
    {
        /// <summary>As a tap on the named control would.</summary>
        Presses,

        /// <summary>Nothing opens, closes or quits.</summary>
        Stays,

        /// <summary>The quit question, which a second Esc takes back.</summary>
        AsksToQuit,
    }

    /// <summary>
    /// The control is a name or path to be found in the arranged screen, and stays empty for the
    /// outcomes that press nothing. A new window needs a row here to be covered.
    /// </summary>
    public static TheoryData<string, Outcome, string> Windows => new()
    {
        { "worldmap/tasks", Outcome.Presses, "Close" },
        { "worldmap/tasks-need-keys", Outcome.Presses, "Close" },
        { "worldmap/levels", Outcome.Presses, "Close" },
        { "worldmap/decoration", Outcome.Presses, "Cancel" },
        { "worldmap/quit", Outcome.Presses, "Close" },
        { "services/news", Outcome.Presses, "Envelope/Accept" },
        { "services/mail", Outcome.Presses, "Close" },
        { "services/settings", Outcome.Presses, "Close" },
        { "services/languages", Outcome.Presses, "Dismiss" },
        { "devtools/languages", Outcome.Presses, "Dismiss" },
        { "shop/packs", Outcome.Presses, "Close" },
        { "shop/starter", Outcome.Presses, "Close" },
        { "core/pay-with-gems", Outcome.Presses, "Close" },
        { "retention/piggy-filling", Outcome.Presses, "Close" },
        { "levelui/pause", Outcome.Presses, "Close" },
        { "levelui/buy-boost", Outcome.Presses, "Close" },
        { "level/1-1-basic", Outcome.Presses, "Pause" },
        { "worldmap/kitchen-shop", Outcome.Presses, "Exit" },
        { "worldmap/kitchen-shop-upgrade", Outcome.Presses, "Close" },
        { "worldmap/story", Outcome.Presses, "Skip" },
        { "worldmap/coming-soon", Outcome.Presses, "Accept" },
        { "events/festival-explained", Outcome.Presses, "Accept" },
        { "tutorials/openworld1-1", Outcome.Presses, "Close" },
        { "levelui/win", Outcome.Presses, "Claim" },
        { "levelui/win-truck", Outcome.Presses, "Claim" },
        { "shop/bought", Outcome.Presses, "GlobalReward/Claim" },
        { "retention/reward", Outcome.Presses, "GlobalReward/Claim" },
        { "levelui/extra-chance-chef", Outcome.Stays, "" },
        { "levelui/second-chance-burnt", Outcome.Stays, "" },
        { "shop/store-sheet", Outcome.Stays, "" },
        { "shop/video", Outcome.Stays, "" },
        { "shop/starter-last-chance", Outcome.Stays, "" },
        { "tutorials/after1_1-1", Outcome.Stays, "" },
        { "tutorials/lesson-1-1-01-01", Outcome.Stays, "" },
        { "tutorials/shoptutorial-1", Outcome.Stays, "" },
        { "core/consent", Outcome.Stays, "" },
        { "core/busy", Outcome.Stays, "" },
        { "services/gift", Outcome.Stays, "" },
        { "worldmap/world1-half-built", Outcome.AsksToQuit, "" },
        { "worldmap/selector", Outcome.AsksToQuit, "" },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void EscGoesBackAsTheCloseButtonWouldOrNotAtAll(string shot, Outcome expected, string control)
    {
        using var game = Arranged(shot);
        // For Presses the list ends with whether the control can be tapped, so a press that only
        // uses up a claim button counts as a change even if the same windows stay open.
        var before = Open(game, control);

        game.Press(Key.Escape);
        game.Wait(1);

        Assert.False(game.QuitRequested);
        switch (expected)
        {
            case Outcome.Presses:
                // A second game in the same state gets the tap. Comparing the two end states
                // avoids writing down what each control does, which may be to close a window, open
                // another or change scene.
                using (var twin = Arranged(shot))
                {
                    twin.Tap(control);
                    twin.Wait(1);
                    Assert.Equal(Open(twin, control), Open(game, control));
                }
                // Without this check, a key and a tap that both did nothing would agree and pass.
                Assert.NotEqual(before, Open(game, control));
                break;
            case Outcome.Stays:
                Assert.Equal(before, Open(game));
                break;
            case Outcome.AsksToQuit:
                // The question is added after what was open, and nothing beneath it may close.
                Assert.Equal([.. before, "MessagePopUp"], Open(game));
                Assert.Contains("text Quit the game", game.Dump().Split('\n'));
                game.Press(Key.Escape);
                game.Wait(1);
                Assert.Equal(before, Open(game));
                break;
        }

        // Checked again because the second Esc of the quit case comes after the first check, and
        // it must take the question back, not confirm it.
        Assert.False(game.QuitRequested);
    }

    [Fact]
    public void EscLeavesAWindowBeWhileSomethingThatTakesPressesLiesOverItsWayOut()
    {
        using var game = Arranged("worldmap/tasks");
        var before = Open(game);
        var close = game.Find("Close")!;
        // Climbs to the topmost node, so that the cover is added beside the whole window and lies
        // over it instead of becoming a part of it.
        var root = close;
        while (root.Parent is { } parent)
            root = parent;
        var cover = root.Add(new Touchable().Sized(160));
        // Centred on the button, where a tap would land. The cover takes presses, so the button
        // can't be reached.
        cover.WorldPosition = close.WorldBounds.Centre;

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal(before, Open(game));

        // With the cover gone the same key works, which shows that the cover alone had held it
        // back.
        cover.Active = false;
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.NotEqual(before, Open(game));
    }

    private static HeadlessGame Arranged(string name)
    {
        // Single throws when no screen or more than one has this name, so a renamed screen fails
        // here and not with a confusing comparison later. Setup has to act before the game is
        // built, and Arrange needs the running game.
        var shot = Shot.Catalogue().Single(candidate => candidate.Name == name);
        var game = new HeadlessGame(shot.Setup(new GameSetup()));
        shot.Arrange(game);
        return game;
    }

    // Every window, cover and spotlight that is up, by the name of the view that owns it; and whether the control still takes
    // a press, as a claim does not while what it claimed flies in.
    private static List<string> Open(HeadlessGame game, string control = "") =>
    [
        .. game.ShownNodes().Where(node => node is IWindow).Select(node => node.Above<View>()?.GetType().Name ?? node.Path),
        .. control == "" ? [] : (string[])[$"{control} takes presses: {game.CanTap(control)}"],
    ];
}
