namespace SkilletStreet.Game.Events.Panels;

/// <summary>Says for a few seconds what a reward holds. Its place is the tip of its tail.</summary>
public sealed class RewardBubble(Vector2 tail, float seconds = 5, int mostInRow = 4) : View
{
    public const float CellSize = 112;
    private const float TailLength = 30;
    private const float Margin = 24;

    private readonly Node cells = Group();
    private SpeechBubble bubble = null!;
    private object? showing;

    /// <summary>Shows the reward, unless it is the one being shown: then it closes. Answers whether it is open.</summary>
    public bool Toggle(object reward, RewardCell[] contents, Vector2 at)
    {
        if (Node.Active && showing == reward)
        {
            Hide();
            return false;
        }

        Show(contents, at);
        showing = reward;
        return true;
    }

    public void Show(RewardCell[] contents, Vector2 at)
    {
        cells.DestroyChildren();
        cells.Add(contents.Arranged(mostInRow));
        Node.At(at - tail * 2 * TailLength).Active = true;
        if (tail.X == 0)
            KeepInWindow();
        Node.PopIn();
        StopRoutines();
        Run(CloseLater());
    }

    public void Hide()
    {
        showing = null;
        StopRoutines();
        Node.PopOut();
    }

    protected override Node Build() => SpeechBubble(tail, cells).Padded(14, 14).As(out bubble).PinnedBy(tail).Hidden();

    private void KeepInWindow()
    {
        var half = bubble.Size.X / 2;
        var (x, room) = (Node.WorldPosition.X, Stage.Viewport.Size.X / 2 - half - Margin);
        var reach = Math.Max(0, half - TailLength - Margin);
        bubble.X = Math.Clamp(Math.Clamp(x, -room, room) - x, -reach, reach);
        bubble.Point(tail, -bubble.X);
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.RealSeconds(seconds);
        showing = null;
        Node.PopOut();
    }
}
