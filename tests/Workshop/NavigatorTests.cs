/*
 * Checks how a Navigator treats a control that seems to do nothing when pressed. Open builds one
 * popup for each Window kind, Go presses its way along a route until a condition holds, and Dead
 * then lists the controls the navigator gave up on. The second test guards the other side: a slow
 * answer must not be taken for none.
 */
using SkilletStreet.Game.Core.Utilities;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Journeys;

namespace SkilletStreet.Tests.Workshop;

public sealed class NavigatorTests
{
    public enum Window
    {
        Dead,
        /// <summary>
        /// The text beside the button changes as time passes, though no press causes it, so a
        /// changing window alone must not pass for an answer.
        /// </summary>
        DeadBesideACountdown,
        DeadWithAnOddlyNamedWayBack,
        LitTab,
        GreyButton,
    }

    /// <summary>Its route presses one control of a window for ever, which answers nothing; the way on is out of the window.</summary>
    [Theory]
    [InlineData(Window.Dead, true)]
    [InlineData(Window.DeadBesideACountdown, true)]
    [InlineData(Window.DeadWithAnOddlyNamedWayBack, true)]
    [InlineData(Window.LitTab, false)]
    [InlineData(Window.GreyButton, false)]
    public void ANavigatorLeavesAWindowThatAnswersItsPressesWithNothingAndNamesTheControlUnlessItsLooksSayWhy(Window kind, bool named)
    {
        using var game = new HeadlessGame().OpenQuietMap(new Career(Level: 3));
        var popup = game.Show(Open(kind));
        var navigator = new Navigator(new Hand(game));

        // The route offers nothing but Press, so the popup can only go if the navigator finds the
        // way out by itself.
        navigator.Go(() => !popup.IsShown, () => ["Press"], "the map");

        // The lookup of the node runs only for the named kinds; for a lit tab or a grey button the
        // list has to stay empty.
        Assert.Equal(named ? [popup.Below<Node>().Single(node => node.Name == "Press").Path] : [], navigator.Dead);
    }

    [Fact]
    public void ANavigatorWaitsForAnAnswerThatTakesASecond()
    {
        using var game = new HeadlessGame().OpenQuietMap(new Career(Level: 3));
        var answer = Text("Label.Claim");
        var popup = game.Show(Popup(null, () => { }, answer, GoButton("Label.Claim", () => answer.Run(Answer(answer))).Named("Press")));
        var navigator = new Navigator(new Hand(game));

        // Ends as soon as the coroutine started by the press has written its mark, one second
        // later.
        navigator.Go(() => answer.Text == "!", () => ["Press"], "the answer");

        Assert.Empty(navigator.Dead);
        Assert.True(popup.IsShown);
    }

    private static Popup Open(Window kind)
    {
        var press = GoButton("Label.Claim", () => { }).Named("Press");
        // The closing lambdas capture this variable and read it only when pressed, by which time
        // it has been assigned; null here just lets them compile.
        Popup popup = null!;
        switch (kind)
        {
            case Window.Dead:
                return Popup(null, () => popup.Close(), press).As(out popup);
            case Window.DeadBesideACountdown:
                var countdown = Text();
                countdown.EveryFrame(() => countdown.Text = GameUtils.TimeSpanToString(TimeSpan.FromSeconds(600 - Time.RealNow)));
                return Popup(null, () => popup.Close(), countdown, press).As(out popup);
            case Window.DeadWithAnOddlyNamedWayBack:
                var leave = SecondaryButton("Label.Claim", () => popup.Close()).Named("Leave");
                popup = Popup(null, null, press, leave);
                // This popup gets no close action, so its way out has to be named by hand, and the
                // button's own name and label do not give it away.
                popup.WayOut = leave;
                return popup;
            case Window.LitTab:
                return Popup(null, () => popup.Close(), Tabs(_ => { }, 310, "Label.Press", "Label.Other")).As(out popup);
            default:
                press.Grey = true;
                return Popup(null, () => popup.Close(), press).As(out popup);
        }
    }

    private static IEnumerator<Wait> Answer(Label answer)
    {
        yield return Wait.Seconds(1);
        answer.Text = "!";
    }
}
