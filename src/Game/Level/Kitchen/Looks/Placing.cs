using SkilletStreet.Game.Level.Kitchen.Layouts;

namespace SkilletStreet.Game.Level.Kitchen.Looks;

internal static class Placing
{
    public static T On<T>(this T node, Spot spot) where T : Node => node.At(spot.Position).Scaled(spot.Scale);

    /// <summary>Puts each piece on its spot, and orders them so that what is nearer the cook is drawn last.</summary>
    public static IEnumerable<Node> BackToFront(IEnumerable<Component> pieces, IEnumerable<Spot> spots) =>
        pieces.Zip(spots, (piece, spot) => piece.Node.On(spot)).OrderByDescending(node => node.Y);
}

/// <summary>Moves a row of pieces to the spots of an upgrade level.</summary>
internal static class TranformKitchenElementLevel
{
    public static void Arrange(IEnumerable<Component> elements, RowLayout row, UpgradableSO upgradable)
    {
        Log.Debug($"{upgradable.Name} - {upgradable.GetUpgradableLevel()}");
        foreach (var (element, spot) in elements.Zip(row.SpotsAt(upgradable.GetUpgradableLevel())))
            element.Node.On(spot);
    }
}
