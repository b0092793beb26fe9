using SkilletStreet.Game.Level;

namespace SkilletStreet.Game.LevelUi.Goals;

/// <summary>A step's goals and restrictions, as the panels around a level show them.</summary>
public static class GoalCards
{
    /// <summary>Given a level that was played, each goal also shows how far the player got.</summary>
    public static Flow Of(LevelDifficultySO step, GameManager? played = null, string? coin = null)
    {
        (string Sprite, int Goal, int? Reached)[] goals =
        [
            (coin ?? Current.WorldArt.WorldGenericCoin, step.Coins, played?.CurrentCoins),
            ("ui/icons/dish", step.Dishes, played?.CurrentDishes),
            ("ui/icons/like", step.Likes, played?.CurrentLikes),
        ];
        return Column(14,
            Row(16, goals.Where(goal => goal.Goal != 0).Select(goal => Goal(goal.Sprite, goal.Goal, goal.Reached))),
            Row(18, Restrictions(step)
                    .Select(rule => Row(10, Picture(rule.Sprite, 68), Text(rule.Key, 26).Wrap(190, 70).Aligned(Edge.Left))))
                .Hidden(!Restrictions(step).Any()))
            .Named("Goals");
    }

    /// <summary>Most pressing first.</summary>
    public static IEnumerable<(string Sprite, string Key)> Restrictions(LevelDifficultySO step)
    {
        if (step.CustomersCantGo)
            yield return ("ui/icons/no-leave", "LevelGoals.NoLeaving");
        if (step.NoBurn)
            yield return ("ui/icons/no-burn", "LevelGoals.NoBurning");
        if (step.NoGarbage)
            yield return ("ui/icons/no-bin", "LevelGoals.NoWaste");
    }

    public static string LevelTitle(int index) => $"{Localization.GetString("Label.Level")} {index + 1}";

    private static Node Goal(string sprite, int goal, int? reached)
    {
        var figure = Text(null, 58);
        figure.Text = reached is null ? $"{goal:N0}" : $"<color=#E13333>{reached:N0}</color>/{goal:N0}";
        return Well(Row(20, Picture(sprite, 96), figure)).Padded(48, 12);
    }
}
