using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Game.Services.Social;

namespace SkilletStreet.Game.Services.Mail;

/// <summary>The map's way to the mail. Its badge tells of a reward message or the daily free life, never of news.</summary>
public sealed class MailButton(SocialPanelController socialPanel) : View
{
    private Node exclamation = null!;

    protected override Node Build() =>
        IconButton("mail", Palette.Secondary, socialPanel.OpenMailPanel).Holding(Badge().Named("Badge").As(out exclamation)).Named("MailButton");

    protected override void OnCreate()
    {
        UpdateExclamation(PlayFabController.Instance.Messages);
        ListenUntilDestroyed(socialPanel.MailPanel.OnOpened, DisableExclamation);
    }

    private void UpdateExclamation(PlayFabMessageController reader) =>
        exclamation.Active = reader.HasMessage || GameController.Instance.PlayerData.EnergyData.IsDailyEnergyAvailable();

    private void DisableExclamation() => exclamation.Active = false;
}
