/*
 * Follows the piggy bank's own rules without its window: what a win adds, when the deadline
 * starts, and what a load or an emptying leaves. Wins arrive as level events, so the tests that
 * count them open a level first. The bank goes from a free tutorial one through a paid one to
 * closed, and the two calls of Claim make those steps.
 */
using SkilletStreet.Game.Retention.Piggy;
using SkilletStreet.Tests.Core.Player;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

public class PiggyBankTests
{
    [Fact]
    public void Only_the_paid_bank_fills_with_wins_and_its_deadline_is_set_once()
    {
        using var game = LevelEvents.OpenLevel();
        var bank = game.Player.PiggyBank;
        bank.SetForTutorial();
        LevelEvents.Happen("win");
        // The free bank holds 40 and can be claimed, and the win before this added nothing to it.
        Assert.Equal((40, true), (bank.CurrentAmount, bank.CanBeClaimed()));

        bank.Claim();
        LevelEvents.Happen(Wins(11) + "lose");
        // Eleven wins at 10 gems make 110, still too few to claim. The loss clears the mark that
        // the last level added gems.
        Assert.Equal((110, false, false), (bank.CurrentAmount, bank.CanBeClaimed(), bank.HasAddedGemsInlastLevel));
        LevelEvents.Happen("win");
        // The twelfth win reaches 120 and starts the 36 hours, so the deadline is taken before the
        // clock moves on.
        var deadline = game.Controller.GetTime().AddHours(36);
        game.Clock.Advance(TimeSpan.FromHours(1));
        LevelEvents.Happen(Wins(9));
        // Eight of the nine wins fill the bank to its limit of 200 and the ninth adds nothing,
        // which clears the mark. The deadline hasn't moved with the later wins.
        Assert.Equal((200, deadline, false), (bank.CurrentAmount, bank.ResetDate, bank.HasAddedGemsInlastLevel));

        bank.Claim();
        LevelEvents.Happen("win");
        Assert.Equal((false, 0), (bank.Enabled, bank.CurrentAmount));
    }

    /// <summary>
    /// At 35 hours the 120 gems stand; at 37 they are gone but the bank stays open. With the
    /// tutorial unfinished the bank is closed and its amount kept.
    /// </summary>
    [Theory]
    [InlineData(true, 35, true, 120)]
    [InlineData(true, 37, true, 0)]
    [InlineData(false, 1, false, 120)]
    public void A_load_empties_a_bank_past_its_deadline_and_undoes_half_a_tutorial(bool tutorialDone, int hours, bool enabled, int gems)
    {
        using var rig = new PlayerRig();
        var record = new SerializablePiggyBank
        {
            CurrentAmount = 120,
            Enabled = true,
            HasDoneTutorial = tutorialDone,
            LockedDate = true,
            ResetDate = rig.Game.GetTime().AddHours(36).ToBinary(),
        };
        // Time passes before the bank is built from the record, because building it is the load
        // under test.
        rig.Advance(TimeSpan.FromHours(hours));

        var bank = new PiggyBank(rig.Game, record);
        Assert.Equal((enabled, gems, gems > 0), (bank.Enabled, bank.CurrentAmount, bank.LockedDate));
    }

    [Theory]
    [InlineData(nameof(PiggyBank.Reset))]
    [InlineData(nameof(PiggyBank.EmptyPiggyBank))]
    public void AnEmptiedBankFillsAgainTowardsADeadlineOfItsOwn(string empty)
    {
        using var game = LevelEvents.OpenLevel();
        var bank = game.Player.PiggyBank;
        bank.SetForTutorial();
        bank.Claim();
        LevelEvents.Happen(Wins(13));

        Action emptying = empty == nameof(PiggyBank.Reset) ? bank.Reset : bank.EmptyPiggyBank;
        emptying();
        Assert.Equal((0, false, true), (bank.CurrentAmount, bank.LockedDate, bank.Enabled));

        // Two hours apart, the old deadline and the new one can't be mistaken for each other.
        game.Clock.Advance(TimeSpan.FromHours(2));
        var deadline = game.Controller.GetTime().AddHours(36);
        LevelEvents.Happen(Wins(12));
        Assert.Equal((120, true, deadline), (bank.CurrentAmount, bank.LockedDate, bank.ResetDate));
    }

    /// <summary>
    /// The space after each word, the last included, lets another word be joined on directly.
    /// </summary>
    private static string Wins(int count) => string.Concat(Enumerable.Repeat("win ", count));
}
