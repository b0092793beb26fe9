namespace SkilletStreet.Engine.Input;

/// <summary>A rectangle that takes the pointer. With no listeners it is a blocker.</summary>
public class Touchable : Node
{
    /// <summary>On the way down.</summary>
    public Signal Pressed { get; } = new();

    /// <summary>On the way up, if the pointer is still here and did not drag.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>When false it still blocks what lies below, but does not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far beyond its rectangle it can still be hit.</summary>
    public float Reach { get; set; }

    public bool IsHovered { get; internal set; }

    public bool IsHeld { get; internal set; }

    /// <summary>Whether drags, pinches and the wheel, here or on anything below, come to this node.</summary>
    protected virtual bool TakesDrag => false;

    internal Touchable? DragTaker => TakesDrag && Interactable && IsShown ? this : Parent?.Above<Touchable>()?.DragTaker;

    /// <summary>Whether a press at that point would be taken now. A window that has only just come lets some go.</summary>
    public virtual bool Takes(Vector2 point) => !Arrival.Refuses(this, point);

    /// <summary>Runs the click's listeners, even if the node is hidden.</summary>
    public virtual void Click() => Clicked.Raise();

    protected internal virtual bool Covers(Vector2 local) => Bounds.Grown(Reach).Contains(local);

    /// <summary>Where the press that began on it may let go and still click. Nothing else, not a new press, is judged by it.</summary>
    protected internal virtual bool Keeps(Vector2 local) => Covers(local);

    protected internal virtual void OnPress() => Pressed.Raise();

    protected internal virtual void OnDragStart() { }

    /// <summary>The pointer's movement in canvas units.</summary>
    protected internal virtual void OnDrag(Vector2 delta) { }

    protected internal virtual void OnDragEnd() { }

    protected internal virtual void OnWheel(float notches) { }

    /// <summary>How much farther apart two fingers have moved, in canvas units: 0 as they land, less than 0 as they close.</summary>
    protected internal virtual void OnPinch(float spread) { }

    protected internal virtual void OnPinchEnd() { }

    protected override void OnHidden() => (IsHovered, IsHeld) = (false, false);
}
