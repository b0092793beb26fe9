using SkilletStreet.Game.Level.Customers;

namespace SkilletStreet.Game.LevelUi.Hud;

/// <summary>The strip over a level: what is left of it, the objective, the restriction and the combo.</summary>
public sealed partial class GameTopBar : View
{
    private const float CountSeconds = 0.5f;
    private const int HurrySeconds = 10;

    private readonly LevelDifficultySO level = Current.Step;
    private Routine? counting;
    private float oldValue;
    private bool completeFillBar;

    private (string Sprite, int Value) Objective => level switch
    {
        { Coins: not 0 } => (Current.WorldArt.WorldGenericCoin, level.Coins),
        { Dishes: not 0 } => ("ui/icons/dish", level.Dishes),
        { Likes: not 0 } => ("ui/icons/like", level.Likes),
        _ => ("levelui/panels/combo", level.Combos),
    };

    public void UpdateObjectiveText(int value)
    {
        var start = oldValue;
        counting?.Stop();
        counting = Node.Animate(CountSeconds, t => ShowObjective(float.Lerp(start, value, t)), realTime: false);
    }

    public void UpdateLevelTypeText(int value)
    {
        var hurry = level.IsTimed && value <= HurrySeconds;
        levelType.Label.Text = level.IsTimed ? $"{value:000}" : $"{value:00}";
        levelType.Label.Color = hurry ? Palette.Danger.Lighter(0.25f) : Color.White;
        if (hurry || !level.IsTimed)
            levelType.Icon.Pop();
    }

    protected override void OnCreate()
    {
        ShowObjective(0);
        UpdateLevelTypeText(level.IsTimed ? (int)level.Time : level.NumberCustomers);
    }

    protected override void OnEnable() => Listen(CustomerObjectiveElement.CustomerObjectiveElementFinish, () => ObjetiveIcon.Pop());

    private void ShowObjective(float shown)
    {
        oldValue = shown;
        objetiveSlider.Label.Text = $"{shown:N0}/{Objective.Value:N0}";
        objetiveSlider.Value = Objective.Value > 0 ? shown / Objective.Value : 0;
        if (completeFillBar || objetiveSlider.Value < 1)
            return;
        completeFillBar = true;
        reached.PopIn();
        sparks.Play();
        AudioManager.Instance.PlaySfxClip("goal");
    }
}
