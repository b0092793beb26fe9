/*
 * Shows a step's limit and goals as tiles, with its restrictions in a row below, and explains
 * whichever is tapped in one shared speech bubble. Show rebuilds the goal tiles for each step but
 * only switches the three restriction buttons on or off, as those are made once in the
 * constructor. Explained ties each tile to PromptExplainBubble, which fills, sizes and places the
 * bubble.
 */
namespace SkilletStreet.Game.LevelUi.Goals;

/// <summary>What a step asks for, before it is played. Tapping a goal or a restriction explains it.</summary>
public sealed class ObjectiveTiles : View
{
    private readonly Flow goals = Row(gap: 12);
    private const float BubbleWidth = 360;

    private readonly Label explanation = Paragraph(null, BubbleWidth, 30);
    private readonly Flow restrictions;
    private readonly Button angerCondi, binCondi, burnCondi, explainBubble;
    private readonly SpeechBubble bubble;

    public ObjectiveTiles()
    {
        restrictions = Row(gap: 16,
            angerCondi = Explained("Anger", Icon("no-leave", 76)),
            binCondi = Explained("Bin", Icon("no-bin", 76)),
            burnCondi = Explained("Burn", Icon("no-burn", 76)));
        explainBubble = Tappable(BubbleTap, bubble = SpeechBubble(Edge.Bottom, explanation)).Pivoted(Edge.Bottom).Named("Explanation").Hidden();
    }

    public void Show(LevelDifficultySO step)
    {
        // The limit comes first and counts as a tile: with one goal there are two wide tiles of
        // 232, with two goals three narrow ones of 114.
        var asked = GoalCards.Goals(step).Select(goal => (goal.Name, goal.Sprite, (float)goal.Amount))
            .Prepend(GoalCards.Limit(step)).ToArray();
        goals.DestroyChildren();
        foreach (var (name, sprite, amount) in asked)
        {
            var figure = Numbers.Figure(amount);
            goals.Add(Explained(name, asked.Length > 2 ? NarrowTile(sprite, figure) : GoalTile(sprite, figure, name), figure));
        }

        (angerCondi.Active, binCondi.Active, burnCondi.Active) = (step.CustomersCantGo, step.NoGarbage, step.NoBurn);
        restrictions.Active = step.CustomersCantGo || step.NoGarbage || step.NoBurn;
        // Closes an explanation left from the previous step, whose tile has just been destroyed.
        explainBubble.Active = false;
    }

    protected override Node Build() => Group(Column(gap: 12, goals, restrictions), Group(explainBubble).Sized(1));

    private static Box GoalTile(string sprite, string figure, string name) => Well(
        Column(gap: -2,
            Row(gap: 8, Picture(sprite, 72), Text(null, 46).AtMost(130).Set(label => label.Text = figure)),
            SmallPrint($"Window.Goal.{name}", 26).AtMost(210))).Sized(232, 126);

    private static Box NarrowTile(string sprite, string figure) =>
        Well(Column(gap: 0, Picture(sprite, 64), Text(null, 36).AtMost(104).Set(label => label.Text = figure))).Sized(114, 126);

    private Button Explained(string name, Node look, params object[] values) =>
        Tappable(() => PromptExplainBubble(look, $"Objective.{name}", values), look).Named($"Explain{name}");

    /// <summary>A bubble grows a line for every 17 characters, whatever the language; a longer line of text shrinks to fit.</summary>
    private static float BubbleHeight(string text) => text.Length / 17 * 25 + 100;

    private void PromptExplainBubble(Node origin, string key, object[] values)
    {
        // The text must be set first, since the height is worked out from its length. For 60
        // characters, 60 / 17 gives 3, so the bubble is 3 * 25 + 100 = 175 high.
        explanation.Localize(key, values);
        var height = BubbleHeight(explanation.Text);
        explanation.Wrap(BubbleWidth, height - 2 * bubble.Padding.Y);

        // Under a window's title there may be no room above the goals: the bubble then opens below them.
        var above = origin.ToWorld(new Vector2(0, origin.Size.Y / 2 + 26));
        // Standing on the point above the tile, the bubble would reach up by its height. It opens
        // below if that, plus a margin of 10, passes the ribbon's lower edge. Without a popup or a
        // visible ribbon it stays above.
        var below = Node.Above<Popup>()?.Ribbon is { IsShown: true } ribbon && above.Y + height + 10 > ribbon.WorldBounds.Min.Y;
        // This is the bubble's own edge that faces the tile, so it is the top one when the bubble
        // hangs below.
        var side = below ? Edge.Top : Edge.Bottom;
        (explainBubble.Pivot, explainBubble.WorldPosition) = (side, below ? origin.ToWorld(new Vector2(0, -origin.Size.Y / 2 - 26)) : above);
        bubble.Point(side);
        explainBubble.PopIn(0.18f);
    }

    private void BubbleTap() => explainBubble.PopOut();
}
