namespace SkilletStreet.Game.Widgets;

/// <summary>The chunky coloured button, with a label and perhaps an icon before it.</summary>
public sealed class TextButton : Button
{
    private const float Margin = 22;
    private const float IconGap = 8;

    private readonly Box face;
    private readonly Picture icon;
    private readonly float width;
    private float height = 104;

    public TextButton(Color color, string? key, Action? onClick, float width) : base(onClick)
    {
        this.width = width;
        this.Holding(ButtonFace(color).As(out face), Row(IconGap, Picture(null).Hidden().As(out icon), Label = Heading(key)));
        Color = color;
        Resize();
    }

    public Label Label { get; }

    public Color Color
    {
        get => face.Color;
        set => (face.Color, Label.Outline) = (value, value.Darker(0.6f));
    }

    /// <summary>A sprite's name; null takes the icon away.</summary>
    public TextButton WithIcon(string? sprite)
    {
        (icon.Sprite, icon.Active) = (sprite, sprite is not null);
        return Resize();
    }

    /// <summary>The label and the icon follow the height.</summary>
    public TextButton Tall(float newHeight)
    {
        height = newHeight;
        return Resize();
    }

    private TextButton Resize()
    {
        face.Radius = height / 3;
        icon.Sized(height * 0.6f);
        Label.FontSize = MathF.Round(height * 0.42f);
        Label.AtMost(width - 2 * Margin - (icon.Active ? height * 0.6f + IconGap : 0), height - 16);
        return this.Sized(width, height);
    }
}
