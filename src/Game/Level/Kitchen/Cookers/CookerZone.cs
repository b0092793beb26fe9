/*
 * Sets up a row of cookers for one tool and finds the one that can take an ingredient or answer an
 * order. InitCookerZone decides whether the row appears at all, then prepares its cookers and
 * shows as many as the tool's quantity allows. ClickIngredient looks only among shown cookers, so
 * a locked slot is not started.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Cookers;

/// <summary>The cookers that share one tool.</summary>
public class CookerZone(CookersLayout layout, Cooker[] cookers) : KitchenPart
{
    private readonly Picture[] padlocks = layout.Padlocks
        ? Array.ConvertAll(layout.Spots, spot => new Picture("ui/icons/lock").Sized(52).Faded(0.85f).At(spot.Position))
        : [];

    public IReadOnlyList<Cooker> Cookers => cookers;
    public IEnumerable<Cooker> ShownCookers => cookers.Where(cooker => cooker.Node.IsShown);

    public void InitCookerZone(Zone zone, ToolSO tool, PlateDataSO dish)
    {
        Node.Active = Has(tool);
        if (!Node.Active)
            return;
        TranformKitchenElementLevel.Arrange(cookers, layout, tool);
        foreach (var (index, cooker) in cookers.Index())
        {
            cooker.InitCooker(zone, tool, dish);
            cooker.Node.Name = $"{tool.Name}.{index + 1}";
            cooker.Node.Active = index < tool.GetUpgradableQuantity();
        }
        // Runs after the loop because it reads what the loop has shown: with three slots and a
        // quantity of 2, only the third gets a padlock.
        foreach (var (padlock, cooker) in padlocks.Zip(cookers))
            padlock.Active = !cooker.Node.Active;
    }

    /// <summary>
    /// False both when no cooker is free and when the free one refuses to start.
    /// </summary>
    public bool ClickIngredient(IngredientSO ingredient, Vector2? from = null) => GetFreeCooker()?.EnableCooker(ingredient, from) == true;

    public Cooker? GetFreeCooker() => ShownCookers.FirstOrDefault(cooker => !cooker.Enable);

    public Cooker? GetCooker(IOrderLine order) => cookers.FirstAnswer(order, static (cooker, order) => cooker.GetCooker(order));

    /// <summary>
    /// Busy cookers count too; the answer is false once all shown ones are burnt.
    /// </summary>
    public bool CanCook() => cookers.Exists(static cooker => cooker.Node.IsShown && !cooker.Overcooked);

    protected virtual bool Has(ToolSO tool) => tool.GetUpgradableLevel() >= 0;

    protected override Node Build() => new Node().Holding([.. padlocks, .. Placing.BackToFront(cookers, layout.Spots)]);
}

/// <summary>Cookers that join their zone later than the rest of it.</summary>
public sealed class RiceCookerZone(CookersLayout layout, Cooker[] cookers) : CookerZone(layout, cookers)
{
    protected override bool Has(ToolSO tool) => tool.IsAvailable;
}
