namespace SkilletStreet.Game.Widgets;

// Each takes a text key, or none for a label that code fills in.
public static partial class Kit
{
    /// <summary>White with an ink outline: for art, buttons and figures.</summary>
    public static Label Heading(string? key = null, float size = 44) => Keyed(new Label { FontSize = size, Outline = Palette.Ink }, key);

    /// <summary>Brown, for paper.</summary>
    public static Label Text(string? key = null, float size = 36) => Keyed(new Label { FontSize = size, Color = Palette.Ink }, key);

    public static Label SmallPrint(string? key = null, float size = 30) => Text(key, size).Colored(Palette.SmallPrint);

    public static Label Paragraph(string? key, float width, float size = 36) => Text(key, size).Wrap(width);

    /// <summary>A heading that needs no translation, such as "3" or "1:24".</summary>
    public static Label Figure(string text = "", float size = 44) => Heading(null, size).Set(label => label.Text = text);

    /// <summary>Runs the number from one value to the other, in real time. A hidden label just shows the end.</summary>
    public static Routine Count(this Label label, long from, long to, float seconds = 1)
    {
        label.StopRoutines();
        label.SetNumber(to);
        return label.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Tween.Real(seconds, t => label.SetNumber(from + (long)Math.Round((to - from) * (double)t)));
            }
            finally
            {
                label.SetNumber(to);
            }
        }
    }

    private static Label Keyed(Label label, string? key) => key is null ? label : label.Localize(key);
}
