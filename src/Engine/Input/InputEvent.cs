namespace SkilletStreet.Engine.Input;

public enum Key { Escape, Enter, Space, Backspace, P, Z }

public enum InputKind { Move, Press, Release, Wheel, Key, Text, Touch }

public enum TouchPhase { Down, Move, Up }

/// <summary>Something the player did. Positions are in canvas units.</summary>
/// <remarks>
/// A finger comes as touches, and its host also reports the first finger down as the pointer, as a mouse would be: a tap
/// or a drag needs only the pointer, two fingers make a pinch.
/// </remarks>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "",
    TouchPhase Phase = default, long Finger = 0)
{
    public static InputEvent Move(Vector2 position) => new(InputKind.Move, position);

    public static InputEvent Press(Vector2 position) => new(InputKind.Press, position);

    public static InputEvent Release(Vector2 position) => new(InputKind.Release, position);

    /// <summary>Positive notches roll away from the player.</summary>
    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, notches);

    public static InputEvent Touch(TouchPhase phase, long finger, Vector2 position) =>
        new(InputKind.Touch, position, Phase: phase, Finger: finger);

    public static InputEvent KeyDown(Key key) => new(InputKind.Key, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
