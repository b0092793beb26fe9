namespace SkilletStreet.Engine.Ui;

/// <summary>Swells under the pointer and squashes when pressed. Its children are its looks.</summary>
public class Button : Touchable
{
    /// <summary>Raised before the button's own listeners: where the click sound hangs.</summary>
    public static readonly Broadcast<Button> AnyClicked = new();

    private const float Stiffness = 24;

    private float swell = 1;

    public Button(Action? onClick = null)
    {
        if (onClick is not null)
            Clicked.Subscribe(onClick);
        this.EveryFrame(Answer);
    }

    /// <summary>
    /// Asked before each click, with the point that was pressed: a click it turns down is let go, as if it had missed.
    /// </summary>
    public Func<Vector2, bool>? Admits { get; set; }

    /// <summary>For a button whose action makes a sound of its own.</summary>
    public bool Silent { get; set; }

    /// <summary>Not interactable, and grey to show it.</summary>
    public bool Disabled
    {
        get => !Interactable;
        set => (Interactable, Grey) = (!value, value);
    }

    public override bool Takes(Vector2 point) => base.Takes(point) && Admits?.Invoke(point) != false;

    // A window's first moments are judged when the press goes down; a click that comes by a key is not a press.
    public override void Click()
    {
        if (Runtime is { } runtime && Admits?.Invoke(runtime.Input.Pointer) == false)
            return;
        if (!Silent)
            AnyClicked.Raise(this);
        base.Click();
    }

    // Held, it shrinks under the finger; the rim it leaves is still its own, so a press there that lets go in place clicks.
    protected internal override bool Keeps(Vector2 local) => base.Keeps(local) || Covers(local * swell);

    protected internal override void OnPress()
    {
        Swell(1 - 2 * Give);
        base.OnPress();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Swell(1);
    }

    // A large card moves by as many units as a small button, not by the same share.
    private float Give => Math.Min(0.05f, 10 / Math.Max(1, Size.X));

    private void Answer()
    {
        var wanted = !Interactable ? 1 : IsHeld ? 1 - 2 * Give : IsHovered ? 1 + Give : 1;
        if (swell != wanted)
            Swell(Math.Abs(wanted - swell) < 0.001f ? wanted : Ease.Approach(swell, wanted, Stiffness, Time.RealDelta));
    }

    private void Swell(float value) => Squash = new Vector2(swell = value);
}
