/*
 * Tests the cake card and its upgrade panel in a headless game, on a bare screen that the
 * constructor builds for a player with 1000 gems. The tests tap controls by name and then compare
 * the wallet, the texts on screen and the journal with the numbers in the game's settings. Waiting
 * times are not sat out: ClaimedAgo moves the last claim into the past instead. The last test
 * leaves the bare screen for the real map, with settings of its own.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.WorldMap.Cakes;
using SkilletStreet.Tests.Services;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

public sealed class CakeTests : IDisposable
{
    private const int Gems = 1000;

    private readonly HeadlessGame game = new();
    private readonly PieceOfCakeUpgradePanel panel;
    private readonly PieceOfCakeUI card;

    public CakeTests()
    {
        game.Enter(new Career { Gems = Gems });
        panel = new PieceOfCakeUpgradePanel();
        // Forced open, because the career entered above has not reached the level that unlocks the
        // cakes.
        card = new PieceOfCakeUI(panel) { ForceUnlock = true };
        // The boost button is there for its info bubble, which has to give way to the card's and
        // the other way round.
        game.OpenEmpty(build: () => Screen(Row(gap: 20, card, new BoostPurchaseButton(POWERUPS.TIME)), panel));
    }

    private PieceOfCakeSO Settings => game.Controller.GameSettings.PieceOfCakeSO;
    private PlayerInventoryData Wallet => game.Player.Inventory;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstBatchIsFreeAndTheNextComesWhenTheWaitIsOver()
    {
        game.Tap("CakeCard");
        game.Tap("CakePanel/Claim");
        Assert.Equal((Settings.CocktailsGiven[0], Gems), (Wallet.Cakes, Wallet.Gems));
        game.Tap("CakePanel/Close");
        game.Wait(1);
        Assert.False(game.Reads("Label.Claim") || game.Sees("FlyingCake"));

        // Two seconds of the wait are left, so the label has to come back by itself within the
        // four allowed, with no tap to refresh the card.
        ClaimedAgo(TimeSpan.FromHours(Settings.HoursBetweenPickup) - TimeSpan.FromSeconds(2));
        game.Until(() => game.Reads("Label.Claim"), seconds: 4);
    }

    /// <summary>
    /// 190 minutes are six half hours and ten minutes of a seventh, so 70 gems; a single minute
    /// already costs 10. With 69 gems the 70 cannot be paid, and nothing may change.
    /// </summary>
    [Theory]
    [InlineData(190, Gems, 70)]
    [InlineData(1, Gems, 10)]
    [InlineData(190, 69, 0)]
    public void SkippingTheWaitCostsTenGemsForEachHalfHourBegun(int minutesLeft, int gems, int paid)
    {
        Wallet.SetGems(gems);
        ClaimedAgo(TimeSpan.FromHours(Settings.HoursBetweenPickup) - TimeSpan.FromMinutes(minutesLeft));
        var before = game.Player.CakesData.CakeLastTime;

        game.Tap("CakeCard");
        game.Tap("CakePanel/Claim");

        Assert.Equal((gems - paid, paid > 0 ? Settings.CocktailsGiven[0] : 0), (Wallet.Gems, Wallet.Cakes));
        // Only a paid skip starts a new wait; a refused one must leave the time of the last claim
        // alone.
        Assert.Equal(paid > 0, game.Player.CakesData.CakeLastTime > before);
    }

    [Fact]
    public void ABatchStopsAtTheLimitAndAFullBoxIsChargedNothing()
    {
        // One cake short of the limit, so the free batch fills the box and its surplus is dropped.
        // The second tap then meets a full box and must take no gems.
        Wallet.AddCakes(Settings.MaxCakes - 1);
        game.Tap("CakeCard");
        game.Tap("CakePanel/Claim");
        game.Tap("CakePanel/Claim");

        Assert.Equal((Settings.MaxCakes, Gems), (Wallet.Cakes, Wallet.Gems));
        Assert.True(game.Reads("PieceOfCake.Full"));
    }

    [Fact]
    public void EveryUpgradeIsPaidForAndTheLastGivesTheLargestBatch()
    {
        game.Tap("CakeCard");
        // One tap for each price in the list. The starting gems have to cover their sum, or the
        // last upgrade would be refused.
        foreach (var _ in Settings.IncreasePrice)
            game.Tap("CakePanel/Upgrade");
        game.Tap("CakePanel/Claim");

        Assert.False(game.Sees("CakePanel/Upgrade"));
        Assert.Equal((Gems - Settings.IncreasePrice.Sum(), Settings.CocktailsGiven[^1]), (Wallet.Gems, Wallet.Cakes));
        Assert.EndsWith($"UpgradeLevel={Settings.IncreasePrice.Length}", game.Journal().Last(line => line.StartsWith("UpgradeCocktail")));
    }

    [Fact]
    public void ALockedCardOnlySaysWhereItUnlocksUntilTheNextMap()
    {
        card.ForceUnlock = false;
        // Levels count from zero in the settings and from one on screen.
        Assert.Contains($"LVL {Settings.UnlockLevel + 1}", game.Texts);

        game.Tap("CakeCard");

        Assert.True(game.Reads("Label.KeepPlaying"));
        Assert.False(panel.IsLive || PieceOfCakeUI.IsAvailable());

        // Its lock is the one it was built with; a card built after the level opens is open.
        game.Player.Progress.GetLevel(Settings.UnlockWorld, Settings.UnlockRestaurant, Settings.UnlockLevel)!.LevelDifficulty =
            LEVEL_DIFFICULTY.UNLOCKED;
        // Hiding and showing the node makes the card live again without building it anew, so its
        // lock has to stay as it was.
        card.Node.Active = false;
        game.Wait(0.1f);
        card.Node.Active = true;
        game.Wait(0.1f);
        Assert.Contains($"LVL {Settings.UnlockLevel + 1}", game.Texts);
        // The var pattern matches whatever it is given and serves only to name the panel inside
        // the expression, so the null branch is not reached.
        game.OpenEmpty(build: () => new PieceOfCakeUpgradePanel() is var next ? Screen(new PieceOfCakeUI(next), next) : null!);
        Assert.True(game.Reads("Label.Claim") && !game.Texts.Contains($"LVL {Settings.UnlockLevel + 1}"));
    }

    [Fact]
    public void OneInfoBubbleShowsAtATimeAndNotForLong()
    {
        game.Tap("CakeCard/Info");
        game.Tap("TileTIME/Info");
        Assert.False(game.Sees("CakeCard/About"));

        game.Tap("CakeCard/Info");
        Assert.True(game.Sees("CakeCard/About") && !game.Reads("Boost.Time.Info"));
        // Longer than a bubble stays up, so it has to vanish without another tap.
        game.Wait(3.5);
        Assert.False(game.Sees("CakeCard/About"));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void TheMapPointsAtTheCakesUntilTheirLevelIsUnlocked(int level, bool pointed)
    {
        // Moves the unlock to level index 5 of the first restaurant. The file is read on a
        // restart, so it has to be written before that call.
        const string Sooner = """{ "game": { "pieceOfCakeSO": { "unlockRestaurant": 0, "unlockLevel": 5 } } }""";
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), Sooner);
        game.Restart();

        game.OpenQuietMap(new Career(0, 0, level));

        Assert.Equal((pointed, !pointed), (game.CanTap("UpcomingCakes"), PieceOfCakeUI.IsAvailable()));
    }

    /// <summary>
    /// Counts back from the controller's clock, the one that the tests' claims are measured by,
    /// rather than from the system's.
    /// </summary>
    private void ClaimedAgo(TimeSpan span) => game.Player.CakesData.SetLastTime(game.Controller.GetTime() - span);
}
