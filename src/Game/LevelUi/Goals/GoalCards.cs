using SkilletStreet.Game.Level;

namespace SkilletStreet.Game.LevelUi.Goals;

/// <summary>A step's goals and restrictions, as the panels around a level show them.</summary>
public static class GoalCards
{
    /// <summary>Given a level that was played, each goal also shows how far the player got.</summary>
    public static Flow Of(LevelDifficultySO step, GameManager? played = null, string? coin = null)
    {
        var goals = Goals(step, coin).Select(goal => Goal(goal.Name, goal.Sprite, goal.Amount, Reached(played, goal.Name)));
        var rules = Restrictions(step)
            .Select(rule => Row(10, Picture(rule.Sprite, 68), Text(rule.Key, 26).Wrap(190, 70).Aligned(Edge.Left))).ToArray();
        return Column(14, Row(16, goals), Row(18, rules).Hidden(rules.Length == 0)).Named("Goals");
    }

    /// <summary>What must be reached. Each name, here and below, also ends the key of an "Objective." text that explains it.</summary>
    public static IEnumerable<(string Name, string Sprite, int Amount)> Goals(LevelDifficultySO step, string? coin = null)
    {
        if (step.Coins != 0)
            yield return ("Coins", coin ?? Current.WorldArt.WorldGenericCoin, step.Coins);
        if (step.Dishes != 0)
            yield return ("Dishes", "ui/icons/dish", step.Dishes);
        if (step.Likes != 0)
            yield return ("Likes", "ui/icons/like", step.Likes);
    }

    /// <summary>What the level runs out of. A time keeps its fraction of a second.</summary>
    public static (string Name, string Sprite, float Amount) Limit(LevelDifficultySO step) =>
        step.IsTimed ? ("Time", "ui/icons/clock", step.Time) : ("NumberCustomers", "ui/icons/customer", step.NumberCustomers);

    /// <summary>Most pressing first.</summary>
    public static IEnumerable<(string Name, string Sprite, string Key)> Restrictions(LevelDifficultySO step)
    {
        if (step.CustomersCantGo)
            yield return ("Anger", "ui/icons/no-leave", "LevelGoals.NoLeaving");
        if (step.NoBurn)
            yield return ("Burn", "ui/icons/no-burn", "LevelGoals.NoBurning");
        if (step.NoGarbage)
            yield return ("Bin", "ui/icons/no-bin", "LevelGoals.NoWaste");
    }

    public static string LevelTitle(int index) => $"{Localization.GetString("Label.Level")} {index + 1}";

    private static int? Reached(GameManager? played, string goal) =>
        goal switch { "Coins" => played?.CurrentCoins, "Dishes" => played?.CurrentDishes, _ => played?.CurrentLikes };

    // A bare figure by a coin could be anything, so the card says what is to be reached.
    private static Node Goal(string name, string sprite, int goal, int? reached)
    {
        var figure = Text(null, 58);
        figure.Text = reached is null ? Numbers.Whole(goal) : string.Create(Numbers.Format, $"<color=#E13333>{reached:N0}</color>/{goal:N0}");
        return Well(Row(20, Picture(sprite, 96), Column(-6, figure, SmallPrint($"Window.Goal.{name}", 26).AtMost(260))))
            .Padded(44, 10).Named($"Goal{name}");
    }
}
