using SkilletStreet.Game.Services.Mail;

namespace SkilletStreet.Game.Services.Social;

/// <summary>The mail and the daily free life. The three pages about friends only describe what a social login would bring.</summary>
public sealed partial class SocialPanelController : ChainedWindow
{
    /// <summary>The free life was claimed; the argument is where the hat stood.</summary>
    public static readonly Broadcast<Vector2> OnChefHatClaim = new();

    private readonly MailEnvelope envelope = new();
    private bool pressedLater;

    public SocialPanelController()
    {
        MailPanel = new MailPanelController(new MailUIController(envelope), OpenMailPanel);
    }

    private enum Page
    {
        Mail,
        Ask,
        Send,
        Invite,
    }

    public MailPanelController MailPanel { get; }

    private static PlayerEnergyData Energy => GameController.Instance.PlayerData.EnergyData;

    public void OpenMailPanel() => Open(Page.Mail);

    public void OpenAskPanel() => Open(Page.Ask);

    public void OpenSendPanel() => Open(Page.Send);

    public override bool ShouldShow() => MailPanel.ShouldShow();

    public override void OpenWindow() => MailPanel.OpenWindow();

    protected override void OnEnable() => chefHat.Active = Energy.IsDailyEnergyAvailable();

    private void Open(Page page)
    {
        var isMail = page == Page.Mail;
        tabs.Selected = (int)page;
        chefBubbleText.Localize(isMail ? "SocialPanel.NoMessages" : $"SocialPanel.{page}Perks");
        loginReminder.Active = !isMail || !pressedLater;
        pageArea.Size = pageArea.Size with { Y = loginReminder.Active ? ShortPageHeight : FullPageHeight };

        // Only another page hides the mail page: to be hidden is its way of being closed.
        friendsPicture.Active = !isMail;
        if (isMail)
            MailPanel.OpenThis();
        else
            (MailPanel.Node.Active, friendsPicture.Sprite) = (false, $"ui/services/{page.ToString().ToLowerInvariant()}");
        Node.Active = true;
    }

    private void FBLater()
    {
        pressedLater = true;
        OpenMailPanel();
    }

    private void ClaimChefHat()
    {
        if (!Energy.IsDailyEnergyAvailable())
            return;
        if (!Energy.AddEnergy(1, callEvent: false))
        {
            PopUpManager.Instance.PromptPopUp(
                Localization.GetString("PopUp.FullHats"), Localization.GetString("PopUp.FullHatsPlay"));
            return;
        }

        Energy.ClaimDailyEnergy();
        OnChefHatClaim.Raise(chefHat.WorldPosition);
        chefHat.PopOut();
    }
}
