/*
 * Holds the ingredients of one dish in Elements and keeps its picture in step with them. InitPlate
 * has to come first, because the tool, picture and tap area all follow from the dish;
 * AddIngredient then lets the dish data decide what may join. A tap tries throwing away before
 * selling, and either one ends in ClearPlate. Subclasses replace single steps, such as the
 * picture, the rule for adding or the sale, and lean on the rest.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Plates;

/// <summary>Where a dish is put together. A tap sells it; two quick taps on one that nobody wants throw it away.</summary>
public class Plate(PlatesLayout layout) : KitchenElement
{
    public static readonly Broadcast<Vector2> OnPlateToGarbage = new();

    private readonly Node holder = new();
    /// <summary>
    /// Starts at negative infinity so that a plate that has sold nothing yet passes the waiting
    /// time in CheckGarbagePlate.
    /// </summary>
    private double lastTimeSell = double.NegativeInfinity;

    public PlateDataSO PlateData { get; private set; } = null!;

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<IngredientSO> PlateElements => Elements;
    public DishPicture Picture { get; private set; } = null!;

    /// <summary>Whether a tap would offer it to the customers.</summary>
    public virtual bool CanServe => !IsPlateFree();

    protected PlatesLayout Layout => layout;
    protected List<IngredientSO> Elements { get; } = [];

    public virtual void InitPlate(PlateDataSO dish, int index)
    {
        PlateData = dish;
        Node.Name = $"{dish.PlateTool.Name}.{index + 1}";
        Picture = holder.Add(CreatePicture(dish));
        SetTapArea(layout.Size ?? Picture.ArtSize);
        if (dish.PlateTool.IsNewTool())
            Greet();
        // Needs Picture to exist. An override of ClearPlate runs here too, before an overriding
        // InitPlate has done its own part.
        ClearPlate();
    }

    /// <param name="from">Where on the canvas it comes flying from.</param>
    public virtual bool AddIngredient(IngredientSO ingredient, Vector2? from = null)
    {
        if (!PlateData.AddIngredientToPlate(ingredient, Elements))
            return false;
        ShowAdded(ingredient, from);
        return true;
    }

    public bool IsPlateFree() => Elements.Count == 0;

    public virtual void ClearPlate()
    {
        Elements.Clear();
        Picture.Show(Elements);
    }

    public override void OnPointerDown()
    {
        if (BlockElement)
            return;
        KitchenElementClicked();
        // If this empties the plate, CanServe turns false and SellPlate does nothing, so one tap
        // cannot both throw and sell.
        CheckGarbagePlate();
        SellPlate();
        Host.Play(KitchenSound.Touch);
    }

    /// <summary>Itself, if what it holds can still become that order.</summary>
    public Plate? GetPlate(IOrderLine order) => Node.IsShown && order.PlateIngredients.HasAll(Elements) ? this : null;

    public virtual DishPicture CreateOrderPicture(PlateDataSO dish) => CreatePicture(dish);

    public override string ToString() =>
        $"PlateType: {PlateData?.PlateType} Ingredients: {string.Concat(Elements.Select(element => $"{element}, "))}";

    protected virtual DishPicture CreatePicture(PlateDataSO dish) => new(dish, layout);

    protected override Node Build() => Assemble([holder]);

    /// <summary>
    /// The check for a filled plate covers both steps named for the tool. An ingredient of the dish
    /// points here in any step, even when the plate is empty.
    /// </summary>
    protected override bool IsMeantBy(UpgradableSO item, RestaurantStepType step) => Node.IsShown && (item == PlateData.PlateTool
        ? step is RestaurantStepType.CookablePlate or RestaurantStepType.Sell && !IsPlateFree()
        : PlateData.Ingredients.Contains(item));

    protected virtual void SellPlate()
    {
        if (!CanServe || !Host.TrySell(this))
            return;
        ClearPlate();
        lastTimeSell = Time.Now;
    }

    protected void CheckGarbagePlate()
    {
        // After a sale at 10.0 s with a block time of 0.5 s, nothing is thrown until 10.5 s has
        // passed, so quick selling taps do not discard the next dish.
        if (PlateData.CantGarbage || IsPlateFree() || !IsDoubleTap() || Time.Now <= lastTimeSell + Host.BlockGarbagePlateTime)
            return;
        ClearPlate();
        OnPlateToGarbage.Raise(Node.WorldPosition);
    }

    protected void ShowAdded(IngredientSO ingredient, Vector2? from)
    {
        Picture.Show(Elements);
        if (from is { } source)
            Picture.Layer(ingredient.UpgradableIndex).FlyFrom(source);
        Body.Wobble(0.07f);
        Host.Play(KitchenSound.FoodToDish);
    }
}
