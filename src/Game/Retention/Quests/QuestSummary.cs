/*
 * Shows a quest as an icon, a description and a progress meter, or a padlock when given null.
 * DailyQuestController owns two of these in different sizes and calls Show on both with each
 * update.
 */
namespace SkilletStreet.Game.Retention.Quests;

/// <summary>The current quest at a glance: its icon, what it asks and how far it has come. Or a padlock, before quests open.</summary>
internal sealed class QuestSummary(float iconSize, float textWidth) : View
{
    /// <summary>
    /// Sized to fit inside the stage picture: an icon size of 220 gives 167.2 here and 92.4 for the
    /// tick.
    /// </summary>
    private readonly Picture questIcon = Picture(null, iconSize * 0.76f);
    private readonly Label desc = Text(null, 38).Wrap(textWidth, iconSize * 0.58f).Aligned(Edge.Left).Named("Description");
    private readonly Meter progress = Meter(Palette.Go, textWidth, 50).Named("Progress");

    /// <summary>
    /// Public because the controller passes its world position to the reward popup.
    /// </summary>
    public Node CompletedIcon { get; } = Picture("levelui/panels/tick", iconSize * 0.42f).Dock(Edge.BottomRight, -10, -8);

    public void Show(Quest? quest)
    {
        progress.Active = quest is not null;
        // Comparing with true makes a missing quest count as not done.
        CompletedIcon.Active = quest?.IsQuestDone() == true;
        questIcon.Sprite = quest?.Sprite() ?? "ui/icons/lock";
        if (quest is null)
        {
            desc.Localize("DailyQuest.Locked");
            return;
        }
        desc.Bind(quest.Description);
        progress.Show(quest.CurrentProgress, quest.TotalProgress);
    }

    protected override Node Build() => Row(gap: 30,
        Group(Picture("levelui/panels/stage", iconSize), questIcon, CompletedIcon),
        Column(gap: 8, desc, progress));
}
