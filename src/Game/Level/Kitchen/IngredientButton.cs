/*
 * Turns a tap on a bowl into a request to the zone to put the ingredient on a plate, and answers
 * with glints if the zone took it or a shake if not. InitButton has to come first: without a zone
 * and an unlocked ingredient a tap does nothing.
 */
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen;

/// <summary>Puts an ingredient that needs no cooking on a plate.</summary>
public sealed class IngredientButton : KitchenButton
{
    public static readonly Broadcast OnIngredientButton = new();

    private readonly Particles extraAnimation = new(KitchenEffects.Glints);
    private Zone? zone;

    /// <summary>
    /// A tap on a blocked bowl still reaches OnPointerDown, where the BlockElement check ends it
    /// without a shake.
    /// </summary>
    protected override bool AnswersWhenBlocked => false;

    public void InitButton(Zone owner, IngredientSO ingredient)
    {
        zone = owner;
        Offer(ingredient);
    }

    public override void OnPointerDown()
    {
        if (BlockElement || zone is null || Ingredient is null)
            return;
        KitchenElementClicked();
        if (zone.AddIngredientToPlate(Ingredient, Node.WorldPosition))
            extraAnimation.Play();
        else
            Body.Shake();
        Host.Play(KitchenSound.Touch);
        OnIngredientButton.Raise();
    }

    protected override Node Build() => base.Build().Holding(extraAnimation);
}
