namespace SkilletStreet.Engine.Input;

/// <summary>The fingers on the screen. Exactly two pinch what the first of them is on, until there are two no longer.</summary>
internal sealed class Pinch
{
    private readonly List<(long Finger, Vector2 At)> touches = [];
    private bool pinching;
    private Touchable? pinched;
    private float span;

    public int TouchCount => touches.Count;

    /// <returns>Whether a pinch has just begun on something that takes it, so that the pointer's drag gives way to it.</returns>
    public bool Follow(InputEvent touch, Func<Vector2, Touchable?> hitTest, bool locked)
    {
        var index = touches.FindIndex(each => each.Finger == touch.Finger);
        if (touch.Phase == TouchPhase.Up)
        {
            if (index >= 0)
                touches.RemoveAt(index);
        }
        else if (index >= 0)
            touches[index] = (touch.Finger, touch.Position);
        else if (touch.Phase == TouchPhase.Down)
            touches.Add((touch.Finger, touch.Position));

        if (touches.Count != 2 || locked)
        {
            End();
            return false;
        }

        var now = Vector2.Distance(touches[0].At, touches[1].At);
        var began = false;
        if (!pinching)
        {
            (pinching, pinched) = (true, hitTest(touches[0].At)?.DragTaker);
            pinched?.OnPinch(0);
            began = pinched is not null;
        }
        else if (pinched is { IsShown: true })
            pinched.OnPinch(now - span);
        span = now;
        return began;
    }

    /// <summary>Forgets every finger, telling nobody.</summary>
    public void Reset()
    {
        (pinching, pinched) = (false, null);
        touches.Clear();
    }

    private void End()
    {
        var ended = pinched;
        (pinching, pinched) = (false, null);
        ended?.OnPinchEnd();
    }
}
