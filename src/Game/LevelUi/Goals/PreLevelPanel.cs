namespace SkilletStreet.Game.LevelUi.Goals;

/// <summary>The map's card that spells out what the selected level asks for, beside the dishes that its restaurant serves in it.</summary>
public sealed partial class PreLevelPanel : View
{
    public void OpenPanel(LevelDifficultySO level)
    {
        window.Title.Bind(() => GoalCards.LevelTitle(Current.Progress.CurrentLevelIndex));
        DrawMenu(Current.Game.CurrentRestaurant, level);
        lines.DestroyChildren();
        foreach (var (name, sprite, amount) in GoalCards.Goals(level))
            lines.Add(GoalLine(sprite, $"Objective.{name}", amount));
        var limit = GoalCards.Limit(level);
        lines.Add(Line(limit.Sprite, $"Objective.{limit.Name}", limit.Amount));
        lines.Holding(GoalCards.Restrictions(level).Select(rule => Line(rule.Sprite, $"Objective.{rule.Name}")));
        window.Open();
    }

    /// <summary>What this level's customers order: the dishes of the zones it lets them order from.</summary>
    private static string[] LevelDishes(RestaurantSO restaurant, LevelDifficultySO level)
    {
        var served = restaurant.FoodIcons.Where((_, zone) => level.MaxPlates.ElementAtOrDefault(zone) > 0).ToArray();
        return served is [] ? restaurant.FoodIcons : served;
    }

    private void Close() => window.Close();
}
