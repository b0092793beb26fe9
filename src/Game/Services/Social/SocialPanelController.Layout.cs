/*
 * Builds the social window: the chef with his speech bubble and free-life button on one side, and
 * the tabs, page area and login reminder on the other. BuildWindow fills the node fields through
 * As(out ...), so Open and OnEnable can use them only once the window is built. The page area
 * holds the mail page and the friends picture together, and Open decides which of them is visible.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Services.Social;

public sealed partial class SocialPanelController
{
    private const float PageWidth = 900;
    private const float FullPageHeight = 600;
    private const float ReminderHeight = 116;
    private const float Gap = 16;
    private const float BelowCurrencyBar = -82;
    /// <summary>
    /// 600 - 116 - 16 = 468, so page, gap and reminder together are as tall as the full page that
    /// Open sets when the reminder is hidden.
    /// </summary>
    private const float ShortPageHeight = FullPageHeight - ReminderHeight - Gap;

    private Tabs tabs = null!;
    private Node pageArea = null!;
    private Picture friendsPicture = null!;
    private Node loginReminder = null!;
    private Label chefBubbleText = null!;
    private Node chefHat = null!;

    /// <summary>
    /// Tab labels follow the order of the Page enum and the callback casts the tab index back to
    /// Page, so reordering the enum moves both. Each member name is also part of a text key, such
    /// as SocialPanel.Mail.
    /// </summary>
    protected override Node BuildWindow() =>
        Popup("SocialPanel.Title", onClose: Close,
                Row(gap: 28,
                    ChefCorner(),
                    Column(Gap,
                        Tabs(page => Open((Page)page), 214, [.. Enum.GetNames<Page>().Select(page => $"SocialPanel.{page}")]).As(out tabs),
                        new Box(Palette.Well, 28).Sized(PageWidth, ShortPageHeight).As(out pageArea)
                            .Holding(MailPanel, Picture(null).Scaled(1.3f).As(out friendsPicture)),
                        LoginReminder().As(out loginReminder))))
            .Set(popup => popup.Window.Y = BelowCurrencyBar).Holding(envelope).Named("SocialPanel").Hidden();

    private Node ChefCorner() =>
        Space(380, 696).Holding(
            Space(380, 460).Clipped().Dock(Edge.Bottom, 0, 70)
                .Holding(Character.Create(Cast.Chef, Clips.Idle, realTime: true).Scaled(0.84f).At(0, -222)),
            new Box(Palette.Frame, 18).Solid().Glossy().Sized(380, 96).Dock(Edge.Bottom),
            SpeechBubble(Edge.Bottom, Text(size: 30).Wrap(320, 140).As(out chefBubbleText)).Dock(Edge.Top),
            GoButton("SocialPanel.FreeLife", ClaimChefHat, 344).WithIcon("ui/icons/life").Tall(88).Pulsing(0.03f)
                .Dock(Edge.Bottom, 0, 16).Named("ChefHat").As(out chefHat));

    /// <summary>
    /// The widths are tuned to 900: the text runs from 106 to 666 and the button starts at 680 (900
    /// - 20 - 200), which leaves 14 between them.
    /// </summary>
    private Node LoginReminder() =>
        new Box(Color.Hex(0xd9ecfb), 28).Outlined(Palette.Secondary).Sized(PageWidth, ReminderHeight).Named("LoginReminder").Holding(
            Icon("info", 64).Dock(Edge.Left, 24),
            Text("SocialPanel.LoginReminder", 28).Wrap(560, 100).Aligned(Edge.Left).Dock(Edge.Left, 106),
            SecondaryButton("SocialPanel.Later", FBLater, 200).Tall(76).Dock(Edge.Right, 20, 3).Named("Later"));
}
