/*
 * Builds the revival window: the mishap, an arrow and the boost, then the words, then a cost pill
 * beside one button that serves for both using and buying. UpdatePanelState fills in the mishap,
 * the cost and the button's label.
 */
using SkilletStreet.Game.LevelUi.Boosts;

namespace SkilletStreet.Game.LevelUi.Offers;

public sealed partial class SecondChancePanel
{
    private Picture mishap = null!;
    private Pill cost = null!;
    private TextButton useButton = null!;

    public override Button UseButton => useButton;

    /// <summary>
    /// Boost is constant in this class, so its picture can be set here once; the pill's icon is
    /// only a start and turns into a gem when gems are asked.
    /// </summary>
    protected override Popup BuildWindow() =>
        Popup("ExtraChance.Tittle", ClosePanel,
            Row(26,
                Picture(null).Rocking(2).As(out mishap),
                Icon("arrow", 76).Tinted(Palette.Coins),
                Group(Picture("levelui/panels/stage", 280), Picture(Boost.Sprite(), 210).Bobbing(), Twinkles(260, 240))),
            Column(4,
                Text("ExtraChance.Tittle", 46).Fit(700),
                Paragraph("ExtraChance.Description", 720, 32).Colored(Palette.SmallPrint),
                Space(1, 12)),
            Row(48,
                Pill(Boost.Sprite(), 170).Named("Cost").As(out cost),
                GoButton(null, UseExtraChance, 340).Named("Use").Spends().As(out useButton)))
        .Set(popup => popup.Window.Y = 0);
}
