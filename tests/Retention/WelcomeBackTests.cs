using SkilletStreet.Game.Retention.WelcomeBack;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

public sealed class WelcomeBackTests() : MapTest(new GameSetup { NetworkTime = true })
{
    [Theory]
    [InlineData(2.5, 0)]
    [InlineData(5, 1)]
    [InlineData(10.9, 2)]
    public void Each_gift_for_an_absence_is_paid_once_and_reported_with_its_days(double days, int giftCount)
    {
        Game.OpenQuietMap(Regular).ComeBackAfter(TimeSpan.FromDays(days));
        var gifts = WelcomeBackGifts.Load(Stage.Assets);
        var due = new[] { gifts.WelcomeBack, gifts.WelcomeBackPlus }[..giftCount];

        foreach (var _ in due)
        {
            Game.Taps("WelcomeBackPanel/Claim", "GlobalReward/Claim");
            UntilGone("GlobalReward");
            Assert.False(Game.CanTap("WelcomeBackPanel/Claim"));
        }

        UntilGone("WelcomeBackPanel");
        Assert.Equal((50 + due.Sum(gift => gift.Gems), 1000 + due.Sum(gift => gift.Coins)), (Gems, Coins));
        Assert.Equal(due.Select((_, type) => $"ClaimWelcomeBack Type={type} Days={(int)days}"), Logged("ClaimWelcomeBack"));
        Assert.False(Game.Load(SceneNames.World(0)).Overlay.WelcomeBackPanel.ShouldShow());
    }
}
