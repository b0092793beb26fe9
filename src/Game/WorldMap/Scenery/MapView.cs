namespace SkilletStreet.Game.WorldMap.Scenery;

/// <summary>The picture of a map, in layers that the restaurants and the story add to.</summary>
public sealed class MapView : Node
{
    public MapView(MapLayout layout)
    {
        Add(new Node { IgnoresPointer = true }).Holding(layout.Ground.Select(tile => new Prop(tile)));
        Floors = Add(new Node());
        Standing = Add(new Node());
        Floating = Add(new Node());
        Standing.Holding(Prop.All(layout.Scenery)).EveryFrame(Standing.SortChildrenByDepth);
        Standing.Holding(layout.Routes.SelectMany(Traveller.All).Select(traveller => traveller.Node));
    }

    public Node Floors { get; }

    /// <summary>Kept in order of depth, so that people and cars pass behind things.</summary>
    public Node Standing { get; }
    public Node Floating { get; }
}
