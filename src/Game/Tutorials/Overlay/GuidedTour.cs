namespace SkilletStreet.Game.Tutorials.Overlay;

/// <summary>
/// A tutorial that leads from button to button. Its spotlight takes every press and passes on only the one it asks for.
/// A script is a routine; it resumes in the frame of the press, so what it notes down then cannot be parted from what the press did.
/// </summary>
public abstract class GuidedTour() : TutorialLayer(catchesPresses: true)
{
    private Routine? script;
    private Touchable? currentButton;
    private bool interactable;
    private bool callButton;

    /// <summary>-1 with no script; else how many presses the running one has had.</summary>
    public int CurrentStep { get; protected set; } = -1;

    /// <summary>The button that a press would get through to now.</summary>
    public Touchable? Offered => interactable ? currentButton : null;

    protected override bool Holds(Button closer) => closer != currentButton;

    /// <summary>Starts a script in place of any other. The tutorial ends when it does.</summary>
    public void Begin(IEnumerator<Wait> steps)
    {
        CurrentStep = 0;
        Prompt(steps);
    }

    protected static IEnumerator<Wait> Next(Signal signal)
    {
        var raised = false;
        using var listening = signal.Subscribe(() => raised = true);
        yield return Wait.Until(() => raised);
    }

    /// <summary>Runs steps that do not count as a script.</summary>
    protected void Prompt(IEnumerator<Wait> steps)
    {
        script?.Stop();
        script = Run(ToTheEnd(steps));
    }

    protected override void OnEnable() => Listen(HighlightElement.Pressed, OnPointerDown);

    protected virtual void EndTutorial()
    {
        Withdraw();
        (CurrentStep, currentButton, interactable) = (-1, null, false);
    }

    /// <summary>Points at a button after a delay, and waits for the player to press it.</summary>
    /// <param name="control">The one thing that can be pressed: a button, or a view built round one.</param>
    /// <param name="delay">Time for its window to open. Every press is swallowed meanwhile.</param>
    /// <param name="addedMargin">Widens the hole.</param>
    /// <param name="perform">False when the script does the button's work itself.</param>
    protected Wait Press(Node control, float delay = 0, float addedMargin = 0, bool perform = true) =>
        Wait.For(SetCurrentButtonAfterDelay(control.Below<Button>().First(), delay, addedMargin, perform));

    protected IEnumerator<Wait> PressAnywhere()
    {
        Chef.AsksForTap = true;
        yield return Accept(null, perform: false);
    }

    /// <summary>Keeps the player from everything. The screen stays dim only while the chef is talking.</summary>
    protected void HoldOn()
    {
        HighlightElement.ShowEmpty();
        HighlightElement.ChangeBackgroundAlpha(faded: !Chef.Node.Active);
        Hand.Hide();
    }

    private IEnumerator<Wait> ToTheEnd(IEnumerator<Wait> steps)
    {
        yield return Wait.For(steps);
        EndTutorial();
    }

    private IEnumerator<Wait> SetCurrentButtonAfterDelay(Touchable button, float delay, float addedMargin, bool perform)
    {
        HoldOn();
        if (delay > 0)
            yield return Wait.Seconds(delay);
        SetCurrentButton(button, addedMargin);
        yield return Accept(button, perform);
    }

    private void SetCurrentButton(Touchable button, float addedMargin)
    {
        HighlightElement.HighlightElement(button, addedMargin);
        Hand.PointFromInside(button);
    }

    private Wait Accept(Touchable? button, bool perform)
    {
        (currentButton, callButton, interactable) = (button, perform, true);
        return Wait.Until(() => !interactable);
    }

    private void OnPointerDown()
    {
        // A press that the button would let go leaves the step where it is.
        if (!interactable || !CheckClickInside(Stage.Input.Pointer) || callButton && currentButton is Button { } button
            && !button.Takes(Stage.Input.Pointer))
            return;
        interactable = false;
        if (CurrentStep >= 0)
            CurrentStep++;
        if (callButton)
            currentButton?.Click();
    }

    // Should the button have left the window, any press will do: there is no other way on.
    private bool CheckClickInside(Vector2 point) =>
        currentButton?.WorldBounds is not { } area || area.Contains(point) || !Stage.Viewport.Area.Contains(area.Centre);
}
