using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Core.Windows;

/// <summary>Tells the player that a lost level has ended the game event's winning streak.</summary>
public sealed class LostStreakPanel : ChainedWindow
{
    public override bool ShouldShow() => GameController.Instance.PlayerData.GameEvent is { Type: GAME_EVENT.STREAK, JustLost: true } streak
        && streak.IsUnlocked() && !streak.IsEventCompleted();

    /// <summary>The chain always goes on after this window.</summary>
    public bool GoNext() => true;

    protected override Node BuildWindow() =>
        Popup("LostStreak.Title", onClose: Close,
            Well(
                Character.Create(Cast.Chef, Clips.Sad, realTime: true).At(-130, -190).Scaled(0.75f),
                Icon("trophy", 210).At(150, -30).Rotated(-14).Set(trophy => trophy.Grey = true)).Sized(760, 340).Clipped(),
            Paragraph("LostStreak.Desc", 760, size: 40),
            GoButton("Label.Accept", Close).Named("Accept"))
        .Hidden();
}
