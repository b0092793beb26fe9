using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.LevelUi.Results;

/// <summary>Pieces shared by the panels at the end of a level.</summary>
internal static class ResultParts
{
    /// <summary>The chef, standing to the left of a popup's frame.</summary>
    public static Node Beside(Character chef, float gap = 230) => chef.Node.Scaled(1.25f).Dock(Edge.Left, -gap, -130);

    /// <summary>Hidden where there is no kitchen to upgrade; with a hint for a player who keeps losing.</summary>
    public static Node UpgradeButton(Action onClick) =>
        AttentionButton("LosePanel.Upgrade", onClick, 360).WithIcon("levelui/panels/upgrade").Named("Upgrade")
            .Holding(SpeechBubble(Edge.Top, Text("LosePanel.UpgradeHint", 28)).Padded(22, 10).Named("UpgradeHint")
                .Dock(Edge.Bottom, 0, -88).Bobbing(4).Hidden(Current.Game.ConsecutiveLostCount <= 1))
            .Hidden(Current.Game.NothingToUpgrade || Current.EventType is not null);
}
