/*
 * Lays out the currency bar as a row at the top edge: lives, coins, gems, keys and festival
 * plates. The parts of the lives banner are kept in fields because DrawLives and the countdowns
 * switch and refill them. Plus buttons on coins and gems are added only where the bar has store
 * buttons.
 */
namespace SkilletStreet.Game.LevelUi.Currency;

public sealed partial class CurrencyUI
{
    private const float HatSize = 62;

    /// <summary>
    /// One picture for each life slot. The number is fixed when the bar is created, so a later
    /// change of MaxHearts does not add slots.
    /// </summary>
    private readonly Picture[] lifeImages = [.. Enumerable.Range(0, MaxHearts).Select(_ => Picture(FullLife, HatSize))];
    private readonly Pill keysBanner = Pill("ui/icons/key", 150);
    private readonly Pill foodFestivalPlatesBanner = Pill("ui/icons/dish", 160).Hidden();
    private readonly Label lifeRechargeTime = Figure("", 28).Fit(166);
    private readonly Box energyBanner = new(Palette.Ink.Faded(0.88f), 32);
    private Flow normalLives = null!;
    private Picture infiniteLives = null!;
    private Button plusLivesButton = null!;

    protected override Node Build()
    {
        coins.Pill.Icon.Attach(new ReplaceCoin());
        if (HasStoreButtons)
        {
            coins.Pill.WithPlus(OpenStore, "MoreCoins");
            gems.Pill.WithPlus(OpenStore, "MoreGems");
        }
        return Row(50,
                LivesBanner(),
                coins.Pill.Named("Coins"),
                gems.Pill.Named("Gems"),
                keysBanner.Named("Keys"),
                foodFestivalPlatesBanner)
            .Dock(Edge.Top, 0, 26);
    }

    /// <summary>
    /// The hats and the infinite sign are alternatives, and DrawLives shows one of them. The plus
    /// button passes TopBar as the source that OnRefillWanted hands on.
    /// </summary>
    private Box LivesBanner() => energyBanner.Named("Lives").Sized(0, 64).Padded(10, 0).Holding(
        Row(4,
            Row(-16, lifeImages).At(0, 2).As(out normalLives),
            Icon("life-infinite", 84).At(-12, 2).Hidden().As(out infiniteLives),
            lifeRechargeTime,
            IconButton("plus", Palette.Go, () => PlusLivesButton("TopBar"), 56).Named("MoreLives").At(10, 3).As(out plusLivesButton)));
}
