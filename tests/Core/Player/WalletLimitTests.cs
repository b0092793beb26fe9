/*
 * Checks that wallets, lives and saved counters stay within their limits when amounts are huge,
 * negative or damaged in the save. The fixed cases set up one boundary at a time, either through
 * the rig's player or through Load, which edits the rig's save and reads it back as a new player.
 * The random test plays a list of Act objects on such a player: each act changes the real wallet
 * and returns the Held it expects, which Play compares with what the wallet holds. Figures gathers
 * what the run covered.
 */
using System.Text.Json.Nodes;
using CsCheck;

namespace SkilletStreet.Tests.Core.Player;

/// <summary>Whatever is paid or saved, what the player owns stays between nothing and its limit, and nothing wraps.</summary>
public sealed class WalletLimitTests : IDisposable
{
    private const int Top = int.MaxValue;
    private const int MaxHearts = 5;

    private readonly PlayerRig rig = new();

    /// <summary>
    /// Coins belong to the current world, so a restaurant must be open before a test can touch
    /// them.
    /// </summary>
    public WalletLimitTests() => rig.Open(0, 0);

    private PlayerInventoryData Wallet => rig.Player.Inventory;
    private PlayerEnergyData Lives => rig.Player.EnergyData;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// One more gem in plain int arithmetic would wrap to a negative number. Reading after the
    /// restart checks the saved figure, not just the one in memory.
    /// </summary>
    [Fact]
    public void AFullPurseTakesTheDailyGiftAndSavesTheSameFigure()
    {
        Wallet.SetGems(Top);
        rig.Player.Subscription.ClaimReward();
        rig.Restart();
        Assert.Equal(Top, Wallet.Gems);
    }

    // Each stock starts a little below its top, and is given the most a reward can hold.
    [Theory]
    [InlineData("coins")]
    [InlineData("gems")]
    [InlineData("boosts")]
    [InlineData("cakes")]
    [InlineData("lives")]
    [InlineData("infinite lives")]
    public void ARewardPastTheTopPaysUpToItAndTellsOnlyWhatItPaid(string stock)
    {
        // The gaps to the top differ, 70, 50, 9 and 3, so an amount paid into the wrong stock
        // shows up in the asserts.
        rig.Progress.CurrentWorldData.SetCoins(Top - 70);
        Wallet.SetGems(Top - 50);
        // A new player already owns some boosts, so the amount added is what is still missing from
        // Top - 9.
        foreach (var boost in Enum.GetValues<POWERUPS>())
            Wallet.AddPowerup(boost, Top - 9 - Wallet.GetPowerup(boost));
        Wallet.AddCakes(Top - 3);
        Lives.SetCurrentEnergy(2, callEvent: false);
        var told = new List<int>();
        Wallet.OnGemsChangedAmount.Subscribe(told.Add);

        int Given(string what) => what == stock ? Top : 0;
        // The first grant fills the stock and the second meets it already full. For gems the event
        // must therefore tell 50 and then 0, not the amount asked for.
        for (var twice = 0; twice < 2; twice++)
            rig.Player.Grant(Given("coins"), Given("gems"), Given("lives"), Enumerable.Repeat(Given("boosts"), 7), Given("cakes"),
                Given("infinite lives"));
        rig.Restart();

        Assert.Equal(stock == "coins" ? Top : Top - 70, Wallet.Coins);
        Assert.Equal((stock == "gems" ? Top : Top - 50, stock == "cakes" ? Top : Top - 3), (Wallet.Gems, Wallet.Cakes));
        Assert.All(Enum.GetValues<POWERUPS>(), boost => Assert.Equal(stock == "boosts" ? Top : Top - 9, Wallet.GetPowerup(boost)));
        Assert.Equal(stock is "lives" or "infinite lives" ? MaxHearts : 2, Lives.CurrentEnergy);
        // The grant is in minutes, and Top minutes are more than 4,000 years, so passing the
        // 1,000-year mark shows that the time was neither dropped nor wrapped.
        Assert.Equal(stock == "infinite lives", Lives.GetRemainingInfiniteEnergyTime() > TimeSpan.FromDays(365 * 1000));
        Assert.Equal(stock == "gems" ? [50, 0] : [0, 0], told);
    }

