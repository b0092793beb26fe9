namespace SkilletStreet.Engine.Ui;

/// <summary>A button that flips a value before its click listeners run.</summary>
public class Toggle : Button
{
    public Toggle() => Clicked.Subscribe(() => IsOn = !IsOn);

    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    }
}
