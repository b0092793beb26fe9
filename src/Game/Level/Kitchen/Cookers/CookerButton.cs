namespace SkilletStreet.Game.Level.Kitchen.Cookers;

/// <summary>Starts its ingredient in the first free cooker of a row.</summary>
public class CookerButton : KitchenButton
{
    public static readonly Broadcast OnCookerButton = new();

    public CookerZone? CookerZone { get; private set; }

    public void InitButton(CookerZone cookerZone, IngredientSO ingredient)
    {
        CookerZone = cookerZone;
        Offer(ingredient);
    }

    public override void OnPointerDown()
    {
        if (BlockElement || CookerZone is null || Ingredient is null)
            return;
        KitchenElementClicked();
        ClickButton(started: CookerZone.ClickIngredient(Ingredient, Node.WorldPosition));
        Host.Play(KitchenSound.Touch);
        OnCookerButton.Raise();
    }

    protected virtual void ClickButton(bool started)
    {
        if (!started)
            Body.Shake();
    }
}

/// <summary>Hops when it starts a batch, and keeps still when it cannot.</summary>
public sealed class CheeseBreadCookerButton : CookerButton
{
    protected override void ClickButton(bool started)
    {
        if (started)
            Body.Pop();
    }
}
