/*
 * Builds the look of the win panel in two stages. Build makes the frame, the buttons and the
 * confetti around an empty content column; later either LayOutPrizes, for a normal win, or
 * LayOutEvent fills that column. The fields set to null! are assigned through As(out ...) in these
 * stages, so the prize labels and banners may be used only after LayOutPrizes.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.LevelUi.Results;

public sealed partial class WinPanel
{
    private const float ChefGap = 300;
    private const float ButtonGap = 28;

    /// <summary>How far the festival's buttons stand in from the left.</summary>
    private const float ButtonInset = 240;

    private readonly StarRow stars = new();
    private readonly Character chef = new(Cast.Chef, Clips.WinIdle, realTime: true);
    /// <summary>
    /// Stays empty until the kind of win is known.
    /// </summary>
    private readonly Flow content = Column(16);
    private Popup window = null!;
    private Particles confetti = null!;
    private TextButton doubleRewardButton = null!, claimButton = null!;
    private Node claimSlot = null!, coinsBanner = null!, gemsBanner = null!, keysBanner = null!, gameEventBadge = null!;
    private Node buttonInset = null!;
    private Label coinsText = null!, gemsText = null!, comboText = null!, gameEventText = null!;
    private Picture gameEventImage = null!;

    /// <summary>The layer the prizes fly in, which belongs above the currency bar.</summary>
    public Node Flights { get; } = Screen();

    /// <summary>
    /// The popup gets no close action. The claim button sits in a slot of fixed size, so the row
    /// keeps its width while the button is hidden and does not jump when it appears; the slot pops
    /// in while the button inside it pulses. The hidden space is 240 - 28 = 212 wide, because the
    /// row adds its own gap of 28 to reach the full inset.
    /// </summary>
    protected override Node Build() =>
        Popup("WinPanel.Title", onClose: null,
            content,
            Row(ButtonGap,
                Space(ButtonInset - ButtonGap, 1).Hidden().As(out buttonInset),
                VideoButton(null, DoubleCoinsButton, 320).Named("Double").Hidden().As(out doubleRewardButton),
                Group(GoButton("WinPanel.Claim", ClaimButton, 360).Named("Claim").Pulsing(0.025f).Hidden().As(out claimButton))
                    .Sized(360, 104).As(out claimSlot)))
        .LeftBy(claimButton)
        .Behind(Picture("levelui/panels/rays", 1700).Spinning(-8))
        .Holding(Confetti(140).At(0, 40).As(out confetti))
        .As(out window).Hidden();

    protected override void OnCreate()
    {
        window.Window.Y = -60;
        window.Window.Add(ResultParts.Beside(chef, ChefGap));
    }

    private void LayOutPrizes()
    {
        // The empty first space keeps the column at least 730 wide. The combo line is hidden when
        // the level earned no combo coins.
        content.Holding(
            Space(730, 1),
            stars,
            SmallPrint("WinPanel.Rewards", 34),
            Row(20,
                Prize(Current.WorldArt.WorldShinyCoin, 240, out coinsText).Named("CoinsPrize").As(out coinsBanner),
                Prize("ui/icons/gem", 190, out gemsText).Named("GemsPrize").As(out gemsBanner),
                Prize("ui/icons/key", 190, out var keysText).Named("KeyPrize").As(out keysBanner)),
            Text(null, 38).Colored(Color.Hex(0xe07b00)).Sized(600, 46)
                .Hidden(GameManager.Instance.CurrentComboCoins == 0).As(out comboText));
        // A win brings one key at most, so this figure is fixed, while coins and gems are set by
        // PrepareForNormalWin.
        keysText.SetNumber(1);
        doubleRewardButton.Label.Text = "x2";
        doubleRewardButton.Holding(Picture(Current.WorldArt.WorldGenericCoin, 76).Dock(Edge.TopRight, -14, -26).Rocking(10));
        // Docked to the window and not to the column, so the badge can appear late without moving
        // the prizes.
        window.Window.Add(
            Group(Rays(360), Picture("levelui/panels/medal", 180), Picture(null, 116).At(0, 4).As(out gameEventImage),
                    Figure("", 60).At(0, -88).As(out gameEventText))
                .Named("EventPoints").Dock(Edge.Right, -220).Hidden().As(out gameEventBadge));
    }

    // See-through until its turn, so that the row keeps its shape.
    private static Box Prize(string sprite, float width, out Label amount) =>
        Well(Glow(170).At(0, 26), Picture(sprite, 112).At(0, 28), Figure("", 54).Fit(width - 24).At(0, -58).As(out amount))
            .Sized(width, 196).Faded(0);
}
