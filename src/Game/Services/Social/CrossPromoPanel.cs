/*
 * Shows a popup whose button opens the developer page URL held in GameIDsSO. The popup is built
 * hidden; OpenWindow makes it visible, and closing goes through the WindowCloser attached to the
 * same node.
 */
namespace SkilletStreet.Game.Services.Social;

/// <summary>Points a player who has finished a world to the maker's other games.</summary>
public sealed class CrossPromoPanel : View
{
    private readonly WindowCloser closer = new();

    public void OpenWindow()
    {
        // Set on opening, so the promotion counts as shown even if the player closes it without
        // pressing the button.
        GameController.Instance.CrossPromoShown = true;
        Node.Active = true;
    }

    protected override Node Build() =>
        Popup("CrossPromo.Title", onClose: closer.CloseWindow,
                Group(Glow(700), Picture("ui/services/more-games").Sized(650, 340).Bobbing(6), Twinkles(700, 300)),
                Paragraph("CrossPromo.Desc", 760),
                GoButton("CrossPromo.Button", OnCrossPromoBtnClick, 420).Named("MoreGames"))
            .Ribboned(RibbonColor.Purple).Behind(Rays(1500))
            .With(closer).Named("CrossPromo").Hidden();

    private static void OnCrossPromoBtnClick() => Web.Open(GameController.Instance.GameIDsSO.DeveloperPageUrl);
}
