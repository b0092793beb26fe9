/*
 * Checks that the gifts for a long absence are paid once, whether the player claims them in peace
 * or the game ends part of the way through. The absence is made by ComeBackAfter, and the number
 * of days decides how many letters are due. For the interrupted case, CutAt plays up to a named
 * point, End closes or minimises the game there, and the test then returns until no letter
 * appears. Holdings, taken before the first claim, is the base for the final sum.
 */
using SkilletStreet.Game.Retention.WelcomeBack;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

public sealed class WelcomeBackTests() : MapTest(new GameSetup { NetworkTime = true })
{
    // CutAt compares these names as text, and the last one has no check of its own: it is where
    // the method ends.
    private static readonly string[] CutPoints = ["first letter", "first paid", "first flight", "second letter opening", "second flight"];

    private static readonly string[] Endings = ["quit", "kill", "long minimise"];

    private static WelcomeBackGifts Gifts => WelcomeBackGifts.Load(Stage.Assets);

    // Pairs every cut with every ending, 5 × 3 = 15 cases.
    public static TheoryData<string, string> Cuts => [.. from cut in CutPoints from ending in Endings select (cut, ending)];

    // Adds up the boosts of all kinds, so one comparison covers everything a gift can pay into.
    private (int Gems, int Coins, int Boosts) Holdings =>
        (Gems, Coins, Enum.GetValues<POWERUPS>().Sum(Game.Player.Inventory.GetPowerup));

    // The days are cut to whole ones for the report: 10.9 brings both gifts and is logged as
    // Days=10.
    [Theory]
    [InlineData(2.5, 0)]
    [InlineData(5, 1)]
    [InlineData(10.9, 2)]
    public void Each_gift_for_an_absence_is_paid_once_and_reported_with_its_days(double days, int giftCount)
    {
        Game.OpenQuietMap(Regular).ComeBackAfter(TimeSpan.FromDays(days));
        var due = new[] { Gifts.WelcomeBack, Gifts.WelcomeBackPlus }[..giftCount];

        foreach (var _ in due)
        {
            Game.Taps("WelcomeBackPanel/Claim", "GlobalReward/Claim");
            UntilGone("GlobalReward");
            Assert.False(Game.CanTap("WelcomeBackPanel/Claim"));
        }

        UntilGone("WelcomeBackPanel");
        Assert.Equal((50 + due.Sum(gift => gift.Gems), 1000 + due.Sum(gift => gift.Coins)), (Gems, Coins));
        // The position in the list doubles as the logged type: 0 for the first gift, 1 for the
        // larger one.
        Assert.Equal(due.Select((_, type) => $"ClaimWelcomeBack Type={type} Days={(int)days}"), Logged("ClaimWelcomeBack"));
        Assert.False(Game.Load(SceneNames.World(0)).Overlay.WelcomeBackPanel.ShouldShow());
    }

    // The map's load stamps today as played, so once it has loaded the absence can no longer be measured: only what is owed
    // brings the letter back. A gift is paid in the frame of its claim, and a kill just after must not pay it again.
    [Theory]
    [MemberData(nameof(Cuts))]
    public void BothGiftsOfALongAbsenceArePaidOnceWheneverTheGameEndsBetweenThem(string cut, string ending)
    {
        Game.OpenQuietMap(Regular).ComeBackAfter(TimeSpan.FromDays(10));
        var (gifts, before) = (new[] { Gifts.WelcomeBack, Gifts.WelcomeBackPlus }, Holdings);

        CutAt(cut);
        End(ending);
        var shown = 0;
        // Two gifts can bring the letter back at most twice. The bound turns an endless return
        // into a failure with a message.
        while (Game.SitThroughChain().Any(window => window is WelcomeBackPanel))
        {
            shown++;
            Assert.True(shown <= 2, "The letter keeps coming back.");
            Game.Taps("RestaurantWindow/Close").ComeBackAfter(TimeSpan.Zero);
        }

        Assert.Equal(
            (before.Gems + gifts.Sum(gift => gift.Gems), before.Coins + gifts.Sum(gift => gift.Coins),
                before.Boosts + gifts.Sum(gift => gift.GetPowerupArray().Sum())),
            Holdings);
        // Comparing the list with its own distinct entries rules out a gift that was reported
        // twice.
        var claims = Logged("ClaimWelcomeBack");
        Assert.Equal(claims.Distinct(), claims);
        Assert.All(claims, claim => Assert.EndsWith("Days=10", claim));
    }

    // The steps build on one another: each cut plays all the earlier ones and returns at its own
    // point, so their order must match CutPoints.
    private void CutAt(string cut)
    {
        Game.Until(() => Game.CanTap("WelcomeBackPanel/Claim"));
        if (cut == "first letter")
            return;
        Game.Tap("WelcomeBackPanel/Claim");
        if (cut == "first paid")
            return;
        Game.Tap("GlobalReward/Claim");
        Game.Wait(0.5);
        if (cut == "first flight")
            return;
        var plusTitle = Localization.GetString("WelcomeBack.PlusTitle");
        // The title of the second letter appears before its button can be tapped, and that gap is
        // the moment this cut needs.
        Game.Until(() => Game.Texts.Contains(plusTitle));
        Assert.False(Game.CanTap("WelcomeBackPanel/Claim"));
        if (cut == "second letter opening")
            return;
        Game.Taps("WelcomeBackPanel/Claim", "GlobalReward/Claim").Wait(0.5);
    }

    // Play is pressed after every ending, so twenty minutes in the background must also lead back
    // to the title.
    private void End(string ending)
    {
        switch (ending)
        {
            case "quit":
                Game.Restart();
                break;
            case "kill":
                Game.Kill();
                Game.Restart();
                break;
            default:
                Game.SetMinimised(true);
                Game.Clock.Advance(TimeSpan.FromMinutes(20));
                Game.SetMinimised(false);
                break;
        }
        Game.PressPlay();
    }
}
