/*
 * Walks the player through the piggy bank in three taps on a button of its own. A tap reaches
 * OnTutorialButtonClick, which moves tutorialStep on through ContinueTutorial and then hands the
 * click to the button that was highlighted. LateUpdate keeps the overlay button over target, or
 * over the whole layer when there is none. The tap after step 3 reports the tutorial as done and
 * destroys the node.
 */
using SkilletStreet.Game.Tutorials.Overlay;

namespace SkilletStreet.Game.Retention.Piggy;

/// <summary>Three taps: open the piggy bank, hear what it is, and claim the free one.</summary>
public sealed class PiggyBankTutorial(Button sideButton, Button claimButton) : TutorialLayer(catchesPresses: true)
{
    private const float ClaimMargin = 0.05f;

    private readonly Touchable auxButton = new() { Name = "Next" };
    private readonly Node lastWord = SpeechBubble(Edge.Right, Paragraph("PiggyBank.Tutorial3", 340, 40)).Hidden();
    private Button? target;
    private int tutorialStep;

    protected override Node Build() => base.Build().Holding(lastWord, auxButton);

    protected override void OnEnable()
    {
        Listen(auxButton.Clicked, OnTutorialButtonClick);
        HighlightElement.Node.Active = true;
        ContinueTutorial();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        var area = target?.WorldBounds ?? Node.WorldBounds;
        (auxButton.Size, auxButton.Position) = (area.Size, area.Centre);
        // Puts the bubble 290 units beyond the target's left edge: a target centred at x 600 and
        // 200 wide gives 600 - 100 - 290 = 210.
        lastWord.Position = area.Centre - new Vector2(area.Size.X / 2 + 290, 0);
    }

    private void OnTutorialButtonClick()
    {
        // Kept before the step changes, since the first tap must click sideButton although step 2
        // has set target to null by then.
        var tapped = target;
        ContinueTutorial();
        tapped?.Click();
    }

    private void ContinueTutorial()
    {
        switch (++tutorialStep)
        {
            case 1:
                HighlightButton(sideButton, margin: 0);
                Chef.Say("PiggyBank.Tutorial1", new Vector2(120, 0));
                break;
            case 2:
                ShowChefBubble();
                break;
            case 3:
                HighlightButton(claimButton, ClaimMargin);
                Chef.Hide();
                lastWord.PopIn();
                break;
            default:
                GameController.Instance.PiggyBank.TutorialDone();
                Node.Destroy();
                break;
        }
    }

    private void HighlightButton(Button button, float margin)
    {
        target = button;
        HighlightElement.HighlightElement(button, margin);
        Hand.PointFromInside(button);
    }

    private void ShowChefBubble()
    {
        target = null;
        HighlightElement.ResetHighlightElement();
        Hand.Hide();
        Chef.Say("PiggyBank.Tutorial2", new Vector2(0, -330));
        Chef.AsksForTap = true;
    }
}
