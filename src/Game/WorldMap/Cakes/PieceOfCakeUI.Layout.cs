/*
 * Lays out the giveaway's card and switches it between its locked and unlocked looks. Build
 * creates both groups in the same place and stores the parts that change; Draw then shows one
 * group and fills in the texts. The countdown in the other half of the class writes to the claim
 * button made here.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using static SkilletStreet.Game.WorldMap.Cakes.CakeGiveaway;

namespace SkilletStreet.Game.WorldMap.Cakes;

public sealed partial class PieceOfCakeUI
{
    private static readonly Color Icing = Color.Hex(0xf472a8);

    /// <summary>
    /// Null until Build assigns them, so Draw and the countdown must not run before it.
    /// </summary>
    private Label title = null!, youHave = null!, giveAmount = null!, unlockRestaurant = null!;
    private Node topBanner = null!, artwork = null!, whenUnlocked = null!, whenLocked = null!, infoPanel = null!;
    private TextButton claimButton = null!;

    public Button Button { get; private set; } = null!;

    /// <summary>
    /// The card itself and its inner button both call OpenPieceOfCakePanel, so a tap on either
    /// leads to the same window or lock message.
    /// </summary>
    protected override Node Build() => Button = Tappable(OpenPieceOfCakePanel,
        Card().Sized(290, 320),
        new Box(Icing, 22).Solid().Glossy().Sized(290, 56).At(0, 132).As(out topBanner),
        Heading(null, 30).Fit(270).At(0, 132).As(out title),
        Group(Picture("levelui/panels/stage", 132), Icon("cake", 112)).At(0, 32).As(out artwork),
        Group(Icon("lock", 76).At(52, -2), BoostPurchaseButton.WhereItUnlocks(Settings.UnlockLevel, out unlockRestaurant)).As(out whenLocked),
        Group(
            Figure("", 44).At(84, -4).As(out giveAmount),
            Text(null, 26).Fit(260).At(0, -54).As(out youHave),
            GoButton(null, OpenPieceOfCakePanel, 230).Tall(72).At(0, -110).Named("Open").As(out claimButton),
            Card(Text("BoostInfo.MiniCake", 26).Wrap(250, 150)).Padded(12, 8).Sized(278, 172).At(0, 14).Named("About").As(out infoPanel),
            IconButton("info", Palette.Attention, ShowInfoPanel, 48).Named("Info").At(-122, 82).Set(info => info.Reach = 12))
            .As(out whenUnlocked)).Named("CakeCard");

    private void Draw(bool unlocked)
    {
        (whenUnlocked.Active, whenLocked.Active) = (unlocked, !unlocked);
        // The banner and the artwork stay visible in both states, so greying marks them as locked.
        topBanner.Grey = artwork.Grey = !unlocked;
        title.Bind(() => unlocked ? Localization.GetString("Boost.MiniCake") : "???");
        unlockRestaurant.Bind(RestaurantName);
        youHave.Bind(OwnedText);
        // Plain text, not bound: a bigger batch appears only when Draw runs again, as it does
        // after the upgrade broadcast.
        giveAmount.Text = $"x{CakesPerClaim}";
    }
}
