/*
 * Draws a cooker and keeps its look in step with its state. Build stacks the layers once, ShowTool
 * fills them with the art of a tool and a dish, and ShowState works out from Enable, Cooked and
 * Overcooked what is visible. Those flags must therefore be set before ShowState, ShowStart or
 * ShowCooked is called.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;
using SkilletStreet.Game.Level.Kitchen.Timers;

namespace SkilletStreet.Game.Level.Kitchen.Cookers;

public partial class Cooker
{
    private readonly KitchenElementLevel cooker = layout.Bare ? new() : new("slot", "");
    private readonly KitchenElementLevel front = new("front");
    private readonly KitchenElementLevel jet = new("jet");
    private readonly CookingProduct product = new();
    private readonly Picture flames = new("kitchen/flames");
    private readonly Particles steam = new(KitchenEffects.Steam);
    private readonly Particles smoke = new(KitchenEffects.Smoke);
    private readonly BoostMarker instantCook = new("instant", 48);
    private readonly BoostMarker noBurn = new("noburn", 64);

    public CookTimer CookTimer { get; } = new();
    public OvercookTimer OvercookTimer { get; } = new();

    /// <summary>What a kind of cooker draws between its body and the food.</summary>
    protected virtual IEnumerable<Node> UnderFood => [];
    protected virtual IEnumerable<Node> OverFood => [];

    /// <summary>
    /// Where the layout has no spot for flames or jet, the origin only fills the gap: ShowState
    /// keeps that layer hidden.
    /// </summary>
    protected override Node Build() => Assemble(
        [
            flames.On(Layout.Flames ?? Spot.Origin).Pulsing(0.05f, 0.35f),
            cooker,
            .. UnderFood,
            jet.On(Layout.Jet ?? Spot.Origin),
            product.On(Layout.Food).With(new EnableCookerAnimation(CookTimer, degrees: 1.2f, pace: 26)),
            .. OverFood,
            front,
        ],
        steam.At(Layout.Food.Position),
        smoke.At(Layout.Food.Position),
        CookTimer.Node.On(Layout.Gauge),
        OvercookTimer.Node.On(Layout.Gauge),
        noBurn.On(Layout.Gauge),
        instantCook.At(Layout.Gauge.Position + new Vector2(50, 14)));

    /// <summary>
    /// Burnt food still has Cooked set, so Overcooked has to be tested first. With all three flags
    /// true the slot shows burnt food and smoke, without flames, jet or steam.
    /// </summary>
    protected virtual void ShowState()
    {
        if (Overcooked)
            product.SetBurnProduct(CurrentIngredient);
        else if (Cooked)
            product.SetCookedProduct(CurrentIngredient);
        else
            product.SetRawProduct(CurrentIngredient);
        flames.Active = Enable && !Overcooked && Layout.Flames is not null;
        jet.Active = Enable && !Cooked && Layout.Jet is not null;
        instantCook.Show(Cooked && !Overcooked && Host.InstantCook);
        Emit(steam, Enable && !Overcooked && !Layout.Cold && Layout.Jet is null);
        Emit(smoke, Overcooked);
        ShowNoBurn();
    }

    /// <summary>
    /// ShowState runs at every change of state, so an effect that is already emitting is left
    /// alone.
    /// </summary>
    private static void Emit(Particles particles, bool wanted)
    {
        if (!wanted)
            particles.Stop();
        else if (!particles.IsEmitting)
            particles.Play();
    }

    private void ShowTool(ToolSO tool, PlateDataSO dish)
    {
        product.InitProduct(dish.Ingredients);
        cooker.InitElementLevel(tool);
        front.InitElementLevel(tool);
        // Without a size in the layout the tap area takes that of the slot's art, so this follows
        // the art's setup.
        SetTapArea(Layout.Size ?? cooker.Art?.Size);
    }

    private void ShowStart(Vector2? from)
    {
        // The jet takes its art from the ingredient, which is known only once cooking starts.
        if (CurrentIngredient is not null && Layout.Jet is not null)
            jet.InitElementLevel(CurrentIngredient);
        ShowState();
        Body.Wobble(0.08f);
        if (from is { } source)
            product.FlyFrom(source);
    }

    private void ShowCooked()
    {
        ShowState();
        Body.Pop(0.12f);
    }

    /// <summary>
    /// Also answers the overcook timer's disable event, so it reads the current flags and takes
    /// nothing from its caller.
    /// </summary>
    private void ShowNoBurn() => noBurn.Show(Cooked && !Overcooked && CanBurn && Host.NoBurn);
}
