using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Services.Social;

namespace SkilletStreet.Game.Services.Mail;

/// <summary>The map's way to the mail. Its badge tells of a reward message or the daily free life, never of news.</summary>
public sealed class MailButton(SocialPanelController socialPanel) : View
{
    private Node exclamation = null!;

    protected override Node Build() =>
        IconButton("mail", Palette.Secondary, socialPanel.OpenMailPanel).Holding(Badge().As(out exclamation)).Named("MailButton");

    protected override void OnCreate()
    {
        exclamation.Active = PlayFabController.Instance.Messages.HasMessage
            || GameController.Instance.PlayerData.EnergyData.IsDailyEnergyAvailable();
        ListenUntilDestroyed(socialPanel.MailPanel.OnOpened, () => exclamation.Active = false);
    }
}