    [Fact]
    public void APriceIsPaidExactlyFromTheTopAndANegativeOneTakesNothing()
    {
        rig.Progress.CurrentWorldData.SetCoins(Top);
        Wallet.SetGems(Top);
        Assert.True(Wallet.RemoveCoins(250, BUY_SOURCE.UpgradeKitchen, wantToPayWithGems: false).Success);
        Assert.True(Wallet.RemoveGems(5, BUY_SOURCE.Store));
        Assert.Equal((Top - 250, Top - 5), (Wallet.Coins, Wallet.Gems));

        // A negative price must not turn into a gift. int.MinValue is tried as well because its
        // negation does not fit in an int and gives int.MinValue again.
        Wallet.RemoveGems(-5, BUY_SOURCE.Store);
        Wallet.RemoveGems(int.MinValue, BUY_SOURCE.Store, checkInsufficient: false);
        Wallet.RemoveCoins(int.MinValue);
        Wallet.RemovePowerup(POWERUPS.TIME, int.MinValue);
        Assert.Equal((Top - 250, Top - 5, 3), (Wallet.Coins, Wallet.Gems, Wallet.GetPowerup(POWERUPS.TIME)));
    }

    [Fact]
    public void ADoubledRewardSaturatesAndANegativeAmountTakesNothing()
    {
        // Twice Top / 2 + 1 is 2,147,483,648, one more than an int holds, so the doubling itself
        // has to stop at Top. Consuming the plain reward afterwards adds to a purse that is
        // already full.
        var reward = new DailyLoginReward { Coins = -40, Gems = Top / 2 + 1, Hearts = -3, CakePowerUp = -2 };
        reward.TimePowerUp = -1;
        reward.Doubled().ConsumeReward();
        reward.ConsumeReward();

        Assert.Equal((0, Top, 0, 3), (Wallet.Coins, Wallet.Gems, Wallet.Cakes, Wallet.GetPowerup(POWERUPS.TIME)));
        Assert.Equal(MaxHearts, Lives.CurrentEnergy);
    }

    /// <summary>
    /// Each damaged value lies outside its range and must be read as the nearest bound, while valid
    /// neighbours in the same array stay as saved: -1, 2, 3, -4 becomes 0, 2, 3, 0.
    /// </summary>
    [Fact]
    public void ASaveThatOwnsLessThanNothingOrMoreThanTheMostIsReadAsTheNearestWithin()
    {
        var tree = Load(saved =>
        {
            saved.Player["i"] = JsonNode.Parse("""{"g":-5,"p":[-1,-2147483648,3,4,5,6,7],"c":-3}""");
            saved.Player["e"]!["c"] = 2_000_000;
            (saved.Player["w"], saved.Player["x"]) = (-2, int.MinValue);
            saved.Player["y"]!["cA"] = 9_999;
            saved.Player["d"]!["t"] = -4;
            saved.Player["d"]!["c"] = JsonNode.Parse("[-1,2,3,-4,5,6,7]");
            saved.Player["z"]!["q"] = -7;
            saved.Progress["w"]![0]!["c"] = -100;
            var restaurant = saved.Progress["w"]![0]!["r"]![0]!;
            (restaurant["a"]![0], restaurant["uk"]) = (-4, -3);
        });

        Assert.Equal((0, 0, 0), (tree.Inventory.Gems, tree.Inventory.Cakes, tree.Inventory.Coins));
        Assert.Equal([0, 0, 3, 4, 5, 6, 7], Enum.GetValues<POWERUPS>().Select(tree.Inventory.GetPowerup));
        Assert.Equal(MaxHearts, tree.EnergyData.CurrentEnergy);
        Assert.Equal((0, 0), (tree.RewardedsSeen, tree.InterstitialsSeen));
        Assert.Equal(tree.PiggyBank.MaxAmount, tree.PiggyBank.CurrentAmount);
        Assert.Equal(0, tree.DailyRewardData.TotalRewards);
        Assert.Equal([0, 2, 3, 0, 5, 6, 7], tree.DailyRewardData.ClaimedRewardsPerDay);
        Assert.Equal(PlayerSubscriptionData.QuestResetMax, tree.Subscription.GetQuestResetLeft());
        var restaurant = tree.Progress.Worlds[0].Restaurants[0];
        // Spent keys below zero count as none, so the keys available equal the keys earned.
        // Subtracting -3 instead would hand out three extra keys.
        Assert.Equal((0, restaurant.GetKeys()), (restaurant.Levels[0].Attempts, restaurant.CurrentAvailableKeys));
    }

