using SkilletStreet.Game.Level.Kitchen.Layouts;

namespace SkilletStreet.Game.Level.Kitchen.Plates;

/// <summary>One cooker whose batches go to three trays in turn, passing over the full ones.</summary>
public sealed class NachosZone(ZoneLayout layout) : Zone(layout)
{
    private int macaronType;

    public override bool AddIngredientToPlate(IngredientSO ingredient, Vector2? from = null)
    {
        for (var tries = 0; tries < Plates.Count && Plates[macaronType] is NachosPlate { CurrentQuantity: NachosPlate.Portions }; tries++)
            IncreaseMacaronType();
        var taken = Plates[macaronType].AddIngredient(ingredient, from);
        IncreaseMacaronType();
        return taken;
    }

    // Here the plate tool's quantity is the portions in a batch.
    protected override bool IsPlateInUse(int index, ToolSO plateTool) => true;

    private void IncreaseMacaronType() => macaronType = (macaronType + 1) % Plates.Count;
}
