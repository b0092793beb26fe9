/*
 * Builds the title screen: the street, the splash with its buttons, and the popups for consent and
 * a forced update. Build fills the node fields, and the rest of the class then shows, hides or
 * opens those nodes, so none may be used before it has run. When a login starts, the play button
 * and both side panels pop out and the opening time takes their place.
 */
using SkilletStreet.Game.Core.Startup.Title;

namespace SkilletStreet.Game.Core.Startup;

public sealed partial class InitController
{
    private const float Margin = 28;

    private readonly SplashAnimation splash = new();
    /// <summary>
    /// Takes the same VersionWait that limits the wait for a known game version after login.
    /// </summary>
    private readonly OpeningTime openingTime = new(VersionWait);
    /// <summary>
    /// Holds the pulsing group around the button, not the button itself, so popping it out takes
    /// both away.
    /// </summary>
    private Node playButton = null!;
    private Node socialPanel = null!;
    private Node helpPanel = null!;
    private TextButton saveGoogle = null!;
    private TextButton contactButton = null!;
    private Label splashData = null!;
    private Popup gdprPanel = null!;
    private Popup forceUpdatePanel = null!;

    /// <summary>
    /// The splash starts hidden and holds the buttons, so they appear only with it. The other
    /// sign-in button and the contact button are also hidden on their own and need showing
    /// separately. Neither popup has a close action, so the player can leave only through the
    /// buttons inside.
    /// </summary>
    protected override Node Build() => Screen(
        new TitleStreet(),
        splash.Node.Hidden().Holding(
            openingTime,
            Group(GoButton("Title.Play", OnPlayButtonClick, width: 480).Tall(140).Set(play => play.Label.FontSize = 76).Named("Play"))
                .At(0, -436).Pulsing(0.025f).As(out playButton),
            Column(gap: 16,
                SmallButton("Title.SignInOther", OnSignInWithAppleButton).Named("SignInApple").Hidden(),
                SmallButton("Title.SignIn", OnSignInWithGoogleButton).WithIcon("title/panels/cloud-save")
                    .Named("SignInGoogle").As(out saveGoogle)
            ).Dock(Edge.BottomLeft, Margin, Margin).As(out socialPanel),
            Column(gap: 16,
                SmallButton("Title.Contact", OnContactButton).WithIcon("ui/icons/mail").Named("Contact").Hidden().As(out contactButton),
                PolicyButton()
            ).Dock(Edge.BottomRight, Margin, Margin).As(out helpPanel),
            Heading(size: 24).Aligned(Edge.Left).Dock(Edge.TopLeft, Margin, 16).As(out splashData)),
        Popup("Consent.Title", onClose: null,
            Picture("title/logo/logo").Sized(440, 250),
            Paragraph("Consent.Desc", 900, size: 38),
            Row(gap: 32, PolicyButton().Tall(104), GoButton("Consent.Accept", AcceptGDPR).Named("Accept"))
        ).Named("Consent").Hidden().As(out gdprPanel),
        Popup("ForceUpdate.Title", onClose: null,
            Picture("title/panels/update").Bobbing(),
            Paragraph("ForceUpdate.Desc", 820, size: 40),
            GoButton("ForceUpdate.Update", UpdateApp, width: 420).Named("Update")
        ).Named("ForceUpdate").Hidden().As(out forceUpdatePanel));

    private static TextButton SmallButton(string key, Action onClick) => SecondaryButton(key, onClick, width: 316).Tall(80);

    /// <summary>
    /// Makes a new button at each call, since the policy is offered both in the help panel and
    /// beside the consent button.
    /// </summary>
    private static TextButton PolicyButton() => SmallButton("Title.Policy", OpenPolicyURL).WithIcon("title/panels/privacy").Named("Policy");
}
