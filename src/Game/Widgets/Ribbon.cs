/*
 * Builds a title banner of fixed height from a stretched cloth picture with a heading over it. The
 * constructor creates both children first and only then assigns Color and Width, because those
 * setters write to the cloth and the label.
 */
namespace SkilletStreet.Game.Widgets;

public enum RibbonColor { Red, Purple, Blue, Green }

/// <summary>The banner that carries a title.</summary>
public sealed class Ribbon : Node
{
    private const float Height = 170;

    private readonly Picture cloth;

    public Ribbon(string? key, float width)
    {
        this.Holding(Picture(null).Stretched().Fill().As(out cloth), Label = Heading(key, 62).At(0, 17));
        (Color, Width) = (RibbonColor.Red, width);
    }

    public Label Label { get; }

    public float Width
    {
        get;
        set
        {
            Size = new Vector2(field = value, Height);
            // The title gets 74% of the width, so a ribbon 500 wide leaves it 370.
            Label.AtMost(value * 0.74f, 92);
        }
    }

    public RibbonColor Color
    {
        get;
        set
        {
            // Red shares the fallback arm, so an undefined value also gives a red ribbon.
            var (sprite, color) = (field = value) switch
            {
                RibbonColor.Purple => ("purple", Palette.Events),
                RibbonColor.Blue => ("blue", Palette.Secondary),
                RibbonColor.Green => ("green", Palette.Go),
                _ => ("red", Palette.Danger),
            };
            (cloth.Sprite, Label.Outline) = ($"ui/widgets/ribbon-{sprite}", color.Darker(0.55f));
        }
    }
}
