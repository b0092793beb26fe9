/*
 * Holds a window size and converts it to and from text.
 */
namespace SkilletStreet.Engine.Scenes;

/// <summary>Written "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// Null text, a missing or third part, or a side out of range gives null: "320x180" passes,
    /// "319x180" does not.
    /// </summary>
    public static WindowSize? Parse(string? text) =>
        text?.Split('x') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width is >= 320 and <= 8192 && height is >= 180 and <= 8192
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
