/*
 * Covers the gifts that are paid for by watching a video: gems, a mystery gift and a coin chest.
 * One test counts which of them the map offers over repeated visits; the others open a panel
 * directly and watch the video to its end or break it off. Gems and coins are compared with the 50
 * and 1000 that the regular career starts with.
 */
using SkilletStreet.Game.Retention.Gifts;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

public sealed class VideoGiftTests : MapTest
{
    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(1, new[] { nameof(GemRewardedPanel), nameof(MisteryGiftPanel), nameof(CoinChestPanel) })]
    public void Six_visits_offer_each_gift_once_from_the_second_level_of_the_second_restaurant(int level, string[] expected)
    {
        var offered = new List<string>();
        Game.Enter(new Career(0, 1, level));
        // Six visits are twice the number of gifts, so a gift that came round again would lengthen
        // the list.
        for (var visit = 0; visit < 6; visit++)
            offered.AddRange(Game.Load(SceneNames.World(0)).SitThroughChain().OfType<VideoGiftPanel>().Select(gift => gift.Node.Name!));

        Assert.Equal(expected, offered);
    }

    [Theory]
    [InlineData(true, 58)]
    [InlineData(false, 54)]
    public void The_first_videos_gems_are_kept_whatever_becomes_of_the_second(bool secondFinished, int gems)
    {
        Game.OpenQuietMap(Regular).Overlay.GemRewardedPanel.OpenWindow();
        Watch("GemRewardedPanel/Watch");
        // The gems of the first video are held back until the second is settled: 50 here, then 54
        // if it is broken off or 58 if it is finished.
        Assert.Equal((50, false), (Gems, Game.Sees("GemRewardedPanel/Close")));
        Watch("Another", secondFinished);

        Assert.Equal((gems, false), (Gems, Game.Sees("GemRewardedPanel")));
    }

    [Fact]
    public void The_mystery_gift_pays_what_it_showed_once_and_nothing_for_half_a_video()
    {
        var gift = Game.OpenQuietMap(Regular).Overlay.MisteryGiftPanel;
        gift.OpenWindow();
        Watch("MisteryGiftPanel/Watch", toTheEnd: false);
        Assert.Equal((false, 50, 1000), (gift.IsLive, Gems, Coins));

        gift.OpenWindow();
        Watch("MisteryGiftPanel/Watch");
        // The text and the button are taken before the claim, so that the payment can be compared
        // with what was shown and the same button can be pressed twice.
        var (page, claim) = (Reads("MisteryGiftPanel"), (Button)Game.Find("MisteryGiftPanel/Claim")!);
        var origins = new List<Vector2>();
        using (MisteryGiftPanel.OnClaimGems.Subscribe((from, _) => origins.Add(from)))
        using (MisteryGiftPanel.OnClaimCoins.Subscribe((from, _) => origins.Add(from)))
        {
            Game.Tap(claim);
            // Clicks the button directly, past the check that Tap makes, to prove that a second
            // press pays nothing.
            claim.Click();
        }

        // Both burst out of the middle of the panel together, rather than each from its own figure.
        Assert.Equal([gift.Node.WorldPosition, gift.Node.WorldPosition], origins);
        Assert.Equal(51, Gems);
        Assert.InRange(Coins - 1000, 110, 190);
        Assert.StartsWith($"{Coins - 1000} 1 ", page);
    }

    [Fact]
    public void The_chest_waits_for_a_whole_video()
    {
        var chest = Game.OpenQuietMap(Regular).Overlay.CoinChestPanel;
        chest.OpenWindow();
        Watch("CoinChestPanel/Watch", toTheEnd: false);
        // Unlike the mystery gift, the chest stays open after half a video and can be tried again
        // straight away.
        Assert.Equal((true, 1000), (chest.IsLive, Coins));
        Watch("CoinChestPanel/Watch");

        Assert.False(chest.IsLive);
        Assert.InRange(Coins - 1000, 110, 199);
    }
}
