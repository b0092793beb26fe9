using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen;

/// <summary>A restaurant's counter and everything on it. Customers stand between this and <see cref="Room"/>.</summary>
public sealed class KitchenView(KitchenLayout layout, RestaurantSO restaurant, IKitchenHost host) : View
{
    /// <summary>How large the pieces are drawn. Held at the top of the worktop, this lifts the bottom row clear of the window's edge.</summary>
    public const float PieceScale = (WorktopTop - WindowBottom - BottomClearance) / (WorktopTop - WindowBottom);

    private const float WorktopTop = -54;
    private const float WindowBottom = -540;
    private const float BottomClearance = 24;

    /// <summary>Where the room and the counter are centred. Both reach past the canvas far enough that 1:1 and 32:9 show no bars.</summary>
    public const float BackdropCentre = 471;

    public RestaurantSO Restaurant => restaurant;
    public IKitchenHost Host => host;
    public Node Room { get; } = new Picture(KitchenArt.Room(restaurant)).At(0, BackdropCentre).Named("Room");
    public IReadOnlyList<Zone> Zones { get; } = Array.ConvertAll(layout.Zones, KitchenPieces.Zone);

    protected override Node Build() => new Node().Named("Kitchen").Holding(
        new Picture(KitchenArt.Counter(restaurant)).At(0, -BackdropCentre),
        new Node().Named("Pieces").Scaled(PieceScale).At(0, WorktopTop * (1 - PieceScale)).Holding(
        [
            .. KitchenElementLevelUpgradable.Of(layout.Props, front: false),
            .. Zones.Select(zone => zone.Node),
            new Bin().Node.On(layout.Bin),
            .. KitchenElementLevelUpgradable.Of(layout.Props, front: true),
        ]));
}
