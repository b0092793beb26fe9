namespace SkilletStreet.Game.Shop.Sandbox;

/// <summary>What a real store and a real ad network would put on screen themselves, drawn for the embedded ones.</summary>
public sealed class SandboxScreens : View
{
    private readonly StoreSheet sheet = new(App.Platform.SandboxCheckout);
    private readonly SandboxVideo video = new(App.Platform.SandboxScreen);
    private Node banner = null!;

    protected override Node Build() => Screen(
        new Box(Palette.Secondary, 18).Solid().Sized(900, 110).Named("Banner").Hidden().As(out banner).Holding(
            Row(gap: 24, Icon("dish", 84), Heading("Sandbox.Banner", 40).Fit(720))),
        sheet.Node.Hidden(),
        video.Node.Hidden());

    protected override void Update()
    {
        var (checkout, screen) = (App.Platform.SandboxCheckout, App.Platform.SandboxScreen);
        // A restart takes away whoever asked, and with them anyone to pay out.
        if (SceneLoader.Instance.IsChangingScene)
        {
            checkout.Cancel();
            screen.CloseVideo(watched: false);
        }

        sheet.Show(checkout.Pending);
        video.Show(screen.IsVideoOpen);
        banner.Active = screen.IsBannerVisible;
        banner.DockEdge = screen.IsBannerAtTop ? Edge.Top : Edge.Bottom;
    }
}
