/*
 * Takes a dish from raw to baked using two plates: the one on the counter gathers ingredients, and
 * its twin in a PlateCooker receives them through StartCookingPlate. A tap on a bakeable plate
 * asks the zone to cook it, and if the zone agrees the counter plate is cleared. The twin then
 * becomes cooked or overcooked, and ClearPlate returns it to Raw. PlateState governs serving,
 * baking and tapping, and setting it redraws the dish.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Plates;

/// <summary>
/// The order matters: Bake tests State &lt; Cooked, so the unbaked states must come first.
/// </summary>
public enum PlateState { Raw, Cooking, Cooked, Overcooked }

/// <summary>A dish that is put together raw and baked whole. The same class is the counter plate and its twin in the oven.</summary>
public sealed class CookablePlate(PlatesLayout layout) : Plate(layout)
{
    public static readonly Broadcast OnCookPlate = new();

    private CookablePlateZone? zone;
    private PlateCooker? plateCooker;

    public PlateState PlateState
    {
        get;
        private set
        {
            field = value;
            ((Bake)Picture).State = value;
            // Show picks sprites and tints by the picture's State, so that has to be set first.
            Picture.Show(Elements);
        }
    }

    public override bool CanServe => PlateState == PlateState.Cooked;
    /// <summary>
    /// Only the first two ingredients are required; a dish of four can be baked with its toppings
    /// missing.
    /// </summary>
    public bool CanBake => PlateState == PlateState.Raw && PlateData.Ingredients.Take(2).All(Elements.Contains);

    public void SetZone(CookablePlateZone owner) => zone = owner;

    public void StartCookingPlate(CookablePlate source, PlateCooker cooker)
    {
        (plateCooker, PlateState) = (cooker, PlateState.Cooking);
        foreach (var element in source.PlateElements)
            AddIngredient(element, source.Node.WorldPosition);
    }

    public void FinishCookingPlate() => PlateState = PlateState.Cooked;

    public void FinishOvercookedPlate() => PlateState = PlateState.Overcooked;

    public bool GetCooker(IOrderLine order) => Elements.HasAll(order.PlateIngredients);

    public override void ClearPlate()
    {
        base.ClearPlate();
        PlateState = PlateState.Raw;
        // Only a plate that went through StartCookingPlate has a cooker to free; for any other
        // this does nothing.
        plateCooker?.ClearFromCooker();
        plateCooker = null;
    }

    public override void OnPointerDown()
    {
        if (BlockElement || PlateState == PlateState.Cooking)
            return;
        Body.Wobble();
        CheckGarbagePlate();
        SellPlate();
        // Tested after the garbage check and the sale, so it sees the plate as they leave it. If
        // the zone refuses, the ingredients stay.
        if (!CanBake || zone?.CookPlate(this) != true)
            return;
        OnCookPlate.Raise();
        // Has to wait until CookPlate returns, since the twin takes its elements from the source
        // plate.
        ClearPlate();
    }

    public override DishPicture CreateOrderPicture(PlateDataSO dish) => new Bake(dish, Layout) { State = PlateState.Cooked };

    protected override DishPicture CreatePicture(PlateDataSO dish) => new Bake(dish, Layout);

    /// <summary>Once baked, one picture of the base stands for the first two layers.</summary>
    private sealed class Bake(PlateDataSO dish, PlatesLayout layout) : DishPicture(dish, layout)
    {
        private static readonly Color Charred = Color.Hex(0x5a4640);

        public PlateState State { get; set; }

        public override void Show(IReadOnlyList<IngredientSO> ingredients)
        {
            base.Show(ingredients);
            var role = State switch { PlateState.Cooked => "cooked", PlateState.Overcooked => "burnt", _ => "layer" };
            Layer(0).Sprite = KitchenArt.Find(Dish.Ingredients[0], role)?.Name;
            // This can only hide: a second ingredient that is missing stays hidden, and one that
            // is present disappears once the dish is cooked or burnt.
            Layer(1).Active &= State < PlateState.Cooked;
            for (var topping = 2; topping < Dish.Ingredients.Length; topping++)
                Layer(topping).Tint = State == PlateState.Overcooked ? Charred : Color.White;
        }
    }
}
