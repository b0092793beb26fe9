/*
 * Makes the marks, tokens, tips and combo texts that appear over customers, so that play reuses
 * them instead of building new ones. OnCreate calls CreatePools once the level exists; until then
 * the arrays are empty and the getters return null.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.LevelUi.Hud;

namespace SkilletStreet.Game.LevelUi;

// What is shown over the customers, made once and reused.
public sealed partial class GameInterface
{
    private const int PoolSize = 12;

    private Node[] customersChecks = [];
    private CustomerObjectiveElement[] customersObjetives = [];

    /// <summary>For combos of 3, 4 and 5.</summary>
    public IReadOnlyList<Node> ComboTextsInstances { get; private set; } = [];

    /// <summary>One for each place at the counter.</summary>
    public IReadOnlyList<CustomerTips> CustomerCoinsInstances { get; private set; } = [];

    /// <summary>
    /// A check is free while inactive, so the caller must activate it to claim it. Null when all 12
    /// are showing.
    /// </summary>
    public Node? GetCustomerCheck() => Array.Find(customersChecks, check => !check.Active);

    public CustomerObjectiveElement? GetCustomerObjetive()
    {
        var free = Array.Find(customersObjetives, token => !token.OnUse);
        // Claimed at once, so the next call cannot hand out the same token. It stays taken until
        // OnUse is cleared.
        free?.OnUse = true;
        return free;
    }

    private void CreatePools(GameManager level)
    {
        var layer = level.CustomerPrefabInstances;
        CustomerCoinsInstances = [.. level.TableHolder.Select(table => Pooled(table, new CustomerTips()))];
        customersChecks = [.. Enumerable.Range(0, PoolSize).Select(_ => Pooled(layer, PopMark.Check()).Node)];
        customersObjetives = [.. Enumerable.Range(0, PoolSize).Select(_ => Pooled(layer, new CustomerObjectiveElement()))];
        // The index starts at 0, so the three colours give combos 3, 4 and 5.
        ComboTextsInstances = [.. new[] { Palette.Secondary, Palette.Events, Palette.Danger }
            .Select((color, index) => Pooled(layer, PopMark.Combo(index + 3, color)).Node)];
    }

    private static T Pooled<T>(Node layer, T item) where T : Component
    {
        layer.Add(item.Node.Hidden());
        return item;
    }
}
