namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>What every tutorial lays over its screen: a spotlight, the chef and the hand, all hidden at first.</summary>
public abstract class TutorialLayer(bool catchesPresses) : View
{
    public TutorialHighlightElement HighlightElement { get; } = new(catchesPresses);

    public TutorialHand Hand { get; } = new();

    public ChefBubble Chef { get; } = new();

    protected override Node Build() => Screen(HighlightElement.Node.Hidden(), Chef, Hand);

    protected override void LateUpdate() => Chef.KeepClearOf(HighlightElement.FirstTarget, HighlightElement.SecondTarget, Hand.Covers);

    /// <summary>Puts all three away.</summary>
    protected void Withdraw()
    {
        HighlightElement.ResetHighlightElement();
        HighlightElement.Node.Active = false;
        Hand.Hide();
        Chef.Hide();
    }
}
