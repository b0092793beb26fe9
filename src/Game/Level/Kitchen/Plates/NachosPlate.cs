/*
 * Keeps a tray whose stock is a number, CurrentQuantity, while Elements holds just the one
 * ingredient that names its kind. Batches raise the number through AddIngredient, sales and throws
 * lower it, and UpdateNachos is the one place that sets it, so that the pieces shown agree with
 * it.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Plates;

/// <summary>A tray of up to three portions of one kind.</summary>
public sealed class NachosPlate(PlatesLayout layout) : Plate(layout)
{
    public const int Portions = 3;

    private readonly MultiKitchenElementLevel nachos = new([.. layout.Pieces.Select(spot => new KitchenElementLevel("piece").On(spot))]);

    public int CurrentQuantity { get; private set; }
    public override bool CanServe => CurrentQuantity > 0;

    public override void InitPlate(PlateDataSO dish, int index)
    {
        base.InitPlate(dish, index);
        // Must follow the base call, which sets PlateData. ClearPlate leaves this entry alone, so
        // an empty tray still matches orders by kind.
        Elements.Add(dish.Ingredients[index]);
        nachos.InitElementLevel(dish.Ingredients[index]);
    }

    public override bool AddIngredient(IngredientSO ingredient, Vector2? from = null)
    {
        var before = CurrentQuantity;
        if (before == Portions)
            return false;
        // With 2 portions and a batch of 2, the tray stops at 3 and the spare portion is lost; the
        // range 2..3 then makes just the new one fly.
        UpdateNachos(Math.Min(Portions, before + PlateData.PlateTool.GetUpgradableQuantity()));
        foreach (var portion in nachos.Children.Take(before..CurrentQuantity))
            portion.FlyFrom(from ?? portion.WorldPosition);
        return true;
    }

    /// <summary>The portions go; the tray keeps its kind.</summary>
    public override void ClearPlate() => UpdateNachos(0);

    public override void OnPointerDown()
    {
        if (BlockElement)
            return;
        Body.Wobble();
        if (CanServe)
            CheckGarbagePlate();
        SellPlate();
        Host.Play(KitchenSound.Touch);
    }

    protected override void SellPlate()
    {
        if (CanServe && Host.TrySell(this))
            UpdateNachos(CurrentQuantity - 1);
    }

    protected override Node Build()
    {
        var root = base.Build();
        Body.Add(nachos);
        return root;
    }

    private void UpdateNachos(int quantity)
    {
        CurrentQuantity = quantity;
        foreach (var (index, portion) in nachos.Children.Index())
            portion.Active = index < quantity;
    }
}
