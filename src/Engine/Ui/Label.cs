using System.Globalization;

namespace SkilletStreet.Engine.Ui;

/// <summary>Text. Given a size, it shrinks to stay within it, and can wrap first.</summary>
public sealed partial class Label : Node
{
    public const float SmallestReadable = 24;

    private const float SmallestDrawn = 12;

    private readonly TextLayout layout = new();
    private (string? Text, float FontSize, Vector2 Box, bool Wraps) fittedFor;
    private Vector2 limit;
    private float fittedSize;
    private Func<string>? source;
    private string text = "";
    private long? number;
    private NumberFormatInfo? numberFormat;

    public string Text
    {
        get => text;
        set
        {
            (source, number) = (null, null);
            SetLayout(ref text, value);
        }
    }

    public float FontSize { get; set => SetLayout(ref field, value); } = 36;

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = Color.Clear;

    /// <summary>An <see cref="Edge"/>: where the lines stand within the label's rectangle.</summary>
    public Vector2 Alignment { get; set; }

    public bool Wraps { get; set => SetLayout(ref field, value); }

    /// <summary>Only this many characters are drawn, in the places they will keep.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Fitted().Letters.Count;

    /// <summary>The text had to shrink until it is hard to read.</summary>
    public bool Overflows => Fitted() is not null && fittedSize < Math.Min(FontSize, SmallestReadable);

    /// <summary>The size of the letters themselves, whatever room they were given.</summary>
    public Vector2 TextSize => Fitted().Size * fittedSize;

    /// <summary>The text as it is broken, one line after another.</summary>
    public IEnumerable<string> Lines
    {
        get
        {
            var fitted = Fitted();
            return fitted.Lines.Select(line => new string([.. fitted.Letters.Take(line.Start..line.End).Select(letter => letter.Character)]));
        }
    }

    /// <summary>Where its letters stand on the canvas, which may be much less than its rectangle.</summary>
    public Area InkBounds
    {
        get
        {
            var (room, size) = (Bounds, TextSize);
            return Area.Around(room.Centre + Alignment * (room.Size - size), size).Transformed(WorldMatrix);
        }
    }

    /// <summary>Shows what the function gives, now and at every <see cref="Reread"/>.</summary>
    public Label Bind(Func<string> read)
    {
        Text = read();
        source = read;
        return this;
    }

    public void Reread()
    {
        if (source is not null)
            SetLayout(ref text, source());
    }

    /// <summary>Shows a whole number with its digits grouped as the format says. Free to call every frame.</summary>
    public void SetNumber(long value, NumberFormatInfo format)
    {
        if (number == value && numberFormat == format)
            return;
        Text = value.ToString("N0", format);
        (number, numberFormat) = (value, format);
    }

    /// <summary>Writes the number it shows again, grouped as the format says; a label showing other text keeps it.</summary>
    public void Regroup(NumberFormatInfo format)
    {
        if (number is { } value)
            SetNumber(value, format);
    }

    /// <summary>One line, shrunk if it is longer than the width.</summary>
    public Label Fit(float width) => this.Sized(width, 0);

    /// <summary>As many lines as it takes, shrunk if a height is given and they pass it.</summary>
    public Label Wrap(float width, float height = 0) => this.Sized(width, height).Set(label => label.Wraps = true);

    /// <summary>As large as its text, up to a limit. It stays on one line until that would cost a quarter of its size.</summary>
    public Label AtMost(float width, float height = 0)
    {
        SetLayout(ref limit, new Vector2(width, height));
        return this;
    }

    public Label Aligned(Vector2 edge) => this.Set(label => label.Alignment = edge);

    public Label Colored(Color color) => this.Set(label => label.Color = color);

    private protected override Vector2 MeasureContent() => TextSize with { Y = Math.Max(TextSize.Y, FontSize * Font.LineHeight) };

    private TextLayout Fitted()
    {
        var box = limit == default ? WantedSize : limit;
        if (fittedFor == (text, FontSize, box, Wraps))
            return layout;
        fittedFor = (text, FontSize, box, Wraps);
        layout.Parse(text);
        for (fittedSize = FontSize; ; fittedSize--)
        {
            var wraps = Wraps || limit.Y > 0 && fittedSize < Math.Max(FontSize * 0.75f, SmallestReadable + 1);
            layout.BreakEvenly(wraps && box.X > 0 ? box.X / fittedSize : float.MaxValue);
            var size = layout.Size * fittedSize;
            if (fittedSize <= SmallestDrawn || (box.X <= 0 || size.X <= box.X + 0.5f) && (box.Y <= 0 || size.Y <= box.Y + fittedSize / 4))
                break;
        }
        DropRuns();
        return layout;
    }
}
