using SkilletStreet.Game.Level;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

/// <summary>A reward that a video has doubled, to its end, and a game killed before the claim.</summary>
public sealed class DoublingTests : IDisposable
{
    private static readonly Career Regular = new(0, 1, 4) { Gems = 50, Coins = 1000 };

    // The calendar pays only with network time, which the embedded server stands in for.
    private readonly HeadlessGame game = new(new GameSetup { NetworkTime = true });

    private (int Coins, int Gems) Wallet => (game.Player.Inventory.Coins, game.Player.Inventory.Gems);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("win panel")]
    [InlineData("calendar")]
    [InlineData("quest")]
    public void The_doubled_reward_is_paid_once_after_the_restart_and_the_video_is_not_offered_again(string doubling)
    {
        var (start, claim) = Doublings(doubling);
        var before = start();
        game.Tap("Double");
        game.WatchVideo();
        game.Kill();

        game.Restart();
        game.OpenQuietMap();
        claim?.Invoke();
        var paid = Wallet;
        game.Quit();
        game.Restart();
        game.OpenQuietMap();
        claim?.Invoke();

        Assert.Equal(paid, Wallet);
        Assert.Equal(doubling == "quest" ? (before.Coins, before.Gems + 6) : (before.Coins + before.Doubled, before.Gems), paid);
    }

    // Each starts where the doubling is offered, and answers the wallet before it with the coins it pays; each claim takes
    // what is offered, if anything is, and finds no video beside it.
    private (Func<(int Coins, int Gems, int Doubled)> Start, Action? Claim) Doublings(string doubling) => doubling switch
    {
        "win panel" => (() =>
        {
            game.OpenLevel(Regular);
            var coins = Wallet.Coins;
            GameManager.Instance.OnDebugGameWin();
            game.UntilSeen("WinPanel/Double");
            // The win itself is paid as it ends: the video adds its coins again.
            return (Wallet.Coins, Wallet.Gems, Wallet.Coins - coins);
        }, null),
        "calendar" => (() =>
        {
            game.OpenQuietMap(Regular with
            {
                Arrange = player => (player.DailyRewardData.LastDayLogin, player.DailyRewardData.TotalRewards) = (game.Setup.Now.DayOfYear - 1, 0),
            });
            var (coins, gems) = Wallet;
            game.Taps("Shop", "ShopWindow/Diary", "Day1");
            return (coins, gems, 300);
        }, () =>
        {
            game.Taps("Shop", "ShopWindow/Diary");
            if (game.CanTap("Day1"))
                TakeTheReward("Day1");
            game.Taps("ShopWindow/Close");
        }
        ),
        _ => (() =>
        {
            game.OpenQuietMap(Regular).FinishQuest();
            var (coins, gems) = Wallet;
            game.OpenQuest().Tap("QuestPanel/Claim");
            return (coins, gems, 0);
        }, () =>
        {
            game.OpenQuest();
            if (game.CanTap("QuestPanel/Claim"))
                TakeTheReward("QuestPanel/Claim");
        }
        ),
    };

    private void TakeTheReward(string claim)
    {
        game.Tap(claim);
        game.UntilSeen("RewardPopUp/Claim");
        Assert.False(game.Sees("RewardPopUp/Double"));
        game.Taps("RewardPopUp/Claim").Wait(3);
    }
}
