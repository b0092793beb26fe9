namespace SkilletStreet.Game.Widgets;

/// <summary>A scroll view with a bobbing arrow at each end beyond which more than <c>slack</c> units are hidden.</summary>
public sealed class ScrollHints : Node
{
    public ScrollHints(ScrollView scroll, float slack)
    {
        this.Sized(scroll.Size.X, scroll.Size.Y).Holding(
            scroll,
            Arrow(90).Dock(Edge.Top, 0, -24).Named("ScrollUp").As(out var up),
            Arrow(-90).Dock(Edge.Bottom, 0, -28).Named("ScrollDown").As(out var down));
        scroll.BarColor = Color.Clear;
        this.EveryFrame(() =>
        {
            up.Active = scroll.Offset >= slack;
            down.Active = scroll.Range - scroll.Offset >= slack;
        });
    }

    private static Picture Arrow(float degrees) => Icon("arrow", 52).Rotated(degrees).Bobbing(4, 1.2f).Hidden();
}
