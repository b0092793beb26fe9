namespace SkilletStreet.Game.LevelUi.Goals;

/// <summary>The map's card that says what the selected level asks for.</summary>
public sealed class PreLevelPanel : View
{
    private readonly Popup window;
    private readonly Node goals = Group();

    public PreLevelPanel() =>
        window = Popup("Label.Level", Close, Space(620, 1), SmallPrint("LevelGoals.Title", 36), goals, Space(1, 8))
            .Ribboned(RibbonColor.Blue);

    public void OpenPanel(LevelDifficultySO level)
    {
        window.Title.Bind(() => GoalCards.LevelTitle(Current.Progress.CurrentLevelIndex));
        goals.DestroyChildren();
        goals.Add(GoalCards.Of(level));
        window.Open();
    }

    protected override Node Build() => window.Hidden();

    private void Close() => window.Close();
}
