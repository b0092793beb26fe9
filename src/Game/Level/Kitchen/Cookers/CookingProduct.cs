/*
 * Keeps a picture for each pairing of food and doneness that has art, and shows at most one at a
 * time. InitProduct has to run before the setters, which all go through Show.
 */
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Cookers;

/// <summary>The food in a cooker. Every look it can have is there from the start, so that its art loads with the scene.</summary>
internal sealed class CookingProduct : Node
{
    private const string Raw = "raw";
    private const string Cooked = "cooked";
    private const string Burnt = "burnt";

    private readonly Dictionary<(IngredientSO? Food, string Doneness), Picture> looks = [];

    public void InitProduct(IEnumerable<IngredientSO> foods)
    {
        foreach (var food in foods)
        {
            foreach (var doneness in (string[])[Raw, Cooked, Burnt])
            {
                // Pairings without a sprite are skipped; asking for one later simply leaves all
                // looks hidden.
                if (KitchenArt.Find(food, doneness) is { } sprite)
                    looks[(food, doneness)] = Add(new Picture(sprite.Name).Hidden());
            }
        }
    }

    public void SetRawProduct(IngredientSO? food) => Show(food, Raw);

    public void SetCookedProduct(IngredientSO? food) => Show(food, Cooked);

    public void SetBurnProduct(IngredientSO? food) => Show(food, Burnt);

    private void Show(IngredientSO? food, string doneness)
    {
        Active = food is not null;
        // Compares all looks on every call, so the previous one is hidden in the same pass.
        foreach (var (key, look) in looks)
            look.Active = key == (food, doneness);
    }
}
