/*
 * Checks that a rewarded video pays only when watched through, and that each request ends in one
 * outcome whatever the ad service does. Ask sends a request and notes "paid" or "unpaid" under a
 * name, so the tests can compare outcomes in order. Faults are set after the game is opened, while
 * being offline has to be chosen before.
 */
using SkilletStreet.Game.Shop.Ads;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Shop;

public sealed class VideoTests : ShopTest
{
    private readonly List<string> outcomes = [];

    [Fact]
    public void Only_a_video_watched_to_the_end_pays_the_free_gems()
    {
        Game.OpenQuietMap(Regular).Taps("FreeGems").Wait(4);
        Game.Taps("SandboxVideo/Close").UntilAnswered();
        Assert.Equal((10, 0), (Gems, Game.Player.RewardedsSeen));

        Game.Taps("FreeGems", "SandboxVideo/Clip").WatchVideo();
        // The closed video left the player at 10 gems, so 14 is one payment of 4.
        Assert.Equal((14, 1), (Gems, Game.Player.RewardedsSeen));
        Assert.Equal(["RewardedSeen Clicked=1 Source=GemRewarded"], Game.Journal().Where(line => line.StartsWith("RewardedSeen")));
        Assert.True(Game.CanTap("FreeGems"));
    }

    [Theory]
    [InlineData(Fault.Error, 1)]
    [InlineData(Fault.Refuse, 11)]
    [InlineData(Fault.Silent, 91)]
    [InlineData(Fault.Junk, 1)]
    public void A_video_that_fails_after_a_success_pays_nothing_and_lifts_the_cover(Fault fault, double withinSeconds)
    {
        Game.OpenEmpty();
        // With game time stopped, a failed request must still end, so its time limit cannot run on
        // scaled time.
        Time.Scale = 0;
        Ask("first");
        Game.WatchVideo();

        Break(Service.Ads, fault);
        // Asked twice, because the first failure must leave the service ready to take and end
        // another request.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Ask("broken");
            Game.UntilAnswered(withinSeconds);
        }

        Break(Service.Ads, Fault.None);
        Ask("mended");
        Game.WatchVideo();
        Assert.Equal(["first paid", "broken unpaid", "broken unpaid", "mended paid"], outcomes);
    }

    [Fact]
    public void A_second_request_is_refused_for_a_minute_and_one_video_never_pays_twice()
    {
        Game.OpenEmpty();
        Break(Service.Ads, Fault.Silent);
        Ask("stuck");
        // The early request comes at 59 seconds and is refused; the late one comes at 61, past the
        // minute, and goes through.
        Game.Wait(59);
        Ask("early");
        Game.Wait(2);
        Break(Service.Ads, Fault.None);
        Ask("late");
        Game.WatchVideo();

        Assert.Equal(("early unpaid", 3), (outcomes[0], outcomes.Count));
        // The leading space matters: "unpaid" also ends in "paid", but not in " paid".
        Assert.Single(outcomes, outcome => outcome.EndsWith(" paid"));
    }

    [Fact]
    public void Offline_a_request_is_over_at_once()
    {
        Setup = Setup with { Offline = true };
        Game.OpenEmpty();
        Ask("offline");
        Assert.Equal(["offline unpaid"], outcomes);
        Assert.False(SceneLoader.Instance.IsBusy);
    }

    [Fact]
    public void A_reward_reported_just_after_the_close_still_counts()
    {
        var ads = Game.OpenEmpty().Show(new Node()).Spawn(new AdsManager(new EditorAdapter()));
        ads.InitNetwork();
        ads.ShowRewarded(() => outcomes.Add("paid"), null, "Anywhere");
        Game.Step(3);
        Assert.Equal(["paid"], outcomes);
    }

    [Fact]
    public void A_banner_asked_for_before_it_loads_shows_until_it_is_hidden()
    {
        Game.OpenEmpty();
        AdsManager.Instance.ShowBanner();
        Game.UntilSeen("SandboxScreens/Banner", seconds: 1);
        AdsManager.Instance.HideBanner();
        Game.Step();
        Assert.False(Game.Sees("SandboxScreens/Banner") || AdsManager.Instance.IsBannerOnScreen);
    }

    [Fact]
    public void The_cake_card_leads_to_a_cake_for_a_video()
    {
        Game.OpenQuietMap(Regular).Taps("Shop", "ShopWindow/Boosts", "CakeCard", "CakePanel/Claim").Wait(2);
        // Counted after the free claim, so the difference below comes from the video alone.
        var cakes = Game.Player.Inventory.Cakes;
        Game.Taps("CakePanel/Video").WatchVideo();
        Assert.Equal(cakes + 1, Game.Player.Inventory.Cakes);
    }

    private void Ask(string who) =>
        AdsManager.Instance.ShowRewarded(() => outcomes.Add($"{who} paid"), () => outcomes.Add($"{who} unpaid"), "Anywhere");
}
