namespace SkilletStreet.Game.Core.Utilities;

/// <summary>Shows an arrow at each end of a list beyond which there is more to see.</summary>
public sealed class PanelScrollIndicator(ScrollView list, Node? towardsStart, Node? towardsEnd) : Component
{
    private const float Slack = 0.2f;

    protected override void LateUpdate()
    {
        var scrolls = list.Range > 0;
        towardsStart?.Active = scrolls && list.Progress > Slack;
        towardsEnd?.Active = scrolls && list.Progress < 1 - Slack;
    }
}
