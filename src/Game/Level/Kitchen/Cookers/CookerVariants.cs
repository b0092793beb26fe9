/*
 * Adapts Cooker to particular tools through its virtual members, while the cooking cycle itself
 * stays in the base class. Some variants change only sounds or flags. Those with art of their own
 * add it through OverFood and fill it in after base.InitCooker.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;
using SkilletStreet.Game.Level.Kitchen.Timers;

namespace SkilletStreet.Game.Level.Kitchen.Cookers;

/// <summary>A row that several buttons feed. Its buttons announce what is new, so it does not.</summary>
public sealed class CookerWithIngredients(CookersLayout layout) : Cooker(layout)
{
    protected override bool GreetsAsNewTool => false;
}

/// <summary>A cooker with a lid or a spoon that moves while it cooks.</summary>
public sealed class CookerWithParts(CookersLayout layout) : Cooker(layout)
{
    private readonly KitchenElementLevel cookerParts = new("part");

    /// <summary>
    /// Follows the same timer as the food but swings wider, 6 degrees against 1.2.
    /// </summary>
    protected override IEnumerable<Node> OverFood => [cookerParts.With(new EnableCookerAnimation(CookTimer, degrees: 6, pace: 9))];

    public override void InitCooker(Zone zone, ToolSO tool, PlateDataSO dish)
    {
        base.InitCooker(zone, tool, dish);
        cookerParts.InitElementLevel(tool);
    }
}

/// <summary>
/// The empty overrides silence sounds that the base class would play.
/// </summary>
public sealed class CakeCooker(CookersLayout layout) : Cooker(layout)
{
    protected override void PlayFryingSfx() { }
    protected override void PlayCookedSfx() { }
}

public sealed class BoilingCooker(CookersLayout layout) : Cooker(layout)
{
    protected override void PlayFryingSfx() => Host.Play(KitchenSound.Boiling);
}

public sealed class RiceCooker(CookersLayout layout) : Cooker(layout)
{
    protected override void PlayFryingSfx() { }
    protected override void PlayCookedSfx() => Host.Play(KitchenSound.FoodToDish);
}

public sealed class SodaCooker(CookersLayout layout) : Cooker(layout)
{
    protected override void PlayFryingSfx() => Host.Play(KitchenSound.DrinkFilling);
    protected override void PlayCookedSfx() => Host.Play(KitchenSound.DrinkReady);
    /// <summary>
    /// Keeps the overcook timer from starting and the no-burn marker hidden, even if the tool lists
    /// overcook times.
    /// </summary>
    protected override bool CanBurn => false;
    protected override bool AnnouncesFinish => false;
}

/// <summary>A pot that shows as many pieces of meat as one batch gives.</summary>
public sealed class PozoleMeatCooker(CookersLayout layout) : Cooker(layout)
{
    /// <summary>
    /// Creates a piece for every spot in the layout; InitCooker then decides how many are used.
    /// </summary>
    private readonly MultiKitchenElementLevel meat = new([.. layout.Pieces.Select(spot => new KitchenElementLevel("piece").On(spot))]);

    protected override IEnumerable<Node> OverFood => [meat];

    public override void InitCooker(Zone zone, ToolSO tool, PlateDataSO dish)
    {
        base.InitCooker(zone, tool, dish);
        // The meat is the dish's second ingredient, so a dish for this pot needs at least two.
        meat.InitElementLevel(dish.Ingredients[1]);
        // With five spots and a quantity of 3, pieces 0 to 2 are shown and 3 and 4 hidden.
        foreach (var (index, piece) in meat.Children.Index())
            piece.Active = index < tool.GetUpgradableQuantity();
    }

    protected override void ShowState()
    {
        base.ShowState();
        // Switches the group as a whole, which leaves the choice of pieces made in InitCooker
        // untouched.
        meat.Active = Enable && !Overcooked;
    }
}
