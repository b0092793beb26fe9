/*
 * Plays the piggy bank through its button, panel and till, and checks that a bank is paid out once
 * however the claim is interrupted. The player starts with 50 gems, and OpenWith fills the bank
 * with 10 per win, so the expected sums follow from the number of wins. Gems are credited apart
 * from the breaking animation, which is why some tests cut that animation off, or restart before
 * it, and still expect the full amount.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Retention.Piggy;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Retention;

public sealed class PiggyBankWindowTests : MapTest
{
    private PiggyBank Bank => Game.Player.PiggyBank;

    private PiggyBankButton SideButton => Game.Overlay.PiggyBankController.PiggyBankButton;

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Following_the_hand_claims_the_free_bank_and_then_asks_for_a_rating_unless_that_was_done(int rateStep, bool asked)
    {
        Game.OpenMap(Regular with { Level = 9, TutorialsSeen = false });
        // Set before the tutorial runs, as the rating is decided at its end: 0 still asks, 1
        // counts as done.
        App.Platform.Preferences.SetInt("After13_1", rateStep);
        Game.UntilSeen("PiggyBankTutorial");
        // A tap away from the hand comes first; the tutorial must still be there for the three
        // steps that follow.
        Game.Tap(Game.Overlay.TasksButton.WorldPosition);
        for (var step = 0; step < 3; step++)
            Game.Obey().Wait(0.5);

        // The tutorial counts as done while the gems are still 50; the 40 of the free bank come
        // with the next tap.
        Assert.Equal((true, 50), (Bank.HasDoneTutorial, Gems));
        Game.Tap("PiggyBankFeedback/Claim");
        UntilGone("PiggyBankPanel");
        Assert.Equal((90, false, 0, true), (Gems, Bank.IsFree, Bank.CurrentAmount, SideButton.IsShown));
        Assert.Equal(asked, Game.Sees("RatePanel"));
    }

    [Fact]
    public void A_purchase_pays_what_was_on_sale_despite_expiry_at_the_till_and_quitting_before_the_hammer()
    {
        OpenWith(wins: 13).Taps("PiggyBank", "PiggyBankPanel/Claim", "Cancel");
        // A cancelled purchase takes nothing from the bank and gives nothing.
        Assert.Equal((50, 130), (Gems, Bank.CurrentAmount));

        // 37 hours pass the 36-hour deadline with the till still open. The bank empties, yet
        // confirming must pay the 130 that was on sale: 50 + 130 = 180.
        Game.Taps("PiggyBankPanel/Claim").Clock.Advance(TimeSpan.FromHours(37));
        Game.Until(() => Bank.CurrentAmount == 0);
        Game.Tap("Confirm");
        Game.UntilSeen("PiggyBankFeedback/Claim");
        // Leaves before the bank is tapped to break, so the gems can't depend on that tap.
        Game.ComeBackAfter(TimeSpan.Zero);

        Assert.Equal((180, false), (Gems, SideButton.IsShown));
        Assert.Single(Logged("PurchasePiggyBank"));
    }

    [Fact]
    public void A_bank_paid_for_as_the_game_died_is_broken_at_the_next_start()
    {
        OpenWith(wins: 13).Taps("PiggyBank");
        // Set once the window is open, so that only the purchase meets the fault and not the
        // opening of the map.
        App.Platform.Faults[Service.Store] = Fault.Late;
        Game.Taps("PiggyBankPanel/Claim", "Confirm").Wait(1);
        Game.Kill();
        Game.Restart();
        // Opening the map is all that happens after the kill: nobody taps the bank, and the
        // purchase is still paid and logged once.
        Game.OpenQuietMap();

        Assert.Equal((180, 0, false), (Gems, Bank.CurrentAmount, Bank.IsFree));
        Assert.Single(Logged("PurchasePiggyBank"));
    }

    [Fact]
    public void Breaking_a_bought_bank_only_shows_its_gems()
    {
        // 25 wins would be 250 gems, but the bank stops at 200, and with the first 50 that makes
        // 250. The label is compared too, so a second credit by the animation would show.
        OpenWith(wins: 25).Taps("PiggyBank", "PiggyBankPanel/Claim", "Confirm", "PiggyBankFeedback/Claim").Wait(6);

        Assert.Equal((250, "250", false), (Gems, Reads("CurrencyUI/Gems"), Game.Sees("PiggyBankPanel")));
    }

    [Fact]
    public void The_win_that_makes_it_worth_buying_fills_the_button_opens_the_panel_and_starts_the_clock()
    {
        // Eleven wins leave 110, one short of the 120 that can be bought; the level played here
        // brings the twelfth.
        Game.OpenLevel(new Career(Level: 1) { Arrange = player => player.SaveUp(wins: 11) }).Autoplay();
        Game.Tap("WinPanel/Claim");
        Game.Until(() => Game.Scene == SceneNames.World(0));
        Game.Step(2);
        // The button still shows the old amount, 110 of 200, and climbs to 120 of 200, or 0.6,
        // once the windows are closed.
        Assert.Equal(0.55f, SideButton.FillProgress.Value);
        Assert.Contains(Game.UntilUncovered().SitThroughChain(), window => window is PiggyBankPanel);
        Game.Taps("RestaurantWindow/Close").Wait(1);
        Assert.Equal((0.6f, false), (SideButton.FillProgress.Value, SideButton.IsUrgent));

        // Half an hour before the deadline the button turns urgent; the other half empties it and
        // ends the urgency.
        Game.Clock.Advance(TimeSpan.FromHours(35.5));
        Game.Until(() => SideButton.IsUrgent, seconds: 2);
        Game.Clock.Advance(TimeSpan.FromHours(0.5));
        Game.Until(() => SideButton is { FillProgress.Value: 0, IsUrgent: false }, seconds: 2);
        Assert.False(Game.Taps("PiggyBank").CanTap("PiggyBankPanel/Claim"));
    }

    [Fact]
    public void AFreeBankWhoseBreakIsCutShortIsPaidOnceAndTheWindowGoesOn()
    {
        Game.OpenQuietMap(Regular with { Arrange = player => player.PiggyBank.SetForTutorial() });
        Game.Taps("PiggyBank", "PiggyBankPanel/Claim", "PiggyBankFeedback/Claim").Wait(0.8);
        // Stops the breaking animation midway. The panel must close by itself all the same, and
        // the 40 gems arrive once.
        Stage.Single<PiggyBankFeedback>().Node.Active = false;
        UntilGone("PiggyBankPanel");
        Game.Wait(3);
        Assert.Equal((90, false), (Gems, Bank.IsFree));

        Game.Tap("PiggyBank");
        Assert.True(Game.Sees("PiggyBankPanel/Claim"));
    }

    private HeadlessGame OpenWith(int wins) => Game.OpenQuietMap(Regular with { Arrange = player => player.SaveUp(wins) });
}
