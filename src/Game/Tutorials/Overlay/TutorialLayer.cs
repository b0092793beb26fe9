using System.Runtime.InteropServices;

namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>What every tutorial lays over its screen: a spotlight, the chef and the hand, all hidden at first.</summary>
public abstract class TutorialLayer(bool catchesPresses) : View
{
    private readonly List<(Button Button, float Alpha)> stowed = [];
    private readonly List<Area?> headings = [];

    public TutorialHighlightElement HighlightElement { get; } = new(catchesPresses);

    public TutorialHand Hand { get; } = new();

    public ChefBubble Chef { get; } = new();

    /// <summary>Whether presses are kept now from the close buttons drawn beneath the layer.</summary>
    protected virtual bool HoldsCloseButtons => catchesPresses && HighlightElement.Node.IsShown;

    /// <summary>Whether a press on this close button beneath the layer would be lost while it holds them.</summary>
    protected virtual bool Holds(Button closer) => true;

    protected override Node Build() => Screen(HighlightElement.Node.Hidden(), Chef, Hand);

    protected override void LateUpdate()
    {
        headings.Clear();
        if (Chef.Node.IsShown)
            Headings.Collect(Stage.Root, HighlightElement.Node.Parent!, headings);
        Chef.KeepClearOf([HighlightElement.FirstTarget, HighlightElement.SecondTarget], Hand.Covers, CollectionsMarshal.AsSpan(headings));
        Unstow();
        if (HoldsCloseButtons)
            StowCloseButtons();
    }

    protected override void OnDisable() => Unstow();

    /// <summary>Puts all three away.</summary>
    protected void Withdraw()
    {
        HighlightElement.ResetHighlightElement();
        HighlightElement.Node.Active = false;
        Hand.Hide();
        Chef.Hide();
        Unstow();
    }

    // A close button that a tutorial keeps from working would look as if it had broken. Those drawn beneath the
    // spotlight fade out, in their places, until it lets go; those of windows over it are left be. Asked afresh each frame.
    private void StowCloseButtons() => StowBeneath(Stage.Root);

    /// <returns>Whether the walk has come up to the spotlight.</returns>
    private bool StowBeneath(Node node)
    {
        if (node == HighlightElement.Node)
            return true;
        if (node is Button { Name: "Close" or "Cancel", Alpha: > 0 } button && Holds(button))
        {
            stowed.Add((button, button.Alpha));
            button.Alpha = 0;
        }
        for (var child = 0; child < node.Children.Count; child++)
        {
            if (node.Children[child].IsShown && StowBeneath(node.Children[child]))
                return true;
        }
        return false;
    }

    private void Unstow()
    {
        foreach (var (button, alpha) in stowed)
            button.Alpha = alpha;
        stowed.Clear();
    }
}
