/*
 * Defines a quesadilla as two recipes and keeps the inherited rule, under which Sauce has to wait
 * for Quesadilla.
 */
using static SkilletStreet.Game.Content.Dishes.QuesadillaIngredients;

namespace SkilletStreet.Game.Content.Dishes;

public enum QuesadillaIngredients { Quesadilla, Sauce }

/// <summary>A quesadilla, with or without sauce.</summary>
public sealed class QuesadillaPlateSO : PlateDataSO<QuesadillaIngredients>
{
    protected override IEnumerable<QuesadillaIngredients[]> Recipes => [[Quesadilla], [Quesadilla, Sauce]];
}
