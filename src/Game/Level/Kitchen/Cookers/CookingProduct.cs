using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Cookers;

/// <summary>The food in a cooker.</summary>
internal sealed class CookingProduct : Picture
{
    public void Show(IngredientSO? food, string doneness)
    {
        Active = food is not null;
        Sprite = food is null ? null : Stage.Assets.Sprites.AtLevel(KitchenArt.Of(food, doneness), food.GetUpgradableLevel())?.Name;
    }
}
