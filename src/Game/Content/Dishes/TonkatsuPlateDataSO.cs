using static SkilletStreet.Game.Content.Dishes.TonkatsuIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum TonkatsuIngredients { Rice, PorkMeat, Soya, Wakame }

/// <summary>Rice with a cutlet and seaweed; the soy sauce goes on the cutlet only.</summary>
public sealed class TonkatsuPlateDataSO : PlateDataSO<TonkatsuIngredients>
{
    protected override IEnumerable<TonkatsuIngredients[]> Recipes =>
        AnyOf(PorkMeat, Soya, Wakame).Where(extras => extras.Contains(PorkMeat) || !extras.Contains(Soya)).Select(On(Rice));

    protected override bool Accepts(TonkatsuIngredients next, TonkatsuIngredients[] plate) => next switch
    {
        Rice => true,
        Soya => plate.Contains(PorkMeat),
        _ => plate.Contains(Rice),
    };
}
