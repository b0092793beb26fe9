/*
 * Drives the achievements window of a running game by taps and checks what a claim pays, where its
 * row goes and what survives an interruption. The constructor opens the map with two rows ready,
 * the likes with three tiers in reach and the combos with one, so the tests share one start: 50
 * gems, with 2 for a first tier. They read results from the labels on screen and from the player's
 * record, since the two can part while a claim is still animated. Waits of 3 seconds let that
 * animation end before the final counts.
 */
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Workshop.Hosting;
using static SkilletStreet.Game.Retention.Achievements.AchievementType;

namespace SkilletStreet.Tests.Retention;

public sealed class AchievementWindowTests : MapTest
{
    private const string Likes = "Achievement.Likes";
    private const string Combos = "Achievement.Combo4";

    // Every tier of the likes is within reach, and the first of the combos.
    public AchievementWindowTests() => Game.OpenQuietMap(Regular with
    {
        Arrange = player =>
        {
            // 99,999 is above all three likes targets, so one row can be claimed three times in a
            // row without earning anything in between.
            player.Achievement(GetLikes).SetQuantity(99_999);
            // Exactly the first target of 15, which leaves this row one claim and no second.
            player.Achievement(Combo4).SetQuantity(15);
        },
    });

    /// <summary>
    /// Read anew from the node tree at each use, so it follows the order of the rows as claims move
    /// them.
    /// </summary>
    private string[] Rows => [.. Game.Overlay.AchievementPanel.Node.Below<Achievement>().Select(row => row.Node.Name!)];

    [Fact]
    public void Claimable_rows_come_first_and_three_tiers_pay_two_four_and_six_however_fast_they_are_claimed()
    {
        Game.Tap("Achievements");
        Assert.Equal([Likes, Combos], Rows[..2]);
        // The third row is the first without a claim, which shows that just the two arranged rows
        // are ready.
        Assert.False(Game.CanTap($"{Rows[2]}/Claim"));

        // No wait between the taps: the next tier must be claimable while the feedback of the last
        // one still runs.
        for (var tier = 0; tier < 3; tier++)
            Game.Tap($"{Likes}/Claim");
        Game.Wait(3);

        // 50 gems plus 2, 4 and 6 make 62. The finished likes have dropped from the first row to
        // the last, which leaves the combos on top.
        Assert.Equal((62, Combos, Likes), (Gems, Rows[0], Rows[^1]));
        Assert.Equal(("Complete!", false), (Reads($"{Likes}/Progress"), Game.Sees($"{Likes}/Claim")));
    }

    // Over the list, the hints at its ends hid the first letter of a row's Claim.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 900, 900)]
    public void The_scroll_hints_keep_off_every_claim_button(string language, int width, int height)
    {
        // Language and window size belong to the setup, so this test needs a game of its own
        // beside the inherited one.
        using var game = new HeadlessGame(new GameSetup { Language = language, Window = new(width, height) });
        game.OpenQuietMap(Regular).Taps("Achievements");
        // Halfway down there is more of the list both above and below, so both hints show; at
        // either end one of them could be hidden and the overlap check would prove less.
        game.Find("AchievementPanel")!.Below<ScrollView>().Single().Progress = 0.5f;
        game.Wait(0.5);
        var hints = (Node[])[game.Find("AchievementPanel/ScrollUp")!, game.Find("AchievementPanel/ScrollDown")!];
        var claims = game.Find("AchievementPanel")!.Below<Button>().Where(button => button is { Name: "Claim", IsShown: true }).ToList();
        Assert.All(hints, hint => Assert.True(hint.IsShown));
        // Without this the overlap check below would pass on an empty list.
        Assert.NotEmpty(claims);
        Assert.DoesNotContain(claims, claim => hints.Any(hint => hint.WorldBounds.Overlaps(claim.WorldBounds)));
    }

    [Fact]
    public void ProgressReadsAsTheBareCountOverTheTarget()
    {
        Game.Tap("Achievements");
        Assert.Equal(["99999/75", "15/15"], [Reads($"{Likes}/Progress"), Reads($"{Combos}/Progress")]);

        // One claim changes the target from 75 to 750 while the count stays whole: a tier doesn't
        // use up the likes.
        Game.Taps($"{Likes}/Claim").Wait(3);
        Assert.Equal("99999/750", Reads($"{Likes}/Progress"));
    }

