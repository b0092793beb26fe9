/*
 * Follows the reward popup from its opening to its close: which cells it shows, in what order they
 * leave, and when the goods reach the player's holdings. The constructor opens a quiet map with
 * the regular career and keeps its popup, so each test starts with 50 gems. The variants differ in
 * who credits the goods and when, which is why the tests read the balance, the owned counts and
 * the currency bar separately.
 */
using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

public sealed class RewardPopupTests : MapTest
{
    /// <summary>
    /// The amounts all differ, so a list of numbers is enough to tell which cells are up and in
    /// what order. The 9 cakes are in none of the expected lists.
    /// </summary>
    private readonly DailyLoginReward hamper =
        new() { Coins = 1500, Gems = 7, Hearts = 1, InfiniteLivesTime = 30, FreezePowerUp = 4, TimePowerUp = 2, CakePowerUp = 9 };

    private readonly GlobalReward popup;

    public RewardPopupTests() => popup = Game.OpenQuietMap(Regular).Overlay.GlobalReward;

    private int[] Shown => [.. popup.Node.Below<RewardElement>().Where(cell => cell.Node.IsShown).Select(cell => cell.CurrentQuantity)];

    [Fact]
    public void Cells_leave_in_order_and_the_popup_closes_once_even_while_the_game_is_paused()
    {
        var closes = 0;
        // With the scale at zero the popup has to run on real time, which is also what the
        // duration below is measured in.
        Time.Scale = 0;
        popup.ShowWelcomeBack(hamper, () => closes++);
        Assert.Equal([1500, 7, 1, 30, 2, 4], Shown);

        Game.Tap("GlobalReward/Claim");
        var claimedAt = Time.RealNow;
        Assert.False(Game.CanTap("GlobalReward/Claim"));
        foreach (var left in (int[][])[[7, 1, 30, 2, 4], [1, 30, 2, 4], [30, 2, 4], [2, 4], [4], []])
            Game.Until(() => Shown.SequenceEqual(left));
        UntilGone("GlobalReward");
        // The 6 is the number of cells, each of which adds one ToSumDelay before the closing
        // stretch.
        Assert.Equal(0.25 + 6 * GlobalReward.ToSumDelay + 3.5 + 0.5, Time.RealNow - claimedAt, tolerance: 0.1);

        popup.ShowEventReward(new SerializableGameEventReward { Coins = 5, Gems = 3 });
        Assert.Equal([3], Shown);
        Game.Taps("GlobalReward/Claim");
        Assert.False(Game.Sees("Inventory"));
        UntilGone("GlobalReward");
        // The second reward must not run the first one's callback again, and neither showing
        // credits any gems by itself.
        Assert.Equal((1, 50), (closes, Gems));
    }

    [Fact]
    public void A_reward_opened_while_another_is_up_waits_for_it_to_close_and_then_stays_until_claimed()
    {
        var closes = 0;
        popup.ShowRedelivered(new Goods(40, [], 0));
        popup.ShowWelcomeBack(hamper, () => closes++);
        Assert.Equal([40], Shown);
        Assert.Contains("Here is what you bought earlier!", Reads("GlobalReward"));

        Game.Taps("GlobalReward/Claim");
        // The queued reward must arrive whole and with its own heading, without the text of the
        // one before it.
        Game.Until(() => Shown.SequenceEqual([1500, 7, 1, 30, 2, 4]));
        Assert.DoesNotContain("bought earlier", Reads("GlobalReward"));
        Game.Wait(5);
        Assert.True(Game.CanTap("GlobalReward/Claim"));

        Game.Taps("GlobalReward/Claim");
        UntilGone("GlobalReward");
        Game.Wait(5);
        Assert.Equal(1, closes);
        Assert.False(Game.Sees("GlobalReward"));
    }

    [Fact]
    public void The_restaurant_reward_counts_up_from_what_is_owned_though_it_is_credited_only_at_the_close()
    {
        popup.ShowCompleteRestaurant(hamper, hamper.ConsumeReward);
        Assert.Equal([7, 30, 2, 4], Shown);

        Game.Taps("GlobalReward/Claim");
        // Counting starts from the 3 and 0 already held and ends at 3 + 2 = 5 and 0 + 4 = 4, while
        // the gems stay at 50 until the close runs ConsumeReward.
        Assert.Equal(("3", "0"), (Reads("TIME/Owned"), Reads("FREEZE/Owned")));
        Game.Wait(3);
        Assert.Equal(("5", "4", 50), (Reads("TIME/Owned"), Reads("FREEZE/Owned"), Gems));
        UntilGone("GlobalReward");
        Assert.Equal(57, Gems);
    }

    [Fact]
    public void The_festival_reward_is_credited_at_once_and_the_bar_waits_for_the_gems_to_land()
    {
        popup.ShowFoodFestivalReward(hamper, final: true, null, "retention/boxes/lid-gold", "retention/boxes/box-gold");
        Game.Wait(2);
        // The 7 gems are in the balance before the claim, yet the bar still reads 50; it catches
        // up by the time the popup has gone.
        Assert.Equal((57, "50"), (Gems, Reads("CurrencyUI/Gems")));
        Assert.Contains("grand prize", Reads("GlobalReward"));

        Game.Taps("GlobalReward/Claim");
        Assert.Equal("3", Reads("TIME/Owned"));
        UntilGone("GlobalReward");
        Assert.Equal((57, "57"), (Gems, Reads("CurrencyUI/Gems")));
        Assert.True(Game.CanTap("MoreGems"));
    }
}
