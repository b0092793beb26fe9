/*
 * Writes the changing numbers of the strip. An objective update is animated from the value last
 * shown, while the seconds or customers left are written at once. Each step of the animation goes
 * through ShowObjective, which keeps oldValue, label and slider together and sets off the
 * completion effects once.
 */
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.LevelUi.Goals;

namespace SkilletStreet.Game.LevelUi.Hud;

/// <summary>The strip over a level: what is left of it, the objective, the restriction and the combo.</summary>
public sealed partial class GameTopBar : View
{
    private const float CountSeconds = 0.5f;
    private const int HurrySeconds = 10;

    private readonly LevelDifficultySO level = Current.Step;
    // A level with no goal keeps an empty icon and reads 0/0.
    private readonly (string Name, string? Sprite, int Amount) objective = GoalCards.Goals(Current.Step)
        .Append(("Combos", "levelui/panels/combo", Current.Step.Combos))
        .Select(goal => ((string Name, string? Sprite, int Amount))goal)
        .FirstOrDefault(goal => goal.Amount != 0, ("", null, 0));

    private Routine? counting;
    private float oldValue;
    private bool completeFillBar;

    public void UpdateObjectiveText(int value)
    {
        // Copied to a local because ShowObjective moves oldValue at every step. A count from 10 to
        // 20 that is cut short at 14 by a new value of 30 goes on from 14, without a jump.
        var start = oldValue;
        counting?.Stop();
        counting = Node.Animate(CountSeconds, t => ShowObjective(float.Lerp(start, value, t)), realTime: false);
    }

    public void UpdateLevelTypeText(int value)
    {
        // Only a timed level can hurry, from 10 seconds down. A customer level stays white but
        // pops its icon at every update.
        var hurry = level.IsTimed && value <= HurrySeconds;
        levelType.Label.Text = level.IsTimed ? $"{value:000}" : $"{value:00}";
        levelType.Label.Color = hurry ? Palette.Danger.Lighter(0.25f) : Color.White;
        if (hurry || !level.IsTimed)
            levelType.Icon.Pop();
    }

    protected override void OnCreate()
    {
        ShowObjective(0);
        UpdateLevelTypeText((int)GoalCards.Limit(level).Amount);
    }

    protected override void OnEnable() => Listen(CustomerObjectiveElement.CustomerObjectiveElementFinish, () => ObjetiveIcon.Pop());

    private void ShowObjective(float shown)
    {
        // The text is rebuilt only when the rounded number changes: 3.6 and 4.2 both read 4. The
        // empty-label test lets the first 0 through, as oldValue is 0 as well.
        if (MathF.Round(shown) != MathF.Round(oldValue) || objetiveSlider.Label.Text == "")
            objetiveSlider.Label.Text = string.Create(Numbers.Format, $"{MathF.Round(shown):N0}/{objective.Amount:N0}");
        oldValue = shown;
        // Without a goal the bar stays at 0, which avoids a division by zero and keeps the effects
        // below from playing.
        objetiveSlider.Value = objective.Amount > 0 ? shown / objective.Amount : 0;
        if (completeFillBar || objetiveSlider.Value < 1)
            return;
        completeFillBar = true;
        reached.PopIn();
        sparks.Play();
        GameInterface.PlayFillBarSfx();
    }
}
