/*
 * Watches or abandons reward videos, on the win panel and on the extra-chance offer, and checks
 * that each pays exactly what it promised. Wins are forced through Shift, and the video is played
 * or closed through Host.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

public sealed class VideoTests : LevelScreenTest
{
    [Fact]
    public void A_doubled_win_pays_twice_the_coins_and_no_more()
    {
        Open(Long);
        Shift.OnDebugGameWin();
        Host.UntilSeen("Claim");
        DoubleClick("Double");
        Host.WatchVideo();
        Host.Wait(1.1);
        // The win is worth 80 coins, doubled to 160. The bar keeps showing the old 1,280 until the
        // claim.
        Assert.Equal(["160"], TextsOf("CoinsPrize"));
        Assert.Equal("1,280", TextsOf(nameof(CurrencyUI))[0]);

        DoubleClick("Claim");
        Assert.Equal(1280 + 160, Inventory.Coins);
    }

    [Fact]
    public void A_video_closed_early_doubles_nothing_and_is_not_offered_again()
    {
        Open(Long);
        Shift.OnDebugGameWin();
        // Closing the video must bring the claim back with the plain 80 coins.
        Host.Taps("Double", "SandboxVideo/Close").UntilAnswered().UntilSeen("Claim");
        Assert.False(Host.Sees("Double"));

        Host.Taps("Claim");
        Assert.Equal(1280 + 80, Inventory.Coins);
    }

    [Theory]
    [InlineData(POWERUPS.TIME)]
    [InlineData(POWERUPS.CUSTOMERS)]
    public void A_video_buys_one_small_continue(POWERUPS boost)
    {
        Open(Owning(boost == POWERUPS.TIME ? Timed : Queued, boost, 2)).UntilOffer();
        DoubleClick("Video");
        Host.WatchVideo();
        Host.Until(() => Time.Scale == 1);

        // The boost decides which of the two counters rises, so their sum is 1 either way. The two
        // boosts owned and the 64 gems stay untouched.
        Assert.Equal((1, 2, 64), (Shift.TenSeconds + Shift.OneClient, boost.Owned(), Inventory.Gems));
    }
}
