namespace SkilletStreet.Game.Widgets;

/// <summary>The red dot that asks for a look.</summary>
public sealed class Badge : Box
{
    public Badge() : base(Palette.Danger, 24)
    {
        Label = Add(Figure("!", 30));
        Label.Outline = Material.Outline(Palette.Danger);
        Solid().Sized(46).Pulsing(0.08f);
    }

    public Label Label { get; }

    /// <summary>Shows a number, or hides at none.</summary>
    public void ShowCount(int count)
    {
        Label.Text = count > 9 ? "9+" : $"{count}";
        Active = count > 0;
    }
}
