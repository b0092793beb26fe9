using SkiaSharp;

namespace SkilletStreet.Engine.Ui;

public enum FillMode { LeftToRight, BottomToTop, Clockwise }

/// <summary>A sprite. Given a size, it is drawn as large as fits without changing shape.</summary>
public class Picture : Node, IDrawn
{
    private SKPath? sector;
    private (float Amount, SKRect Rect) sectorFor;

    public Picture(string? sprite = null) => Sprite = sprite;

    /// <summary>The sprite's name; null shows nothing.</summary>
    public string? Sprite
    {
        get => Art?.Name;
        set
        {
            var before = Art?.Size;
            Art = value is null ? null : Stage.Assets.Sprites[value];
            if (before != Art?.Size)
                InvalidateLayout();
        }
    }

    public Sprite? Art { get; private set; }

    /// <summary>Covers its rectangle exactly, whatever that does to the shape.</summary>
    public bool Stretches { get; set; }

    /// <summary>When set, only the middle is stretched and this much of each side is kept.</summary>
    public Vector2? SliceBorder { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>How much larger than its natural size the sprite is laid out.</summary>
    internal float ArtScale
    {
        get
        {
            var ratio = SliceBorder is null ? Size / Art!.Size : Vector2.One;
            return Stretches ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        }
    }

    public Picture Stretched() => this.Set(picture => picture.Stretches = true);

    public Picture Sliced(float x, float y) => this.Set(picture => picture.SliceBorder = new Vector2(x, y));

    public void Draw(Painter painter)
    {
        if (Art is null || FillAmount <= 0)
            return;
        var rect = Stretches || SliceBorder is not null ? painter.Bounds : painter.Bounds.AspectFit(new SKSize(Art.Size.X, Art.Size.Y));
        var partial = FillAmount < 1;
        if (partial)
            ClipToFill(painter.Canvas, rect);
        if (SliceBorder is { } border)
            painter.DrawSliced(Art, rect, border);
        else
            painter.DrawSprite(Art, rect, Color.White);
        if (partial)
            painter.Canvas.Restore();
    }

    private protected override Vector2 MeasureContent() => Art is null ? default
        : Art.Size * (WantedSize.X > 0 ? WantedSize.X / Art.Size.X : WantedSize.Y > 0 ? WantedSize.Y / Art.Size.Y : 1);

    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        canvas.Save();
        if (FillMode == FillMode.LeftToRight)
            canvas.ClipRect(rect with { Right = rect.Left + rect.Width * FillAmount });
        else if (FillMode == FillMode.BottomToTop)
            canvas.ClipRect(rect with { Top = rect.Bottom - rect.Height * FillAmount });
        else
            canvas.ClipPath(Sector(rect), antialias: true);
    }

    protected override void OnDestroyed()
    {
        sector?.Dispose();
        sector = null;
    }

    private SKPath Sector(SKRect rect)
    {
        var amount = MathF.Floor(FillAmount * 90) / 90;
        if (sector is not null && sectorFor == (amount, rect))
            return sector;
        sector?.Dispose();
        sectorFor = (amount, rect);
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.MidX, rect.MidY);
        builder.ArcTo(SKRect.Inflate(rect, rect.Width / 2, rect.Height / 2), -90, 360 * amount, false);
        return sector = builder.Detach();
    }
}
