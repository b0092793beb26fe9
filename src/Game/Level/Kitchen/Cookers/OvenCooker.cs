/*
 * Gives a cooker a body that changes between two looks. UnderFood places both beneath the food,
 * and ShowState shows one or the other according to Enable. Cooked and burnt food still count as
 * in use, so the working look lasts until the slot is cleared.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Cookers;

/// <summary>A cooker with an idle and a working look.</summary>
public class OvenCooker(CookersLayout layout) : Cooker(layout)
{
    private readonly KitchenElementLevel emptyOven = new("off");
    private readonly KitchenElementLevel cookingOven = new("on");

    protected override void PlayFryingSfx() => Host.Play(KitchenSound.StartOven);
    protected override void PlayCookedSfx() { }
    protected override IEnumerable<Node> UnderFood => [emptyOven, cookingOven];

    public override void InitCooker(Zone zone, ToolSO tool, PlateDataSO dish)
    {
        // The base call ends by clearing the slot, which runs ShowState and selects the idle look.
        base.InitCooker(zone, tool, dish);
        emptyOven.InitElementLevel(tool);
        cookingOven.InitElementLevel(tool);
    }

    protected override void ShowState()
    {
        base.ShowState();
        (emptyOven.Active, cookingOven.Active) = (!Enable, Enable);
    }
}

public sealed class IcecreamFreezer(CookersLayout layout) : OvenCooker(layout)
{
    /// <summary>
    /// Brings back the finishing sound that OvenCooker silences.
    /// </summary>
    protected override void PlayCookedSfx() => Host.Play(KitchenSound.Cooked);
}

public sealed class DuckOven(CookersLayout layout) : OvenCooker(layout)
{
    protected override void PlayFryingSfx() => Host.Play(KitchenSound.Roasting);
    protected override void PlayCookedSfx() => Host.Play(KitchenSound.Cooked);
}