    [Fact]
    public void CountersAtTheTopStayThere()
    {
        var tree = Load(saved =>
        {
            var restaurant = saved.Progress["w"]![0]!["r"]![0]!;
            (restaurant["a"]![0], restaurant["a"]![1], restaurant["uk"]) = (Top, Top, Top - 1);
            // Level 1 has three stars already, so the win below gains none and adds an attempt.
            // With fewer stars it would reset the attempts to 0 and the limit would go untested.
            restaurant["d"]![1] = 3;
        });
        var kept = tree.Progress.Worlds[0].Restaurants[0];
        kept.AddAttemptToLevel(0);
        kept.PassLevel(1);
        // Top - 1 spent keys plus a cost of 5 stop at Top, and the keys available end at 0 rather
        // than below it.
        kept.CompleteTask(0, 0, taskCost: 5);

        Assert.Equal((Top, Top), (kept.Levels[0].Attempts, kept.Levels[1].Attempts));
        Assert.Equal((Top, 0), (kept.Serialize().UsedKeys, kept.CurrentAvailableKeys));
    }

    [Fact]
    public void AnEventSavedWithLevelsPassedBelowNothingOrAtTheTopCountsWithin()
    {
        var tree = Load(saved =>
        {
            saved.Player["ff"] = JsonNode.Parse("""
                {"l":[-3,2147483647,2147483647],"r":[false,false,false],"s":{"d":11},"e":{"d":12},"j":"","n":0}
                """);
            saved.Player["ft"] = JsonNode.Parse("""{"c":-4,"s":{"d":11},"e":{"d":12},"g":[0,0],"a":[],"f":0,"n":0,"r":0,"j":"","t":0}""");
            saved.Player["sd"] = JsonNode.Parse("""{"c":2147483647,"s":{"d":11},"e":{"d":12},"g":[0,0],"a":[],"f":0,"n":0,"r":0,"j":"","t":0}""");
        });

        var festival = tree.FoodFestivalData;
        Assert.Equal([0, Top, Top], festival.Levels);
        // The levels read as 0, Top and Top. Their plain int sum would wrap to -2, so the total
        // has to stop at Top too.
        Assert.Equal(Top, festival.GetCompletedLevels());
        festival.PassLevel(1);
        Assert.Equal(Top, festival.Levels[1]);

        // A road saved past its end is read at its end and finished, so a pass counts one on from there.
        Assert.Equal(0, tree.FoodTruckData.CurrentLevel);
        var road = tree.SeasonalEventData;
        Assert.Equal((road.EventLevels.Levels.Length, true), (road.CurrentLevel, road.Finished));
        road.PassCurrentLevel();
        Assert.Equal((road.EventLevels.Levels.Length + 1, true), (road.CurrentLevel, road.Finished));
    }

