/*
 * Checks everyday use of the wallet and the lives: paying, stock limits, reward vectors, the
 * refill clock and infinite lives. The constructor opens the first restaurant, since coins are
 * kept per world and need a current one. Tests about time move the rig's clock by Advance or
 * Restart, so they never wait.
 */
namespace SkilletStreet.Tests.Core.Player;

public sealed class WalletTests : IDisposable
{
    private readonly PlayerRig rig = new();

    public WalletTests() => rig.Open(0, 0);

    private PlayerInventoryData Wallet => rig.Player.Inventory;
    private PlayerEnergyData Lives => rig.Player.EnergyData;

    public void Dispose() => rig.Dispose();

    // A gem stands in for ten coins.
    [Theory]
    [InlineData(250, 5, true, 0, 5, "")]
    [InlineData(233, 2, true, 0, 0, "")]
    [InlineData(233, 1, true, 233, 1, "gems")]
    [InlineData(249, 5, false, 249, 5, "coins")]
    public void A_price_of_250_is_met_whole_or_not_at_all(int coins, int gems, bool topUp, int coinsLeft, int gemsLeft, string lacking)
    {
        var complaints = "";
        Wallet.OnInsufficientGems.Subscribe(_ => complaints += "gems");
        Wallet.OnInsufficientCoins.Subscribe(() => complaints += "coins");
        Wallet.AddCoins(coins);
        Wallet.SetGems(gems);

        // With 233 coins the price is 17 short, which takes 2 gems, rounded up. One gem is too
        // few, so neither coins nor gems are touched and only the gem complaint is raised.
        Assert.Equal(lacking == "", Wallet.RemoveCoins(250, BUY_SOURCE.UpgradeKitchen, topUp).Success);
        Assert.Equal((coinsLeft, gemsLeft, lacking), (Wallet.Coins, Wallet.Gems, complaints));
    }

    [Fact]
    public void Stocks_stay_between_nothing_and_their_limit()
    {
        Wallet.SetGems(4);
        Assert.Equal((false, 4), (Wallet.RemoveGems(5, BUY_SOURCE.Store, checkInsufficient: true), Wallet.Gems));
        // Without the check the 4 gems are taken although 5 were asked for, and the result is
        // still false.
        Assert.Equal((false, 0), (Wallet.RemoveGems(5, BUY_SOURCE.Store, checkInsufficient: false), Wallet.Gems));

        Wallet.RemovePowerup(POWERUPS.TIME, 9);
        Assert.Equal((0, false), (Wallet.GetPowerup(POWERUPS.TIME), Wallet.RemoveCake()));
        // AddCakes returns how many went in, and the calls run from left to right: 4, then 1 up to
        // the limit of 5, then 0, because a limit below the stock takes nothing away.
        Assert.Equal((4, 1, 0), (Wallet.AddCakes(4, limit: 5), Wallet.AddCakes(3, limit: 5), Wallet.AddCakes(3, limit: 2)));
    }

    [Fact]
    public void A_reward_vector_reaches_the_right_stocks_and_its_coins_stay_in_their_world()
    {
        var reward = new DailyLoginReward();
        reward.RemoteConfig([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13]);
        reward.Doubled().ConsumeReward();

        Assert.Equal((2, 4, 18, 22), (Wallet.Coins, Wallet.Gems, Wallet.Cakes, Lives.GetRemainingInfiniteEnergyTime().TotalMinutes));
        // Each sum is the stock a new player starts with plus twice the vector's entry, such as 3
        // + 2 * 4 for the first boost.
        Assert.Equal([3 + 8, 3 + 10, 12, 14, 16, 20, 1 + 24], Enum.GetValues<POWERUPS>().Select(Wallet.GetPowerup));
        rig.Open(1, 0);
        Assert.Equal((0, 1), (Wallet.Coins, reward.Coins));
    }

    [Fact]
    public void The_refill_clock_starts_with_the_first_loss_and_counts_time_away()
    {
        var (start, period) = (rig.Game.GetTime(), TimeSpan.FromSeconds(rig.Game.GameSettings.HeartRecoveryTime));
        Lives.SetCurrentEnergy(4, callEvent: false);
        rig.Advance(TimeSpan.FromSeconds(10));
        // The second loss does not restart the clock: the next life stays due one period after the
        // first loss, and the four missing lives take four periods from there.
        Lives.SetCurrentEnergy(1, callEvent: false);
        Assert.Equal((start + period, start + 4 * period), (Lives.EnergyTime, Lives.GetFullEnergyDate()));

        rig.Restart(away: 2.5 * period);
        // Each added life moves the due time on by one period, which ends the loop. Two whole
        // periods have passed, so 1 life becomes 3.
        while (Lives.GetNextLifeSpan() <= TimeSpan.Zero)
            Lives.AddEnergy(1, callEvent: true);
        Assert.Equal((3, start + 3 * period), (Lives.CurrentEnergy, Lives.EnergyTime));
    }

    [Fact]
    public void Infinite_lives_add_up_and_ignore_losses_until_they_end()
    {
        Lives.AddInfiniteEnergyTime(30);
        rig.Advance(TimeSpan.FromMinutes(20));
        // The 10 minutes left of the first grant are kept, which makes 40.
        Lives.AddInfiniteEnergyTime(30);
        Lives.SetCurrentEnergy(4, callEvent: false);
        var refill = rig.Game.GetTime() + TimeSpan.FromSeconds(rig.Game.GameSettings.HeartRecoveryTime);
        Assert.Equal((5, 40, refill), (Lives.CurrentEnergy, Lives.GetRemainingInfiniteEnergyTime().TotalMinutes, Lives.EnergyTime));
        Assert.False(Lives.AddEnergy(1, callEvent: true));

        rig.Advance(TimeSpan.FromMinutes(40));
        Lives.SetCurrentEnergy(4, callEvent: false);
        Assert.Equal(4, Lives.CurrentEnergy);
    }
}
