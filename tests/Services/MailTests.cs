/*
 * Runs the mail feature through a headless game: the envelope on the map, the mail page of the
 * social panel, and the rewards a claimed message pays into the inventory. A test either loads
 * World1 and answers the envelope there, or calls OpenMail and then Claim, which needs the page
 * that OpenMail leaves open. Faults on the platform's mail service and SQL run on the backend's
 * database make a claim fail, come late or meet odd data. Payments are read only after game time
 * has run, since answers do not come at once.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Services.Social;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Services;

public sealed class MailTests : IDisposable
{
    /// <summary>
    /// The tests of unpaid claims compare with (0, 0, 0), so this career must start without gems,
    /// coins or cakes.
    /// </summary>
    private readonly HeadlessGame game = new HeadlessGame().OpenEmpty(new Career(0, 0, 3) { HasMail = true });

    private (int Gems, int Coins, int Cakes) Wealth =>
        (game.Player.Inventory.Gems, game.Player.Inventory.Coins, game.Player.Inventory.Cakes);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWindowChainOpensTheWelcomeGiftAndItIsPaidOnce()
    {
        game.Load("World1").Tap("Envelope/Accept");
        game.Wait(3);
        Assert.Equal((10, 50, 1), Wealth);
        Assert.False(game.Sees("Message1"));

        // Starting again is what would show a second payment: the figures would then be (20, 100,
        // 2).
        game.Restart();
        game.PressPlay().Wait(3);
        Assert.False(game.Sees("Envelope"));
        OpenMail();
        Assert.False(game.Sees("Message1"));
        Assert.True(game.Sees("grand-opening"));
        Assert.Equal((10, 50, 1), Wealth);
    }

    [Fact]
    public void AGiftPastTheTopPaysUpToItAndFliesOnlyWhatItPaid()
    {
        const string most = "2147483647";
        // With two dollar signs only doubled braces interpolate, so the single ones stay as JSON.
        // Every amount is int.MaxValue, which overflows when added to any positive balance.
        game.Backend($$"""
            UPDATE messages SET value = '{"coins":{{most}},"gems":{{most}},"hearts":{{most}},"infHearts":{{most}},"cakes":{{most}},
            "pwup":[{{string.Join(',', Enumerable.Repeat(most, 7))}}]}' WHERE key = 'Rewards'
            """);
        // The row changed only in the database, so the message is fetched again and awaited;
        // without this the envelope could still hold the old gift.
        PlayFabController.Instance.Messages.GetMessage();
        game.Until(() => PlayFabController.Instance.Messages.RewardsMessage is { Coins: int.MaxValue });
        // Coins stand 100 below the top, so of the whole gift only 100 can be paid, and "+100" is
        // the text to wait for. Gems have room for 5.
        game.Player.Progress.CurrentWorldData.SetCoins(int.MaxValue - 100);
        game.Player.Inventory.SetGems(int.MaxValue - 5);

        game.Load("World1").Tap("Envelope/Accept");
        game.Until(() => game.Texts.Contains("+100"));
        Assert.DoesNotContain($"+{Numbers.Whole(int.MaxValue)}", game.Texts);
        game.Restart();
        game.ToTitle();

        var wallet = game.Player.Inventory;
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), Wealth);
        Assert.All(Enum.GetValues<POWERUPS>(), boost => Assert.Equal(int.MaxValue, wallet.GetPowerup(boost)));
        Assert.True(game.Player.EnergyData.HasInfiniteEnergy());
    }

    [Theory]
    [InlineData(Fault.Error)]
    [InlineData(Fault.Refuse)]
    [InlineData(Fault.Junk)]
    public void AFailedClaimPaysNothingAndCanBeTriedAgain(Fault fault)
    {
        OpenMail();
        // The fault is set after the page has read its messages, so only the claim meets it.
        App.Platform.Faults[Service.Mail] = fault;
        Claim();
        Assert.Equal((0, 0, 0), Wealth);

        // Claims again without reopening the mail, which works only if the failed claim left
        // Message1 on the page.
        App.Platform.Faults[Service.Mail] = Fault.None;
        Claim();
        Assert.Equal((10, 50, 1), Wealth);
    }

    [Fact]
    public void AMessageClaimedOnAnotherDeviceIsNotPaidHere()
    {
        OpenMail();
        // The row goes after the page has read it, so the player accepts a message that the
        // backend no longer holds.
        game.Backend("DELETE FROM messages");
        Claim();

        Assert.Equal((0, 0, 0), Wealth);
    }

    [Fact]
    public void AClaimInFlightCannotBeRepeatedAndIsPaidAfterThePlayerLeftTheMap()
    {
        OpenMail();
        App.Platform.Faults[Service.Mail] = Fault.Late;
        Claim();
        // The one second inside Claim is too short for a late answer, so this tap meets a claim
        // still under way and must not bring the envelope back.
        game.Tap("Message1/Open");
        Assert.False(game.Sees("Envelope"));
        // Replaces the screen before the answer arrives, then waits long enough for it. Exactly
        // one gift must be paid, without the page that asked for it.
        game.OpenEmpty().Wait(20);

        Assert.Equal((10, 50, 1), Wealth);
    }

    [Fact]
    public void ABadMessageIsSkippedAndASparseOneIsPaid()
    {
        // Adds a second message whose JSON breaks off in the middle; reading it must not stop the
        // good one from being shown and paid.
        game.Backend("""INSERT INTO messages SELECT player, 'Recovery', '{"id":' FROM messages""");
        game.Backend("""UPDATE messages SET value = '{"cakes":4}' WHERE key = 'Rewards'""");
        // With energy lowered to 1 first, the 5 expected at the end can only come from what
        // happens after this line.
        game.Player.EnergyData.SetCurrentEnergy(1, callEvent: false);
        OpenMail();
        Claim();

        Assert.False(game.Sees("Message0"));
        Assert.Equal(((0, 0, 4), 5), (Wealth, game.Player.EnergyData.CurrentEnergy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InAChainTheMailPageOpensOnTheMessageAndHandsOnOnceItIsClosed(bool cancelled)
    {
        OpenMail();
        var social = Stage.Single<SocialPanelController>();
        // OpenMail served to build the panel and read the message. It is closed again so that the
        // chain, not the test, opens the page.
        social.Close();
        game.Wait(1);
        var (mail, handedOn) = (social.MailPanel, 0);
        var flux = new GameWindowFlux(() => handedOn++, [mail], [], new FixedWindows());
        Assert.True(flux.SetUpFlux());

        flux.GetFirstWindow()!.OpenWindow();
        game.Wait(0.5);
        Assert.True(game.Sees("Envelope/Accept"));
        // Asking for the page while the envelope is up must leave the envelope in place, as the
        // next tap needs it.
        social.OpenMailPanel();
        game.Tap("Envelope/Accept");
        game.Wait(1);
        // The gift is paid by now, but the chain must wait: it hands on when the panel closes, and
        // not at all if it was cancelled before that.
        Assert.Equal((10, 0), (Wealth.Gems, handedOn));
        Assert.False(mail.ShouldShow());

        if (cancelled)
            mail.CancelFlux();
        social.Close();
        game.Wait(1);
        Assert.Equal(cancelled ? 0 : 1, handedOn);
    }

    [Fact]
    public void TheBadgeTellsOfAMessageReadBeforeTheMapUntilTheMailOpens()
    {
        // Uses up the day's free life, so that it is not waiting in the mail when the badge is
        // checked at the end.
        game.Player.EnergyData.ClaimDailyEnergy();
        game.OpenQuietMap();
        Assert.True(game.Sees("MailButton/Badge"));

        game.Tap("MailButton");
        Assert.False(game.Sees("MailButton/Badge"));
        Claim();
        game.OpenQuietMap();
        Assert.True(game.Sees("MailButton"));
        Assert.False(game.Sees("MailButton/Badge"));
    }

    [Fact]
    public void TheFreeLifeComesOnceADayAndIsNotWastedOnFullLives()
    {
        var energy = game.Player.EnergyData;
        OpenMail();
        // Lives are still full here, so the tap only brings a notice. The same tap at 2 lives then
        // gives 3, which shows that the first one did not spend the day's gift.
        game.Tap("ChefHat");
        game.Tap("MessagePopUp/Accept");

        energy.SetCurrentEnergy(2, callEvent: true);
        game.Tap("ChefHat");
        Assert.Equal(3, energy.CurrentEnergy);
        OpenMail();
        Assert.False(game.Sees("ChefHat"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        OpenMail();
        Assert.True(game.Sees("ChefHat"));
    }

    /// <summary>
    /// Puts the social panel alone on an empty screen, so it also serves to leave a map or to read
    /// the messages afresh.
    /// </summary>
    private void OpenMail()
    {
        game.OpenEmpty(build: () => Screen(new SocialPanelController()));
        Stage.Single<SocialPanelController>().OpenMailPanel();
        game.Wait(0.5);
    }

    private void Claim()
    {
        game.Tap("Message1/Open");
        game.Tap("Envelope/Accept");
        game.Wait(1);
    }
}
