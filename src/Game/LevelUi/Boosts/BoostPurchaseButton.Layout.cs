/*
 * Builds the card of the shop as one node tree and stores in fields the parts that the rest of the
 * class shows, hides and refills. The locked, buyable and claimable faces lie over one another,
 * and UpdateThis chooses between them; only the info panel is hidden from the start. The tile
 * itself, the buy button and the claim button all call BuyThis, which picks the action from the
 * card's state.
 */
namespace SkilletStreet.Game.LevelUi.Boosts;

public sealed partial class BoostPurchaseButton
{
    /// <summary>
    /// Build fills these through its As calls, so code that uses them must run after it.
    /// </summary>
    private Label powerupName = null!, youHave = null!, amountToGive = null!, unlockRestaurant = null!;
    private Box topBanner = null!, infoPanel = null!;
    private Picture icon = null!, lockIcon = null!;
    private TextButton buyButton = null!, claimButton = null!;
    private Button infoButton = null!;
    private Node artwork = null!;
    private Node whereItUnlocks = null!;
    private Animator animator = null!;

    protected override Node Build()
    {
        // The price, pack size and info text are fixed here. The name and the owned count stay
        // empty until UpdateThis binds them.
        var details = boost.Details();
        var tile = Tappable(BuyThis,
            Card().Sized(290, 320),
            new Box(Palette.Secondary, 22).Solid().Glossy().Sized(290, 56).At(0, 132).As(out topBanner),
            Heading(null, 30).Fit(270).At(0, 132).As(out powerupName),
            Group(Picture("levelui/panels/stage", 132), Picture(boost.Sprite(), 112).As(out icon)).At(0, 32).As(out artwork),
            Figure($"x{details.AmountToGive}", 44).At(84, -4).As(out amountToGive),
            Icon("lock", 76).At(52, -2).As(out lockIcon),
            Text(null, 26).Fit(260).At(0, -54).As(out youHave),
            WhereItUnlocks(details.UnlockLevelInRestaurant, out unlockRestaurant).As(out whereItUnlocks),
            PriceButton("gem", BuyThis, 230).Tall(72).At(0, -110).Named("Buy").Spends().As(out buyButton),
            GoButton("Boost.Free", BuyThis, 230).Tall(72).At(0, -110).Named("Claim").As(out claimButton),
            Sparks().At(0, 32).As(out var sparks),
            Card(Text(details.InfoString, 26).Wrap(250, 150)).Padded(12, 8).Sized(278, 172).At(0, 14).Hidden().As(out infoPanel),
            IconButton("info", Palette.Attention, ShowInfoPanel, 48).Named("Info").At(-122, 82).As(out infoButton)).Spends();
        infoButton.Reach = 12;
        buyButton.Label.SetNumber(details.Price);
        // Reward calls UpdateYouHaveText at its very start, so the owned count is renewed while
        // the icon swells to 1.4 and settles back to 1.
        animator = tile.Attach(new Animator(
            new Clip("Idle").Scale(icon, 1, 1),
            new Clip("Reward", 0.5f).Scale(icon, Curve.Through(1, 1.4f, 0.9f, 1)).At(0, sparks.Play).At(0, UpdateYouHaveText))
        { RealTime = true });
        return tile.Named($"Tile{boost}");
    }

    /// <summary>The foot of a locked card of the shop, the same on every one: where it unlocks, and that it is locked.</summary>
    public static Node WhereItUnlocks(int levelInRestaurant, out Label restaurant) => Group(
        Text(null, 28).Fit(264).At(0, -56).As(out restaurant),
        // A fixed tag, the same in every language.
        Figure($"LVL {Numbers.Digits(levelInRestaurant + 1)}", 34).Fit(264).At(0, -94),
        SmallPrint("Label.Blocked", 26).Fit(260).At(0, -134));
}
