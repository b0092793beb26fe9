using SkilletStreet.Game.Events.Goals;

namespace SkilletStreet.Game.Core.Windows;

/// <summary>Tells the player that a lost level has ended the game event's winning streak.</summary>
public sealed class LostStreakPanel : ChainedWindow
{
    public override bool ShouldShow() => GameController.Instance.PlayerData.GameEvent is { Type: GAME_EVENT.STREAK, JustLost: true } streak
        && streak.IsUnlocked() && !streak.IsEventCompleted();

    protected override Node BuildWindow() =>
        Popup("LostStreak.Title", onClose: Close,
            Group(
                Icon("trophy", 230).Rotated(14).Set(trophy => trophy.Grey = true),
                Icon("cross", 110).At(100, -60).Pulsing()).Sized(760, 250),
            Paragraph("LostStreak.Desc", 760, size: 40),
            GoButton("Label.Accept", Close).Named("Accept"))
        .Hidden();
}