    /// <summary>
    /// Five ways to end, each at two moments, make ten cases: 0.1 seconds is just after the press,
    /// 0.6 further into its feedback.
    /// </summary>
    public static MatrixTheoryData<string, double> Cuts => new(["Close", "Esc", "MoreCoins", "quit", "kill"], [0.1, 0.6]);

    // The press is the claim, however soon the window or the game ends after it: the tier and its gems, once.
    [Theory, MemberData(nameof(Cuts))]
    public void A_claim_cut_short_by_any_end_of_the_window_or_the_game_is_kept_once(string cut, double seconds)
    {
        Game.Taps("Achievements").Tap($"{Combos}/Claim");
        Game.Wait(seconds);
        switch (cut)
        {
            case "quit":
                Game.Quit();
                break;
            case "kill":
                Game.Kill();
                break;
            case "Esc":
                Game.Press(Key.Escape);
                break;
            default:
                // "Close" is spelled out with its panel so that the tap lands on this window's
                // button; "MoreCoins" is used as it stands.
                Game.Tap(cut == "Close" ? "AchievementPanel/Close" : cut);
                break;
        }

        // After a quit or a kill there is no screen left to read, so those two go straight to the
        // restart.
        if (cut is not ("quit" or "kill"))
        {
            Game.Wait(3);
            Assert.False(Game.Sees("AchievementPanel/Close"));
            Assert.Equal(["52"], Game.TextsOf("Gems"));
            Game.Quit();
        }
        Game.Restart();
        Game.OpenQuietMap();
        // Checked once before the window is opened, so the claim can't owe its gems to the
        // reopening, and again after it, so the reopening can't pay a second time.
        Assert.Equal((1, 52), (Game.Player.Achievement(Combo4).CurrentLevel, Gems));
        Game.Taps("Achievements").Wait(3);
        Assert.Equal((1, 52), (Game.Player.Achievement(Combo4).CurrentLevel, Gems));
    }

    [Fact]
    public void The_gems_that_fly_are_those_of_the_claim_on_screen()
    {
        Game.Taps("Achievements").Tap($"{Likes}/Claim");
        Game.Wait(0.1);
        // The first claim is worth 2 and is cut off after 0.1 seconds. The second is worth 4, so a
        // "+2" left over from the first would give the mix-up away.
        Game.Taps("AchievementPanel/Close", "Achievements", $"{Likes}/Claim");
        Game.Wait(1);
        Assert.Contains("+4", Game.TextsOf("AchievementPanel"));
    }

    [Fact]
    public void ACupCutShortStillRaisesTheTierAndPaysItsGems()
    {
        Game.Taps("Achievements").Tap($"{Combos}/Claim");
        Game.Wait(0.3);
        // Switching the node off stops the cup midway, with the window itself still open.
        Game.Overlay.AchievementPanel.Node.Below<AchievementFeedback>().Single(cup => cup.Node.IsShown).Node.Active = false;
        Game.Wait(3);
        Assert.Equal((1, 52), (Game.Player.Achievement(Combo4).CurrentLevel, Gems));

        // 52 and 2 for the likes make 54: the window still takes claims after the broken one.
        Game.Taps($"{Likes}/Claim").Wait(3);
        Assert.Equal(54, Gems);
    }

    [Fact]
    public void The_banner_announces_each_tier_once()
    {
        Assert.Equal(["Talk of the Town Earn 75 likes", "Four-Course Flow Make 15 combos of 4"], Announced());
        Game.OpenQuietMap();
        Assert.Empty(Announced());

        // 99,999 likes pass the 750 of the second tier as well, so the claim of the first brings
        // its banner at once.
        Game.Taps("Achievements", $"{Likes}/Claim").UntilSeen(nameof(AchievementBanner));
        Assert.Equal(["Talk of the Town Earn 750 likes"], Announced());
    }

    private string[] Announced()
    {
        var seen = new List<string>();
        // Samples the banner twice a second until none shows. One banner is read several times,
        // and Distinct folds those readings into one, in order of appearance.
        for (; Game.Sees(nameof(AchievementBanner)); Game.Wait(0.5))
            seen.Add(Reads(nameof(AchievementBanner)));
        return [.. seen.Distinct()];
    }
}
