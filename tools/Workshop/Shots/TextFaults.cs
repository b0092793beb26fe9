/*
 * Goes through the labels that a headless game is showing and yields one line for each with a
 * fault, giving its text, path and fault. The query is lazy, so the labels are looked at while the
 * caller enumerates.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop.Shots;

/// <summary>What a proofreader would mark on a screen.</summary>
public static class TextFaults
{
    /// <summary>
    /// Slack for the box's width alone; the canvas gets none.
    /// </summary>
    private const float Tolerance = 4;

    public static IEnumerable<string> On(HeadlessGame game) =>
        from label in game.ShownNodes().OfType<Label>()
        let fault = Of(label)
        where fault is not null
        select $"\"{label.Text.ReplaceLineEndings(" ")}\" in {label.Path} {fault}";

    /// <summary>
    /// The first arm that fits names the fault, so a label with several is told once.
    /// </summary>
    private static string? Of(Label label) => label switch
    {
        _ when label.Text.Contains(Localization.Missing) => "is a missing key",
        _ when !label.Text.All(Font.Has) => "has a character that the font lacks",
        { Overflows: true } => "does not fit",
        _ when label.Above<Box>() is { } box && box.Size.X > 0 && label.TextSize.X > box.Size.X + Tolerance => "is wider than its box",
        _ when label.TextSize.X > Viewport.Canvas.X => "is wider than the canvas",
        _ => null,
    };
}
