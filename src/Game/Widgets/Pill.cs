namespace SkilletStreet.Game.Widgets;

/// <summary>A dark capsule with an icon over its left end and a figure in it.</summary>
public sealed class Pill : Box
{
    private readonly float width;

    public Pill(string sprite, float width) : base(Palette.Ink.Faded(0.88f), 32)
    {
        this.width = width;
        this.Sized(width, 64).Holding(
            Icon = Picture(sprite, 84).Dock(Edge.Left, -26),
            Label = Figure("", 38).Fit(width - 84).Dock(Edge.Right, 20));
    }

    public Picture Icon { get; }

    public Label Label { get; }

    /// <summary>Adds the green button that offers more.</summary>
    public Pill WithPlus(Action onClick, string name = "Plus")
    {
        Label.Fit(width - 126).Dock(Edge.Right, 64);
        return this.Holding(IconButton("plus", Palette.Go, onClick, 56).Named(name).Dock(Edge.Right, 0, 3).Set(plus => plus.Reach = 10));
    }
}
