using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Stocks;

/// <summary>A stock of prepared pieces. A tap moves one to a plate, even while the kitchen is blocked.</summary>
public class CumulativePlate(StockLayout layout) : KitchenElement
{
    public static readonly Broadcast OnCumulativePlate = new();

    private readonly KitchenElementLevel tray = new("stock");
    private readonly KitchenElementLevel[] plateIngredients = [.. layout.Pieces.Select(spot => new KitchenElementLevel("piece").On(spot))];
    private CumulativePlateZone zone = null!;

    /// <summary>None while the level has no such ingredient.</summary>
    public IngredientSO? Ingredient { get; private set; }
    public int Quantity { get; private set; }

    protected ToolSO CookerData { get; private set; } = null!;

    public void InitCumulativePlate(CumulativePlateZone owner, ToolSO tool, IngredientSO ingredient)
    {
        Node.Name = $"{ingredient.Name}.stock";
        Node.Active = ingredient.GetUpgradableLevel() >= 0 && tool.GetUpgradableLevel() >= 0;
        if (!Node.Active)
            return;
        (zone, CookerData, Ingredient) = (owner, tool, ingredient);
        tray.InitElementLevel(tool);
        SetTapArea(layout.Size ?? tray.Art?.Size);
        foreach (var piece in plateIngredients)
            piece.Hidden().InitElementLevel(ingredient);
    }

    /// <summary>Takes one batch, and loses what it has no room for.</summary>
    public virtual bool AddIngredient(Vector2? from = null)
    {
        if (Ingredient is not null)
            AddPieces(layout.ForceOne ? 1 : CookerData.GetUpgradableQuantity(), from);
        return true;
    }

    public override void OnPointerDown()
    {
        KitchenElementClicked();
        AddIngredientToPlate();
    }

    public Node? GetIngredient(IngredientSO ingredient) => Offers(ingredient) ? Node : null;

    protected override bool IsMeantBy(UpgradableSO item, RestaurantStepType step) => Offers(item);

    protected override Node Build() => Assemble([tray, .. plateIngredients.OrderByDescending(piece => piece.Y)]);

    /// <returns>Whether any found room.</returns>
    protected bool AddPieces(int count, Vector2? from)
    {
        var before = Quantity;
        Quantity = Math.Min(plateIngredients.Length, before + count);
        foreach (var piece in plateIngredients[before..Quantity])
        {
            piece.Active = true;
            piece.FlyFrom(from ?? piece.WorldPosition);
        }
        return Quantity > before;
    }

    protected bool OfferToPlates(Vector2? from) => Quantity > 0 && zone.AddIngredientFromCumulativePlateToPlate(Ingredient!, from);

    private void AddIngredientToPlate()
    {
        if (!OfferToPlates(Node.WorldPosition))
        {
            Body.Shake();
            return;
        }
        plateIngredients[--Quantity].Active = false;
        OnCumulativePlate.Raise();
    }

    private bool Offers(UpgradableSO item) => Node.IsShown && item == Ingredient && Quantity > 0;
}

/// <summary>A stock that takes one piece at a time, up to its tool's quantity; after that, pieces go straight to a plate.</summary>
public sealed class PicanhaCumulativePlate(StockLayout layout) : CumulativePlate(layout)
{
    public override bool AddIngredient(Vector2? from = null) =>
        Ingredient is not null && (Quantity < CookerData.GetUpgradableQuantity() ? AddPieces(1, from) : AddIngredientToPlateFromCooker(from));

    // The stock stays full.
    private bool AddIngredientToPlateFromCooker(Vector2? from) => OfferToPlates(from);
}
