namespace SkilletStreet.Game.Events.Panels;

/// <summary>Says for a few seconds what a reward holds. Its place is the tip of its tail.</summary>
public sealed class RewardBubble(Vector2 tail, float seconds = 5) : View
{
    public const float CellSize = 112;
    private const float TailLength = 30;

    private readonly Node cells = Group();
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
        cells.Add(contents.Arranged(mostInRow: 4));
        Node.At(at - tail * 2 * TailLength).PopIn();
        StopRoutines();
        Run(CloseLater());
    }

    public void Hide()
    {
        showing = null;
        StopRoutines();
        Node.PopOut();
    }

    protected override Node Build() => SpeechBubble(tail, cells).Padded(14, 14).PinnedBy(tail).Hidden();

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.RealSeconds(seconds);
        showing = null;
        Node.PopOut();
    }
}
