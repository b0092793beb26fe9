namespace SkilletStreet.Engine.Input;

/// <summary>One press, from down to up. It ends as a click, unless it travels far enough to become a drag.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 16;

    private Touchable? pressed;
    private Touchable? dragged;
    private Vector2 last;

    /// <summary>The node the press began on, while it still holds it.</summary>
    public Touchable? Held => pressed is { IsHeld: true } ? pressed : null;

    public void Begin(Touchable? target, Vector2 point)
    {
        Cancel();
        (pressed, last) = (target, point);
        if (target is not { Interactable: true })
            return;
        target.IsHeld = true;
        target.OnPress();
    }

    public void MoveTo(Vector2 point)
    {
        if (pressed?.DragTaker is { } taker && Vector2.Distance(point, last) > DragThreshold)
        {
            Cancel();
            dragged = taker;
            taker.OnDragStart();
        }
        if (dragged is not { IsShown: true } || point == last)
            return;
        dragged.OnDrag(point - last);
        last = point;
    }

    public void End(Touchable? target)
    {
        var clicked = pressed is { IsHeld: true, Interactable: true } && pressed == target ? pressed : null;
        Cancel();
        clicked?.Click();
    }

    public void Cancel()
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        wasPressed?.IsHeld = false;
        wasDragged?.OnDragEnd();
    }
}
