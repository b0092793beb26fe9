/*
 * Builds the window that the base class asks for: the boost's picture, the words and a row of
 * three buttons, with the bundle offer at the right and a talking chef at the left. Texts and
 * sprites that depend on the loss start as null and are captured in fields, which UpdatePanelState
 * fills at each refresh, so BuildWindow has to run first.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.LevelUi.Offers;

public sealed partial class ExtraChancePanel
{
    private readonly MomentumOffer momentum = new();
    private Picture boostIcon = null!;
    private Label helping = null!, description = null!, useQuantityText = null!, loseStreakChefText = null!;
    private TextButton useButton = null!, buyButton = null!, videoButton = null!;
    private Node loseStreakChef = null!;

    public override Button UseButton => useButton;

    protected override Popup BuildWindow()
    {
        var window = Popup("ExtraChance.Tittle", ClosePanel,
            Group(Picture("levelui/panels/stage", 320), Picture(null, 230).Bobbing().As(out boostIcon), Twinkles(320, 280),
                Figure("", 84).Colored(Color.Hex(0xb6f77a)).At(190, 70).Rotated(8).As(out helping)),
            Column(4, Paragraph(null, 700, 38).As(out description), SmallPrint(null, 32).As(out useQuantityText), Space(1, 12)),
            Row(24,
                VideoButton(null, WatchVideo, 300).Named("Video").As(out videoButton),
                GoButton("ExtraChance.Use", UseExtraChance, 340).Named("Use").As(out useButton),
                PriceButton("gem", BuyExtraChance, 340).Named("Buy").Spends().As(out buyButton)));
        // Both side pieces belong to the inner window and so travel with it when it slides, which
        // is why StepAside hides them.
        window.Window.At(0, 0).Holding(
            momentum.Node.Dock(Edge.Right, -500, -40),
            Group(
                Character.Create(Cast.Chef, Clips.Talk, realTime: true).At(0, -200),
                SpeechBubble(Edge.Bottom, Paragraph(null, 360, 32).As(out loseStreakChefText)).PinnedBy(Edge.Bottom).At(0, 290))
                .Sized(1).Dock(Edge.Left, -270, -40).As(out loseStreakChef));
        return window;
    }
}
