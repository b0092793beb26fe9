using static SkilletStreet.Game.Content.Dishes.NachoIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum NachoIngredients { Yellow, Green, Red }

/// <summary>A portion of nachos in one of three colours.</summary>
public sealed class NachoPlateDataSO : PlateDataSO<NachoIngredients>
{
    protected override IEnumerable<NachoIngredients[]> Recipes => [[Yellow], [Green], [Red]];
}
