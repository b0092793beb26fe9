namespace SkilletStreet.Game.WorldMap.Scenery;

/// <summary>A car, a stroller or a bird that goes round a route for ever, facing the way it moves.</summary>
public sealed class Traveller(RouteLayout route, TravellerLook look, float headStart) : View
{
    private Prop front = null!;
    private Prop back = null!;
    private int leg;
    private float along;

    private Vector2 From => route.Path[leg];
    private Vector2 Heading => route.Path[(leg + 1) % route.Path.Length] - From;

    public static IEnumerable<Traveller> All(RouteLayout route)
    {
        var length = route.Path.Select((point, i) => Vector2.Distance(point, route.Path[(i + 1) % route.Path.Length])).Sum();
        var spacing = length / route.Travellers.Length;
        return route.Travellers.Select((look, i) => new Traveller(route, look, spacing * (i + Dice.Cosmetic.Between(0, 0.6f))));
    }

    protected override Node Build() =>
        new Node().Holding(new Prop(look.Front, route.Motion).As(out front), new Prop(look.Back, route.Motion).As(out back));

    protected override void OnCreate() => Advance(headStart);

    protected override void Update() => Advance(route.Speed * Time.RealDelta);

    private void Advance(float distance)
    {
        for (along += distance; along >= Heading.Length(); leg = (leg + 1) % route.Path.Length)
            along -= Heading.Length();

        var comesNearer = Heading.Y < 0;
        Node.Position = From + Vector2.Normalize(Heading) * along;
        Node.Scale = new Vector2(Heading.X > 0 == comesNearer ? 1 : -1, 1);

        // Swapped by alpha, because showing and hiding would lay the whole scene out again at every corner.
        (front.Alpha, back.Alpha) = comesNearer ? (1, 0) : (0, 1);
    }
}