    // Wallets near both limits, saved in any state, take rewards of any size and pay prices; every figure stays within its
    // bounds, a reward adds exactly what fits, a payment takes what it says, and a save and a load lose nothing.
    [Fact]
    public void RandomRewardsOnRandomWalletsNearBothLimitsPayWhatFitsAndLoseNothingOnAReload()
    {
        var figures = new Figures();
        // One thread, because the samples share the rig and its game, and Figures.Count adds to
        // its totals without locking.
        Gen.Select(Wallets, Acts.Array[1, 12]).Sample(
            sample => Play(sample.Item1, sample.Item2, figures), iter: 1000, threads: 1,
            print: sample => $"wallet {string.Join(',', sample.Item1)}; acts {string.Join("; ", sample.Item2.Select(act => act.Print()))}");

        TestContext.Current.TestOutputHelper?.WriteLine(figures.ToString());
        Assert.Equal((0, 0), (figures.Crashes, figures.DataLost));
        // A run that never touched a limit would pass without testing anything, so both ends must
        // have been reached at least once.
        Assert.True(figures.TopsReached > 0 && figures.FloorsReached > 0, figures.ToString());
    }

    /// <summary>
    /// The weights add up to nine: six parts fall within 400 of a limit, one is a small negative,
    /// one is int.MinValue and one is any int.
    /// </summary>
    private static readonly Gen<int> NearLimits = Gen.Frequency(
        (3, Gen.Int[0, 400]), (3, Gen.Int[Top - 400, Top]), (1, Gen.Int[-400, -1]), (1, Gen.Const(int.MinValue)), (1, Gen.Int));

    // Gems, coins, cakes, the seven boosts and lives, as a save may hold them.
    private static readonly Gen<int[]> Wallets = Gen.Select(NearLimits.Array[10], Gen.Int[-3, 8], (amounts, lives) => (int[])[.. amounts, lives]);

    /// <summary>
    /// Two acts in three are rewards, which push stocks up, against one price. Kind 0 pays in gems,
    /// 1 in coins, and 2 to 6 double as the enum value of the boost to take.
    /// </summary>
    private static readonly Gen<Act> Acts = Gen.Frequency(
        (4, Gen.Select(NearLimits.Array[12], amounts => (Act)new Reward(amounts))),
        (2, Gen.Select(Gen.Int[0, 6], NearLimits, Gen.Bool, (kind, price, checkedOrTopUp) => (Act)new Price(kind, price, checkedOrTopUp))));

    /// <summary>
    /// Plays one sample: loads the wallet, applies the acts in order while checking after each,
    /// then saves and reloads. A wrong figure fails the sample at once, whereas a lossy reload is
    /// only counted here and fails the test at its end.
    /// </summary>
    private void Play(int[] wallet, Act[] acts, Figures figures)
    {
        Interlocked.Increment(ref figures.Wallets);
        figures.Saw(wallet);
        NewPlayerData? tree = null;
        try
        {
            tree = Load(saved =>
            {
                saved.Player["i"] = new JsonObject { ["g"] = wallet[0], ["c"] = wallet[2], ["p"] = new JsonArray([.. wallet[3..10].Select(n => (JsonNode)n)]) };
                saved.Player["e"]!["c"] = wallet[10];
                saved.Progress["w"]![0]!["c"] = wallet[1];
            });
            var expected = new Held(tree);
            // The wallet is first checked against the clamped input, so a bad load is not taken
            // over as the starting point for the acts.
            Assert.Equal(new Held(Fit(wallet[0]), Fit(wallet[1]), Fit(wallet[2]), Math.Clamp(wallet[10], 0, MaxHearts), [.. wallet[3..10].Select(amount => Fit(amount))]), expected);

            foreach (var act in acts)
            {
                figures.Saw(act.Amounts);
                expected = act.Apply(tree, expected);
                var held = new Held(tree);
                Assert.Equal(expected, held);
                figures.Count(held);
            }

            var (player, progress, achievements) = tree.Serialize(local: true).ToJson();
            using var reloaded = new NewPlayerData(SerializableNewPlayerData.FromJson(player, progress, achievements), rig.Game);
            // Both checks are needed: equal text shows that a second save repeats the first, and
            // equal holdings show that the first one held the right figures.
            if (reloaded.Serialize(local: true).ToJson() != (player, progress, achievements) || new Held(reloaded) != expected)
                Interlocked.Increment(ref figures.DataLost);
        }
        catch (Exception error) when (error is not Xunit.Sdk.XunitException)
        {
            Interlocked.Increment(ref figures.Crashes);
            throw;
        }
        finally
        {
            // The tree is still null when the load itself threw.
            tree?.Dispose();
        }
    }

