using static SkilletStreet.Game.DevTools.DevKit;

namespace SkilletStreet.Game.DevTools.Monitors;

/// <summary>A card of facts that one button both opens and shuts.</summary>
internal abstract class Summary : View
{
    protected static Label Fact(Func<string> read) => Words(size: 28).Fit(700).Aligned(Edge.Left).Live(read);

    protected static Touchable Sheet(params IEnumerable<Node> lines) => new Touchable().Holding(Card(Column(gap: 8, lines))).Hidden();

    protected void Toggle()
    {
        if (Node.Active)
            Node.Active = false;
        else
            Node.PopIn();
    }
}
