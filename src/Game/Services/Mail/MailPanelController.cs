/*
 * Switches between the mail list and the friends' requests, of which exactly one is active after a
 * selection. OpenThis is the ordinary way in: it restarts the mail list and raises OnOpened, which
 * the map's mail button uses to hide its badge. As a step of a chain, OpenWindow has the host
 * shown and then opens the first waiting message. Close actions gathered along the way run when
 * the page is disabled.
 */
namespace SkilletStreet.Game.Services.Mail;

/// <summary>
/// The social panel's mail page, with a tab for the game's mail and one for friends' requests. In a chain it opens on the
/// first reward message, and its host shows it.
/// </summary>
public sealed class MailPanelController(MailUIController systemMail, Action showHost) : View, IWindowFlux
{
    private static readonly Color NonSelected = Color.Hex(0xc9a273);

    private readonly CloseOnce closeOnce = new();
    private Box systemMailTab = null!;
    private Box requestsTab = null!;
    private Node requests = null!;

    public Signal OnOpened { get; } = new();

    public GameWindowFlux? Flux { get; private set; }

    public static Node EmptyNote(string key) => Column(gap: 12, Picture("ui/services/letterbox"), SmallPrint(key, 34).Fit(700));

    /// <summary>Shown again, the list asks the backend again.</summary>
    public void OpenThis()
    {
        // Select only sets the list active, which changes nothing if it already is. Switching it
        // off first makes that a real change, so the list's OnEnable runs and sends its requests.
        systemMail.Node.Active = false;
        SelectSystemMail();
        Node.Active = true;
        OnOpened.Raise();
    }

    public bool ShouldShow() => systemMail.ShouldShowInWindowFlux();

    public void AddToCloseAction(Action onClose) => closeOnce.Add(onClose);

    public void OpenWindow()
    {
        // The host comes first because the next call picks a row by its active flag, and the list
        // sets those flags when it is enabled.
        showHost();
        systemMail.OpenFirstActivePlayFabMessage();
    }

    /// <summary>
    /// Drops the waiting close actions, so hiding the page later does not run them.
    /// </summary>
    public void CancelFlux() => closeOnce.Clear();

    public void SetGameWindowFlux(GameWindowFlux gameWindowFlux) => Flux = gameWindowFlux;

    public bool EndFlux() => false;

    public bool OpenRestaurantAfter() => true;

    protected override void OnDisable() => closeOnce.Run();

    protected override Node Build() =>
        Screen(
            Column(gap: 16,
                Tab("mail", SelectSystemMail, out systemMailTab).Named("Inbox"),
                Tab("customer", SelectFbAppRequest, out requestsTab).Named("Requests")).Dock(Edge.TopLeft, 16, 18),
            new Node().Fill().Holding(systemMail, EmptyNote("Mail.NoRequests").Hidden().As(out requests)).At(52, 0)
                .Set(list => list.FillMargin = new Vector2(56, 0)));

    private static Button Tab(string icon, Action onClick, out Box face) =>
        Tappable(onClick, ButtonFace(NonSelected, 26).As(out face), Icon(icon, 62)).Sized(88);

    private void SelectSystemMail() => Select(showMail: true);

    private void SelectFbAppRequest() => Select(showMail: false);

    private void Select(bool showMail)
    {
        (systemMail.Node.Active, requests.Active) = (showMail, !showMail);
        (systemMailTab.Color, requestsTab.Color) = showMail ? (Palette.Attention, NonSelected) : (NonSelected, Palette.Attention);
    }
}
