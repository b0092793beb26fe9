namespace SkilletStreet.Engine.Scenes;

/// <summary>Fits the canvas (origin at the centre, y up) into a window. A window of another shape shows more, never bars.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    public static readonly Vector2 Canvas = new(1920, 1080);

    /// <summary>Pixels per unit.</summary>
    public float Scale => Math.Min(PixelWidth / Canvas.X, PixelHeight / Canvas.Y);

    /// <summary>The visible area in units.</summary>
    public Vector2 Size => new Vector2(PixelWidth, PixelHeight) / Scale;

    public Area Area => Area.Around(Vector2.Zero, Size);

    public Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, PixelWidth / 2f, PixelHeight / 2f);

    public Vector2 ToUnits(Vector2 pixel) => new Vector2(pixel.X - PixelWidth / 2f, PixelHeight / 2f - pixel.Y) / Scale;
}
