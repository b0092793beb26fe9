namespace SkilletStreet.Engine.Ui;

/// <summary>A value from 0 to 1, set by pressing or dragging along its width. Its children are its looks.</summary>
public class Slider : Touchable
{
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    }

    protected override bool TakesDrag => true;

    protected internal override void OnPress() => FollowPointer();

    protected internal override void OnDrag(Vector2 delta) => FollowPointer();

    private void FollowPointer() => Value = (ToLocal(Stage.Input.Pointer).X - Bounds.Min.X) / Size.X;
}
