/*
 * Finds the kitchen above a piece on first use and keeps it, so the piece must already hang in a
 * kitchen's tree by then.
 */
namespace SkilletStreet.Game.Level.Kitchen;

/// <summary>Anything that stands in a kitchen.</summary>
public abstract class KitchenPart : View
{
    protected KitchenView Kitchen =>
        field ??= Node.Above<KitchenView>() ?? throw new InvalidOperationException($"{Node} is in no kitchen.");
    protected IKitchenHost Host => Kitchen.Host;
}
