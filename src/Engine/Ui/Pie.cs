namespace SkilletStreet.Engine.Ui;

/// <summary>A slice of a disc, clockwise from the top.</summary>
public sealed class Pie(Color color) : Node, IDrawn
{
    public Color Color { get; set; } = color;

    public float Amount { get; set; } = 1;

    public void Draw(Painter painter) => painter.Canvas.DrawArc(painter.Bounds, -90, 360 * Math.Clamp(Amount, 0, 1), true, painter.Fill(Color));
}