    /// <summary>
    /// Takes a long so that callers can add or subtract two ints without wrapping before the clamp:
    /// Top + 400 gives Top and 3 - 10 gives 0.
    /// </summary>
    private static int Fit(long amount) => (int)Math.Clamp(amount, 0, Top);

    /// <summary>
    /// Turns the rig's player into JSON, lets the callback spoil it and builds a separate player
    /// from the result; the rig's own player is not changed. The callback must edit the nodes in
    /// place, because nothing it returns is read.
    /// </summary>
    private NewPlayerData Load(Action<(JsonNode Player, JsonNode Progress)> damage)
    {
        var (player, progress, achievements) = rig.Player.Serialize(local: true).ToJson();
        var saved = (JsonNode.Parse(player)!, JsonNode.Parse(progress)!);
        damage(saved);
        return new NewPlayerData(SerializableNewPlayerData.FromJson(saved.Item1.ToJsonString(), saved.Item2.ToJsonString(), achievements), rig.Game);
    }

    /// <summary>
    /// What a player holds at one moment, used both as the expected and the actual side of a
    /// comparison. Boosts are in enum order, so a position in the array matches the boost of that
    /// value.
    /// </summary>
    private sealed record Held(int Gems, int Coins, int Cakes, int Lives, int[] Boosts)
    {
        public Held(NewPlayerData tree) : this(tree.Inventory.Gems, tree.Inventory.Coins, tree.Inventory.Cakes, tree.EnergyData.CurrentEnergy,
            [.. Enum.GetValues<POWERUPS>().Select(tree.Inventory.GetPowerup)])
        {
        }

        /// <summary>
        /// The equality a record generates would compare the two arrays by reference and call equal
        /// wallets different, so the boosts are compared item by item.
        /// </summary>
        public bool Equals(Held? other) => other is not null && (Gems, Coins, Cakes, Lives) == (other.Gems, other.Coins, other.Cakes, other.Lives)
            && Boosts.SequenceEqual(other.Boosts);

        /// <summary>
        /// Leaving out the boosts is allowed: equal wallets still get equal hashes, and wallets
        /// that differ only in boosts merely collide.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Gems, Coins, Cakes, Lives);

        public override string ToString() => $"gems {Gems}, coins {Coins}, cakes {Cakes}, lives {Lives}, boosts {string.Join(',', Boosts)}";
    }

    private abstract record Act
    {
        public abstract int[] Amounts { get; }

        /// <summary>
        /// Performs the act on the real tree and returns what the player should hold afterwards,
        /// worked out from the holdings before it. The caller makes the comparison.
        /// </summary>
        public abstract Held Apply(NewPlayerData tree, Held before);

        public abstract string Print();
    }

    // A reward vector of any origin: coins, gems, lives, five boosts, cakes, freezes, infinite minutes, second chances.
    private sealed record Reward(int[] Vector) : Act
    {
        public override int[] Amounts => Vector;

        public override Held Apply(NewPlayerData tree, Held before)
        {
            var reward = new DailyLoginReward();
            reward.RemoteConfig(Vector);
            tree.Grant(reward.Coins, reward.Gems, reward.Hearts, reward.GetPowerupArray(), reward.CakePowerUp, reward.InfiniteLivesTime);
            // A negative gift counts as zero, and the sum is made in long: Top - 10 held and 400
            // given is paid up to Top.
            static int Paid(int held, int given) => Fit((long)held + Math.Max(0, given));
            // Infinite time fills the hearts whatever else is given. Otherwise hearts are added up
            // to the maximum, so 4 and 3 make 5, and zero or fewer change nothing.
            var lives = reward.InfiniteLivesTime > 0 ? MaxHearts
                : reward.Hearts > 0 ? (int)Math.Min((long)before.Lives + reward.Hearts, MaxHearts) : before.Lives;
            return new(Paid(before.Gems, reward.Gems), Paid(before.Coins, reward.Coins), Paid(before.Cakes, reward.CakePowerUp), lives,
                [.. before.Boosts.Zip(reward.GetPowerupArray(), Paid)]);
        }

