namespace SkilletStreet.Engine.Input;

public enum Key { Escape, Enter, Space, Backspace, P, Z }

public enum InputKind { Move, Press, Release, Wheel, Key, Text }

/// <summary>Something the player did. Positions are in canvas units.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "")
{
    public static InputEvent Move(Vector2 position) => new(InputKind.Move, position);

    public static InputEvent Press(Vector2 position) => new(InputKind.Press, position);

    public static InputEvent Release(Vector2 position) => new(InputKind.Release, position);

    /// <summary>Positive notches roll away from the player.</summary>
    public static InputEvent Wheel(Vector2 position, float notches) => new(InputKind.Wheel, position, notches);

    public static InputEvent KeyDown(Key key) => new(InputKind.Key, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
