namespace SkilletStreet.Game.Retention.Achievements;

/// <summary>One of the claim's two animations. It shows only while it plays, and tells of its end, even when cut short.</summary>
public sealed class AchievementFeedback(Node looks, Clip clip) : View
{
    public Signal OnFinishAnimation { get; } = new();

    public void Play()
    {
        Node.Active = false;
        Node.Active = true;
    }

    protected override Node Build() => looks.Hidden().With(new Animator(clip.AtEnd(FinishAnimation)) { RealTime = true });

    protected override void OnDisable() => Node.Active = false;

    private void FinishAnimation()
    {
        Node.Active = false;
        OnFinishAnimation.Raise();
    }
}
