/*
 * Covers the ways out of having no lives: paying gems, watching a video, asking friends, or
 * refilling from the retry panel. OpenAtNoLives brings up the refill panel for the first three;
 * the last loses a level instead. The tests compare lives and gems, and read from the journal how
 * the panel was left.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

public sealed class OutOfLivesTests : MapTest
{
    private int Lives => Game.Player.EnergyData.CurrentEnergy;

    /// <summary>
    /// Keeps what follows "Output=" in the journal's entries, in their order.
    /// </summary>
    private string[] Outputs => [.. Logged("ShowOutOfLives").Select(entry => entry.Split("Output=")[1])];

    [Fact]
    public void The_price_follows_the_missing_lives_and_a_refill_needs_the_gems()
    {
        OpenAtNoLives();
        // The half second keeps the countdown at 01:30 through the single step that redraws it.
        Game.Player.EnergyData.EnergyTime = Game.Controller.GetTime().AddSeconds(90.5);
        Game.Step();
        Assert.Equal(("01:30", "100"), (Reads("RefillLifePanel/Countdown"), Reads("Refill")));
        // 50 gems don't cover 100, so the shop opens instead and nothing is spent.
        Game.Taps("Refill", "ReducedShop/Close");
        Assert.Equal((0, 50), (Lives, Gems));

        Game.Clock.Advance(TimeSpan.FromMinutes(45));
        // Five missing lives cost 100, so 20 each; at 40 two are missing. Paying it leaves 10 of
        // the 50 gems.
        Game.Until(() => Reads("Refill") == "40");
        Game.Taps("Refill");
        Assert.Equal((5, 10), (Lives, Gems));
        Assert.Equal(["FillHearts", "Close"], Outputs);
    }

    [Fact]
    public void Closing_at_no_lives_offers_one_for_a_video_that_must_be_finished()
    {
        OpenAtNoLives().Tap("RefillLifePanel/Close");
        // Closed early, the video gives nothing, and its offer stays up for the second try.
        Watch("RefillLifeVideoPanel/Watch", toTheEnd: false);
        Assert.Equal(0, Lives);
        Watch("RefillLifeVideoPanel/Watch");

        Assert.Equal((1, false), (Lives, Game.Sees("RefillLifeVideoPanel")));
        Assert.Equal(["Close+RewardedSeen"], Outputs);
        // Takes the earned life away again, so that the offer can be made and this time turned
        // down.
        Game.Player.EnergyData.SetCurrentEnergy(0, callEvent: true);
        Game.Taps("MoreLives", "RefillLifePanel/Close", "RefillLifeVideoPanel/Close");
        Assert.Equal("Close+RewardedRejected", Outputs[^1]);
    }

    [Fact]
    public void Asking_friends_opens_their_window_and_no_video()
    {
        OpenAtNoLives().Taps("RefillLifePanel/Ask");

        Assert.Equal((true, false), (Game.Overlay.SocialPanel.IsLive, Game.Sees("RefillLifeVideoPanel")));
        Assert.Equal(["Ask", "Close"], Outputs);
    }

    [Fact]
    public void A_retry_with_no_lives_can_be_paid_for_without_leaving_the_level()
    {
        new Situation { Prepare = game => game.PlayerData.Grant(0, 36, 0, [], 0, 0) }.Open(Game);
        Game.Player.EnergyData.SetCurrentEnergy(0, callEvent: true);
        // The first Retry meets the refill panel, the second finds five lives and goes through.
        Game.Lose().Taps("Retry", "RefillLifePanel/Refill", "Retry");

        Assert.Equal((5, 0, true), (Lives, Gems, Game.Sees("RetryPanel")));
    }

    private HeadlessGame OpenAtNoLives() =>
        Game.OpenQuietMap(Regular with { Arrange = player => player.EnergyData.SetCurrentEnergy(0, callEvent: true) }).Taps("MoreLives");
}