        public override string Print() => $"reward [{string.Join(',', Vector)}]";
    }

    // A price in gems, in coins (topped up with gems or not), or in one boost.
    private sealed record Price(int Kind, int Amount, bool Flag) : Act
    {
        public override int[] Amounts => [Amount];

        public override Held Apply(NewPlayerData tree, Held before)
        {
            var wallet = tree.Inventory;
            long price = Math.Max(0, Amount);
            switch (Kind)
            {
                case 0:
                    // With the check, a price above the purse is refused and takes nothing.
                    // Without it the purse is emptied to 0, yet the call still returns false.
                    bool enough = wallet.RemoveGems(Amount, BUY_SOURCE.Store, checkInsufficient: Flag);
                    Assert.Equal(before.Gems >= price, enough);
                    return before with { Gems = enough || !Flag ? Fit(before.Gems - price) : before.Gems };
                case 1:
                    // The split between coins and gems is taken from the payment itself. The
                    // asserts check that neither part is negative and that together they cover the
                    // price; the caller's comparison then shows that the wallet lost just these
                    // amounts.
                    var payment = wallet.RemoveCoins(Amount, BUY_SOURCE.UpgradeKitchen, wantToPayWithGems: Flag);
                    if (!payment.Success)
                        return before;
                    Assert.True(payment is { CoinSpent: >= 0, GemSpent: >= 0 }, $"{payment} takes less than nothing");
                    // Gems are whole, so the payment may be worth more than the price: at ten
                    // coins a gem, 233 coins and 2 gems pay 250 with 3 over. The product is made
                    // in double because it can exceed an int.
                    Assert.True(payment.CoinSpent + (double)payment.GemSpent * GameController.Instance.GameSettings.GemToCoin >= price);
                    return before with { Coins = before.Coins - payment.CoinSpent, Gems = before.Gems - payment.GemSpent };
                default:
                    wallet.RemovePowerup((POWERUPS)Kind, Amount);
                    // Only the chosen boost changes, and a price above the stock leaves it at 0.
                    return before with { Boosts = [.. before.Boosts.Select((held, i) => i == Kind ? Fit(held - price) : held)] };
            }
        }

        public override string Print() => $"price {Amount} of kind {Kind}{(Flag ? " (checked or topped up)" : "")}";
    }

    private sealed class Figures
    {
        public int Wallets;
        public int Crashes;
        public int DataLost;
        public int TopsReached;
        public int FloorsReached;
        /// <summary>
        /// The two bounds start at opposite extremes, so the first value seen replaces both.
        /// </summary>
        private long lowest = long.MaxValue;
        private long highest = long.MinValue;

        public void Saw(IEnumerable<int> values)
        {
            foreach (var value in values)
                (lowest, highest) = (Math.Min(lowest, value), Math.Max(highest, value));
        }

        public void Count(Held held)
        {
            // Lives are left out, because their top is MaxHearts and not Top.
            int[] amounts = [held.Gems, held.Coins, held.Cakes, .. held.Boosts];
            TopsReached += amounts.Count(amount => amount == Top);
            FloorsReached += amounts.Count(amount => amount == 0);
        }

        public override string ToString() =>
            $"wallets tried {Wallets}, values from {lowest} to {highest}, tops reached {TopsReached}, floors reached {FloorsReached}, "
            + $"crashes {Crashes}, data lost {DataLost}";
    }
}
