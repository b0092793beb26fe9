/*
 * Checks the chain of windows that open one after another on the map, each when the one before it
 * closes, until the restaurant opens. Chain builds it from test windows that write their names
 * into the shared list when they show; Start also opens the first, and CloseAll closes them one by
 * one. The finished list is then compared with the expected order. Other tests cover what closing
 * a window sets off, and presses that come too early for the player to have meant them.
 */
using SkilletStreet.Game.Shop.Benefit;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class WindowChainTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().OpenEmpty();
    private readonly List<string> opened = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Windows open in the chain's own order, whatever the order of the words. Both gift and chest
    /// end the chain and go straight to the restaurant, but gift sits in the first list, so the
    /// second never gets its turn and the set-up returns false. With no window at all, not even the
    /// restaurant opens. An offer that was never started does not join, though its window wants to.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("rate", "rate restaurant", true)]
    [InlineData("shop piggy streak rate", "rate streak piggy shop restaurant", true)]
    [InlineData("event streak", "event restaurant", true)]
    [InlineData("gift mail shop", "gift restaurant", false)]
    [InlineData("chest shop", "chest restaurant", true)]
    [InlineData("offer", "", true)]
    public void ClosingEachWindowOpensTheNext(string wanting, string expected, bool stepHadItsTurn)
    {
        var flux = Chain(wanting);
        Assert.Equal(stepHadItsTurn, flux.SetUpFlux());
        flux.GetFirstWindow()?.OpenWindow();
        CloseAll();
        Assert.Equal(expected, string.Join(' ', opened));
    }

    [Fact]
    public void ANewOfferJoinsBeforeTheEventWithoutBeingAsked()
    {
        game.Player.StarterPackData.StartOffer(1, hours: 5);
        // The offer's window is not among the wanted ones; the started offer alone brings it in.
        Start("event rate");
        CloseAll();
        Assert.Equal(["rate", "offer", "event", "restaurant"], opened);
    }

    /// <summary>
    /// An offer of five hours joins until its panel was shown, and once more at the end of its time
    /// until the last chance was shown too.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(0, true, false, false)]
    [InlineData(5, false, false, true)]
    [InlineData(5, true, false, true)]
    [InlineData(5, true, true, false)]
    public void TheOfferJoinsWhileNewOrInItsLastChance(int hoursLater, bool panelShown, bool lastChanceShown, bool joins)
    {
        var offer = game.Player.StarterPackData;
        offer.StartOffer(1, hours: 5);
        if (panelShown)
            offer.PanelShown();
        game.Clock.Advance(TimeSpan.FromHours(hoursLater));
        if (lastChanceShown)
            offer.FinalChanceShown();

        // No window is wanted, so the offer is the only one that can come, and an empty list means
        // that it stayed out.
        Start("");
        CloseAll();
        Assert.Equal(joins ? ["offer", "restaurant"] : [], opened);
    }

    [Fact]
    public void AClosingActionRunsAtEveryHidingUntilReplaced()
    {
        var panel = Add("rate", "");
        panel.OpenWindow();
        // The action given here outlives this closing: it runs again when the node is switched off
        // below, and stops only once null replaces it.
        panel.Closer.CloseWindow(() => opened.Add("action"));
        game.Wait(1);
        panel.OpenWindow();
        panel.Node.Active = false;
        panel.Closer.SetCloseAction(null);
        panel.OpenWindow();
        panel.Node.Active = false;
        Assert.Equal(["rate", "action", "rate", "action", "rate"], opened);
    }

    [Fact]
    public void CancellingUnlinksOnlyTheStep()
    {
        // Closing "rate" still leads to "shop", but the restaurant that would end the chain no
        // longer opens.
        Start("rate shop").CancelFlux();
        CloseAll();
        Assert.Equal(["rate", "shop"], opened);
    }

    [Fact]
    public void LeavingTheSceneOpensNothingMore()
    {
        Start("rate shop");
        // Leaving hides the open window, which must not count as closing it and bring up the shop.
        game.Load(Shortcuts.EmptyScene);
        Assert.Equal(["rate"], opened);
        // The flag is static, so one left set would reach into whatever scene or test comes next.
        Assert.False(WindowCloser.InterruptAutoOpen);
    }

    [Fact]
    public void TheShopClosesEveryOtherPanel()
    {
        var (panel, shop) = (Add("rate", ""), new WindowCloser { IsShop = true });
        game.Show(new Node().With(shop));
        WindowCloser.OnShopClosed.Subscribe(() => opened.Add("shop closed"));
        panel.Closer.SetCloseAction(() => opened.Add("panel closed"));
        panel.OpenWindow();

        // Closes the panel, whose action shows it, but has to spare the shop's own closer, which
        // is then closed by hand.
        WindowCloser.OnStoreWindowOpen.Raise();
        game.Wait(1);
        Assert.True(shop.IsLive);
        shop.CloseWindow();
        Assert.Equal(["rate", "panel closed", "shop closed"], opened);
    }

    [Fact]
    public void AChainBuiltOnANewDayOffersTheDailyBenefitAgain()
    {
        // Today's reward is used up, so it can be available at the end only if the new day was
        // noticed.
        game.Player.Subscription.ClaimReward();
        game.Clock.Advance(TimeSpan.FromDays(1));
        Start("");
        Assert.True(game.Player.Subscription.RewardsAvailable());
    }

    [Fact]
    public void TheStreakAndDailyBenefitWindowsLetTheChainGoOn() =>
        Assert.Equal((true, true), (new LostStreakPanel().GoNext(), new SubscriptionRewardsPanel().GoNext()));

    [Theory]
    [InlineData("made before it showed", false)]
    [InlineData("from a pointer that stood still since before it came", false)]
    [InlineData("from a pointer that moved to it as it came", false)]
    [InlineData("from a pointer that came to it once it could be seen", true)]
    public void AWindowThatTheMapOpensTakesNoPressInItsFirstMomentsThatThePlayerCannotHaveAimedAtIt(string press, bool taken)
    {
        using var map = new HeadlessGame();
        var career = new Career(0, 1, 5) { HasDailyGifts = true };
        var claim = Vector2.Zero;
        // The words of each row steer the test: "still", "seen" and "moved" choose where the
        // pointer is and how long it waits before pressing.
        if (press.Contains("still"))
        {
            // The pointer waits where the gift's Claim will stand, as it would over a button of the map.
            map.OpenMap(career).Until(() => Window(map)?.Animator.IsFinished == true);
            claim = map.Find("DailyBenefit/Claim")!.WorldBounds.Centre;
            // Closed without claiming, so that the gift is still there when the map opens the
            // window again.
            map.Tap("DailyBenefit/Close");
            map.Until(() => !map.Sees("DailyBenefit"));
            map.Send(InputEvent.Move(claim));
        }
        else
        {
            map.Enter(career);
        }

        SceneLoader.Instance.LoadScene(SceneNames.World(0));
        map.UntilSeen("DailyBenefit/Claim");
        if (press.Contains("still") || press.Contains("seen"))
            map.Wait(Arrival.Glance);
        else if (press.Contains("moved"))
            map.Step(2);
        // The waiting pointer keeps the place measured earlier, while the others aim at the button
        // as it stands now.
        if (!press.Contains("still"))
            claim = map.Find("DailyBenefit/Claim")!.WorldBounds.Centre;

        // Each press comes within the window's first half second. One handed out in the frame after it came was made before
        // the player could have seen it, and so was any before a glance at it, as the player was still at what lay there.
        map.Tap(claim);
        Assert.Equal(taken, !map.Player.Subscription.RewardsAvailable());
        // A refused press must not use up the window: a later one on the same button still claims
        // the gift.
        if (!taken)
            map.Tap("DailyBenefit/Claim");
        Assert.False(map.Player.Subscription.RewardsAvailable());

        static Popup? Window(HeadlessGame map) => map.Find("DailyBenefit") as Popup;
    }

    private GameWindowFlux Start(string wanting)
    {
        var flux = Chain(wanting);
        flux.SetUpFlux();
        flux.GetFirstWindow()?.OpenWindow();
        return flux;
    }

    /// <summary>
    /// The first argument runs when the chain comes to its end. Every window is made whether wanted
    /// or not, so the chain itself has to pass over the rest.
    /// </summary>
    private GameWindowFlux Chain(string wanting) => new(
        () => opened.Add("restaurant"),
        [Add("piggy", wanting), Add("gift", wanting), Add("mail", wanting)],
        [Add("chest", wanting), Add("shop", wanting)],
        new FixedWindows(Add("rate", wanting), Add("offer", wanting), Add("event", wanting), Add("streak", wanting)));

    /// <summary>
    /// Looks for the name anywhere in the text, so no window's name may be part of another's.
    /// </summary>
    private Window Add(string name, string wanting) => game.Runtime.Scenes.Current!.Spawn(new Window(name, wanting.Contains(name), opened));

    private void CloseAll()
    {
        while (game.Sees("Close"))
        {
            // As long as a window is up, this has to hold other automatic openings back.
            Assert.True(WindowCloser.InterruptAutoOpen);
            game.Tap("Close");
            // Gives the next window time to appear; without it the loop could end between two
            // windows.
            game.Wait(0.5);
        }
    }

    /// <summary>
    /// Starts hidden and notes its name each time it is enabled, so a window opened twice is listed
    /// twice.
    /// </summary>
    private sealed class Window(string name, bool wanted, List<string> opened) : ChainedWindow, IGameEventWindow
    {
        public override bool ShouldShow() => wanted;

        public bool JoinsFlux() => wanted;

        public override bool EndFlux() => name is "gift" or "chest";

        protected override Node BuildWindow() => Popup(null, onClose: Close).Hidden();

        protected override void OnEnable() => opened.Add(name);
    }
}
