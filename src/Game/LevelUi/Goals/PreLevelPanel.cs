namespace SkilletStreet.Game.LevelUi.Goals;

/// <summary>The map's card that spells out what the selected level asks for, beside what its restaurant serves.</summary>
public sealed partial class PreLevelPanel : View
{
    public void OpenPanel(LevelDifficultySO level)
    {
        window.Title.Bind(() => GoalCards.LevelTitle(Current.Progress.CurrentLevelIndex));
        DrawMenu(Current.Game.CurrentRestaurant);
        lines.DestroyChildren();
        foreach (var (name, sprite, amount) in GoalCards.Goals(level))
            lines.Add(GoalLine(sprite, $"Objective.{name}", amount));
        var limit = GoalCards.Limit(level);
        lines.Add(Line(limit.Sprite, $"Objective.{limit.Name}", limit.Amount));
        lines.Holding(GoalCards.Restrictions(level).Select(rule => Line(rule.Sprite, $"Objective.{rule.Name}")));
        window.Open();
    }

    private void Close() => window.Close();
}
