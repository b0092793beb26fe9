/*
 * Builds the buttons, cookers and plates of one dish from its layout and ties them to the dish's
 * data. InitZone must run before play: it decides whether the zone is open, and only then stores
 * PlateData and calls SetUp. Afterwards ingredients arrive through AddIngredientToPlate, while
 * lookups such as GetPlate, GetCooker and GetIngredient find the piece that suits an order or an
 * ingredient. Subclasses override these steps to add stocks or other ways of sharing out food.
 */
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Plates;

namespace SkilletStreet.Game.Level.Kitchen;

/// <summary>The station of one dish: its buttons, cookers and plates.</summary>
public partial class Zone(ZoneLayout layout) : KitchenPart
{
    public IReadOnlyList<CookerButton> CookerButtons { get; } = [.. layout.CookerButtons.Select(_ => KitchenPieces.CookerButton(layout))];
    public IReadOnlyList<IngredientButton> IngredientButtons { get; } = [.. layout.IngredientButtons.Select(_ => new IngredientButton())];
    public IReadOnlyList<CookerZone> CookerZones { get; } = [.. layout.Cookers.Select(row => KitchenPieces.CookerZone(layout, row))];
    public IReadOnlyList<Plate> Plates { get; } = [.. layout.Plates.Spots.Select(_ => KitchenPieces.Plate(layout))];

    /// <summary>None while the zone is locked.</summary>
    public PlateDataSO? PlateData { get; private set; }

    public IEnumerable<Plate> ShownPlates => Plates.Where(plate => plate.Node.IsShown);

    public ZoneLayout Layout => layout;

    private IEnumerable<KitchenButton> Buttons => [.. CookerButtons, .. IngredientButtons];
    /// <summary>
    /// The order matters to UnblockKitchenElement, which asks buttons first, then cookers, then
    /// plates, and takes the first answer.
    /// </summary>
    private IReadOnlyList<KitchenElement> Elements => [.. Buttons, .. CookerZones.SelectMany(row => row.Cookers), .. Plates];

    /// <summary>
    /// In a restaurant with no running event the level counts from 1: index 4 gives 5, which opens
    /// a zone with unlock level 5. Otherwise the plate tool's availability decides.
    /// </summary>
    public virtual bool IsZoneUnlock(ZoneDataSO zoneData) => zoneData.Plate.PlateTool.Restaurant is { RunningEvent: null } restaurant
        ? restaurant.Progress.CurrentLevelIndex + 1 >= zoneData.ZoneUnlockLevel
        : zoneData.Plate.PlateTool.IsAvailable;

    public void InitZone(ZoneDataSO zoneData)
    {
        Node.Name = zoneData.Plate.PlateType.ToString();
        Node.Active = IsZoneUnlock(zoneData);
        if (!Node.Active)
            return;
        // Set only for an open zone. Serves compares orders with it, so a zone that was never
        // opened matches none.
        PlateData = zoneData.Plate;
        ShowStation(zoneData);
        SetUp(zoneData);
    }

    /// <param name="from">Where on the canvas it comes flying from.</param>
    public virtual bool AddIngredientToPlate(IngredientSO ingredient, Vector2? from = null)
    {
        if (!layout.CookMultiplePlates || ingredient.UpgradableIndex != 0)
            return AddToFirstPlate(ingredient, from);
        // The first ingredient goes to all the plates in use at once, and the result is true
        // whatever they answer.
        foreach (var plate in ShownPlates)
            plate.AddIngredient(ingredient, from);
        return true;
    }

    /// <summary>How many plates are empty.</summary>
    public int IsPlateFree() => ShownPlates.Count(plate => plate.IsPlateFree());

    public void BlockZone() => SetBlocked(true);

    public void UnblockZone() => SetBlocked(false);

    public virtual Node? UnblockKitchenElement(UpgradableSO item, RestaurantStepType step) =>
        Elements.FirstAnswer((item, step), static (element, asked) => element.UnblockKitchenElement(asked.item, asked.step));

    public virtual Plate? GetPlate(IOrderLine order) =>
        Serves(order) ? Plates.FirstAnswer(order, static (plate, order) => plate.GetPlate(order)) : null;

    public Cooker? GetCooker(IOrderLine order) => CookerZones.FirstAnswer(order, static (row, order) => row.GetCooker(order));

    /// <summary>
    /// A cooker button's own ingredient comes before anything it joins, and both come before the
    /// ingredient buttons.
    /// </summary>
    public virtual Node? GetIngredient(IngredientSO ingredient) =>
        CookerButtons.FirstAnswer(ingredient, static (button, ingredient) => button.GetIngredient(ingredient))
        ?? CookerButtons.FirstAnswer(ingredient, static (button, ingredient) => button.GetJoin(ingredient))
        ?? IngredientButtons.FirstAnswer(ingredient, static (button, ingredient) => button.GetIngredient(ingredient))
        ?? IngredientButtons.FirstAnswer(ingredient, static (button, ingredient) => button.GetJoin(ingredient));

    public bool CanCook(IOrderLine order) => Serves(order) && CookerZones.Exists(static row => row.CanCook());

    public void GenerateTutorialPlates(IReadOnlyList<TutorialPlate> tutorialPlates)
    {
        // Pairs first and filters afterwards, so a prepared plate keeps its position: if the
        // second entry is the first of this dish, it lands on the second plate.
        foreach (var (prepared, plate) in tutorialPlates.Zip(Plates).Where(pair => pair.First.PlateType == PlateData?.PlateType))
        {
            foreach (var ingredient in prepared.Ingredients)
                plate.AddIngredient(ingredient);
        }
    }

    /// <summary>Configures an unlocked zone.</summary>
    protected virtual void SetUp(ZoneDataSO zoneData)
    {
        var dish = zoneData.Plate;
        foreach (var (row, tool) in CookerZones.Zip(zoneData.Tools))
            row.InitCookerZone(this, tool, dish);
        // With several rows, each button feeds the row of its own index; with a single row, they
        // all share it.
        foreach (var (index, button) in CookerButtons.Index())
            button.InitButton(CookerZones[CookerZones.Count > 1 ? index : 0], dish.Ingredients[index]);
        // The dish lists the cooker buttons' ingredients first. After two of those, the first
        // ingredient button gets Ingredients[2].
        foreach (var (index, button) in IngredientButtons.Index())
            button.InitButton(this, dish.Ingredients[CookerButtons.Count + index]);
        ArrangePlates(dish.PlateTool);
        foreach (var (index, plate) in Plates.Index())
        {
            // Plates beyond the tool's quantity are hidden yet still initialised. With a quantity
            // of 2, the plates at 0 and 1 are shown.
            plate.Node.Active = IsPlateInUse(index, dish.PlateTool);
            plate.InitPlate(dish, index);
        }
    }

    protected virtual bool IsPlateInUse(int index, ToolSO plateTool) => index < plateTool.GetUpgradableQuantity();

    protected bool Serves(IOrderLine order) => order.PlateType == PlateData?.PlateType;

    /// <summary>
    /// Any stops at the first shown plate that accepts, so a single plate gets the ingredient;
    /// false means that none would take it.
    /// </summary>
    protected bool AddToFirstPlate(IngredientSO ingredient, Vector2? from) =>
        ShownPlates.Any(plate => plate.AddIngredient(ingredient, from));

    /// <summary>
    /// Reaches only what Elements lists, so pieces that a subclass adds, such as stocks, keep
    /// answering taps.
    /// </summary>
    private void SetBlocked(bool blocked)
    {
        foreach (var element in Elements)
            element.BlockElement = blocked;
    }
}
