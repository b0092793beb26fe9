using SkilletStreet.Game;
using SkilletStreet.Game.Shop.Catalogue;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Shop;

/// <summary>A player with every shelf of the shop open to them, and what they own.</summary>
public abstract class ShopTest : IDisposable
{
    protected static readonly Career Regular = new(0, 1, 24) { Gems = 10 };
    protected static readonly Career Offered = Regular with { Arrange = player => player.StarterPackData.StartOffer(1) };

    private HeadlessGame? game;

    // The diary's login reward pays only with network time, which the embedded server stands in for.
    protected GameSetup Setup { get; set; } = new() { NetworkTime = true };

    protected HeadlessGame Game => game ??= new HeadlessGame(Setup);

    protected InAppSO Catalogue => Game.Controller.InAppPurchases;

    protected int Gems => Game.Player.Inventory.Gems;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Break(Service service, Fault fault) => App.Platform.Faults[service] = fault;

    /// <summary>Gems, minutes of infinite lives to the nearest ten, then each boost.</summary>
    protected int[] Belongings()
    {
        var minutes = Math.Max(0, Game.Player.EnergyData.GetRemainingInfiniteEnergyTime().TotalMinutes);
        return [Gems, (int)Math.Round(minutes / 10) * 10, .. Enum.GetValues<POWERUPS>().Select(Game.Player.Inventory.GetPowerup)];
    }

    /// <summary>What the player will own once the products are credited.</summary>
    protected int[] BelongingsWith(params IEnumerable<CatalogueProduct> products)
    {
        var owned = Belongings();
        foreach (var goods in products.Select(product => product.Goods))
        {
            int[] bought = [goods.Gems, goods.InfiniteMinutes, .. goods.Powerups];
            owned = [.. owned.Select((held, kind) => held + bought.ElementAtOrDefault(kind))];
        }

        return owned;
    }

    /// <summary>Buys by taps, and checks that exactly the product's contents arrive.</summary>
    protected void Buy(CatalogueProduct product, string? button = null)
    {
        var expected = BelongingsWith(product);
        Game.Taps(button ?? $"{product.Name}/Buy");
        Assert.Equal(Game.Controller.InAppManager.GetLocalizedPriceString(product.Name), ((Label)Game.Find("StoreSheet/Price")!).Text);
        Game.ConfirmPurchase();
        ClaimReward();
        Assert.Equal(expected, Belongings());
    }

    protected void ClaimReward()
    {
        Game.Tap("GlobalReward/Claim");
        Game.Until(() => !Game.Sees("GlobalReward"));
    }

    protected void AssertACrashLosesNothing()
    {
        var owned = Belongings();
        Game.Kill();
        Game.Restart();
        Game.OpenQuietMap();
        Assert.Equal(owned, Belongings());
    }

    protected string[] TextsOf(string name) => Game.TextsOf(name);
}
