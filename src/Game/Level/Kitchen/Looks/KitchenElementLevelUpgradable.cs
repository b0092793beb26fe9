/*
 * Draws a prop whose sprite may follow the level of one item or two. The node is built empty and
 * gets its picture in OnStart, because the look depends on the restaurant, which is reached
 * through the kitchen above.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;

namespace SkilletStreet.Game.Level.Kitchen.Looks;

/// <summary>A prop. One that names an item takes its look from that item's level when the scene starts.</summary>
public sealed class KitchenElementLevelUpgradable(PropLayout prop) : KitchenPart
{
    public static IEnumerable<Node> Of(IEnumerable<PropLayout> props, bool front) =>
        props.Where(prop => prop.Front == front).Select(prop => new KitchenElementLevelUpgradable(prop).Node);

    protected override Node Build() => new Node().Named(prop.Sprite).On(prop.At);

    protected override void OnStart()
    {
        var upgradable = Item(prop.Item);
        // A locked item leaves the node empty; a prop without an item goes on, as null doesn't
        // match.
        if (upgradable is { IsAvailable: false })
            return;
        var sprite = KitchenArt.Named(Kitchen.Restaurant, prop.Sprite);
        KitchenElementLevel? dependent = Item(prop.With) switch
        {
            IngredientSO ingredient => new KitchenElementDependencyLevel(sprite, ingredient),
            ToolSO tool => new KitchenElementDependencyLevelTool(sprite, tool),
            _ => null,
        };
        // A prop that sets With must name a known Item too, whose level is read here. Ingredient
        // level 1 and item level 1 give sprite 2 * 1 + 1 = 3.
        dependent?.InitElementLevel(upgradable!);
        Node.Add(dependent ?? new Picture(Stage.Assets.Sprites.AtLevel(sprite, upgradable?.GetUpgradableLevel() ?? 0)?.Name));
    }

    private UpgradableSO? Item(string? name) => Kitchen.Restaurant.GetAllItems().Find(item => item.Name == name);
}
