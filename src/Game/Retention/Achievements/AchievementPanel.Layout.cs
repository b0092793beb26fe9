/*
 * Builds the achievement window: the scrolling list with its arrow hints, the cup meter and the
 * gem animation. BuildWindow also sets list and feedback, so it must have run before OnEnable uses
 * them. The rows themselves are put into achievementHolder by OnCreate.
 */
namespace SkilletStreet.Game.Retention.Achievements;

public sealed partial class AchievementPanel
{
    private readonly Flow achievementHolder = Column(gap: 18).Padded(8, 12);
    private readonly Label feedbackGems = Figure("", 96);
    private readonly Meter cupsWon = Meter(Palette.Coins, 420, 44);
    private ScrollView list = null!;
    private AchievementFeedback feedback = null!;

    protected override Node BuildWindow()
    {
        // The clip scales and moves this same group. The position of the bar's icon is read during
        // the flight, not when the window is built.
        var gems = Group(Rays(620), Glow(420), Icon("gem", 220), feedbackGems.At(0, -130), Sparks().Playing());
        feedback = new AchievementFeedback(gems, new Clip("Gems", 1.4f)
            .Scale(gems, new Curve((0, 0), (0.14f, 1.15f), (0.22f, 1), (0.65f, 1), (1, 0.3f)))
            .During(0.9f, 1.4f).Track(t => gems.Sway = bar.GemIcon.WorldPosition * t, Ease.In));
        return Popup("Achievement.Title", onClose: Close,
            Row(gap: 6,
                Scroll(Achievement.Width + 48, ListHeight, achievementHolder).As(out list),
                Group(Hint(Edge.Top).Named("ScrollUp").As(out var scrollUp), Hint(Edge.Bottom).Named("ScrollDown").As(out var scrollDown))
                    .Sized(HintSize, ListHeight)).EveryFrame(() => OnScrollChanged(scrollUp, scrollDown)),
            Row(gap: 12, Icon("trophy", 56), cupsWon))
        .Set(popup => popup.Window.Y = -86).Holding(feedback).Hidden();
    }

    private const float ListHeight = 600;
    private const float HintSize = 56;

    // In a gutter of their own beside the list: over it, they would hide the first letter of a row's Claim.
    private static Node Hint(Vector2 edge) => Group(Icon("arrow", HintSize).Rotated(edge.Y > 0 ? 90 : -90)).Dock(edge, 0, 12).Bobbing(5, 1.2f);

    /// <summary>
    /// The up arrow waits for half a row of scrolling. The down arrow goes one unit before the end:
    /// with a Range of 500 it shows at 498 and is hidden at 499.
    /// </summary>
    private void OnScrollChanged(Node scrollUp, Node scrollDown) =>
        (scrollUp.Active, scrollDown.Active) = (list.Offset >= Achievement.Height / 2, list.Offset < list.Range - 1);
}
