/*
 * Provides the common popup for warnings before giving up. Open shows it, a subclass supplies the
 * middle through BuildStakes, and each button ends in Answer; closing the popup counts as going
 * back.
 */
namespace SkilletStreet.Game.LevelUi.Warnings;

/// <summary>Shows what giving up the level would cost, and asks again.</summary>
public abstract class GiveUpWarning(string texts, Action? onBack, Action onGiveUp) : View
{
    private readonly WindowCloser closer = new() { StaysUnderShop = true };

    public void Open() => Node.Active = true;

    protected abstract Node BuildStakes();

    protected sealed override Node Build() =>
        Popup($"{texts}.Title", () => Answer(onBack),
            Paragraph($"{texts}.Description", 720),
            BuildStakes(),
            Row(28,
                DangerButton("ExtraChance.GiveUp", () => Answer(onGiveUp), 340).Named("GiveUp"),
                GoButton("ExtraChance.GoBack", () => Answer(onBack), 340).Named("Back")))
        .Ribboned(RibbonColor.Purple).With(closer).Hidden();

    /// <summary>
    /// The window closes before the action runs, and a null action just closes it.
    /// </summary>
    private void Answer(Action? action)
    {
        closer.CloseWindow();
        action?.Invoke();
    }
}
