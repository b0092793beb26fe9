/*
 * Drives the pop-ups of a headless game by tapping and waiting, then reads the texts on screen and
 * the list of callbacks that ran. Closing takes time, so a test waits after a tap before it looks
 * for the next message. The career starts with 400 coins, which the price test relies on.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class PopUpTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().OpenEmpty(new Career { Coins = 400 });
    private readonly List<string> happened = [];

    private PopUpManager PopUps
    {
        get
        {
            // The manager is reached through a static Instance, so this test's game is put in use
            // before each read.
            game.Use();
            return PopUpManager.Instance;
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARewardIsClaimedOnceHoweverOftenItIsPressed()
    {
        PopUps.PromptRewardPopUp("Prize", () => happened.Add("credit"), null, "", Vector2.One, [100, 5]);
        PopUpManager.OnCoinsClaimed.Subscribe((_, amount) => happened.Add($"coins {amount}"));
        PopUpManager.OnGemsClaimed.Subscribe((_, amount) => happened.Add($"gems {amount}"));
        game.Wait(1);
        game.Tap(new Vector2(900, 500));
        Assert.Equal(["100"], game.Texts.Where(text => char.IsDigit(text[0])));

        var claim = (Touchable)game.Find("Claim")!;
        game.Tap(claim);
        // The button is pressed again through the reference kept from before the tap, and the list
        // below must still hold each entry once.
        claim.Click();
        game.Wait(1);
        Assert.Equal(["credit", "coins 0", "gems 0"], happened);
        Assert.False(PopUps.IsShowing);
    }

    [Fact]
    public void ADoubledRewardCountsUp()
    {
        PopUps.PromptRewardPopUp("Prize", null, () => { }, "", default, [0, 0, 0, 0, 0, 0, 0, 0, 600]);
        // The ninth entry is the cakes, and the wait lets the figure count up to its new value.
        PopUps.UpdateRewardsValue([0, 0, 0, 0, 0, 0, 0, 0, 1200]);
        game.Wait(2);
        Assert.Contains("1,200", game.Texts);
        Assert.Contains(game.ShownNodes(), node => node is Picture { Sprite: "ui/icons/cake" });
        Assert.False(game.Sees("Double"));
    }

    [Fact]
    public void OfTheMessagesAskedForDuringACloseTheLastShowsAfterIt()
    {
        PopUps.PromptPopUp("First", "", () => PopUps.PromptPopUp("Second", ""));
        game.Tap("Accept");
        // First is still closing here, so this request replaces Second, which its action had asked
        // for.
        PopUps.PromptPopUp("Third", "", null, () => happened.Add("closed"));
        Assert.Contains("First", game.Texts);
        game.Wait(1);
        Assert.Contains("Third", game.Texts);

        game.Tap("Close");
        game.Wait(1);
        Assert.Equal(["closed"], happened);
        Assert.False(PopUps.IsShowing);
    }

    [Fact]
    public void AMessageFromAButtonsActionShowsUnlessTheGameRestarts()
    {
        PopUps.PromptPopUp("First", "", () => PopUps.PromptPopUp("Second", "", () => PopUps.PromptPopUp("Third", "")));
        game.Tap("Accept");
        game.Wait(1);
        Assert.Contains("Second", game.Texts);
        game.Tap("Accept");
        // Third has been asked for but is not yet shown, and closing everything must drop it as
        // well.
        PopUps.CloseAllPopUps();
        game.Wait(1);
        Assert.False(PopUps.IsShowing);
    }

    [Fact]
    public void TheGemsThatMakeUpAPriceAreRoundedUp()
    {
        PopUps.PromptPayWithGemsPopUp(417, () => happened.Add("paid"));
        // 17 coins are missing at ten to a gem, and 1.7 is rounded up to 2.
        Assert.Equal(["400/417", "400", "2"], game.Texts.Where(text => char.IsDigit(text[0])));
        game.Tap("Pay");
        Assert.Equal(["paid"], happened);
    }
}
