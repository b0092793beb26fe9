namespace SkilletStreet.Game.Widgets;

/// <summary>Tells the player of something that went wrong, and goes by itself. It takes no presses, as a level may be running under it.</summary>
/// <remarks>It keeps to the bottom-left corner: the top bar's counters and a popup's ribbon are at the top, and its buttons in the middle.</remarks>
public abstract class CornerNotice(string name, float quietSeconds) : View
{
    private const float ShownSeconds = 8;
    private const float SlideSeconds = 0.35f;
    private const float SlideDistance = 280;
    private const float TextWidth = 500;

    private Node banner = null!;
    private Label title = null!;
    private Label description = null!;
    private Routine? warning;

    protected override Node Build() => Screen(
        Card(Row(gap: 20,
            new Box(Palette.Danger, 40).Solid().Glossy().Sized(80).Holding(Icon("alert", 60)).Pulsing(),
            Column(gap: 2,
                Text(null, 32).Colored(Palette.Danger).Fit(TextWidth).Aligned(Edge.Left).As(out title),
                Text(null, 24).Wrap(TextWidth).Aligned(Edge.Left).As(out description))))
        .Padded(24, 14).Dock(Edge.BottomLeft, 16, 16).Named(name).Hidden().As(out banner));

    /// <summary>Shows the texts of these keys, unless the notice is up or in its quiet spell after.</summary>
    protected void Tell(string titleKey, string descriptionKey, params object[] values)
    {
        if (warning is { IsRunning: true })
            return;
        title.Localize(titleKey);
        description.Localize(descriptionKey, values);
        warning = Run(Warn());
    }

    private IEnumerator<Wait> Warn()
    {
        AudioManager.Instance.PlayUiClip("error");
        banner.Active = true;
        yield return Tween.Real(SlideSeconds, t => Raise(1 - t), Ease.OutBack);
        yield return Wait.RealSeconds(ShownSeconds);
        yield return Tween.Real(SlideSeconds, Raise, Ease.In);
        banner.Active = false;
        yield return Wait.RealSeconds(quietSeconds);
    }

    private void Raise(float amount) => banner.Sway = new Vector2(0, -amount * SlideDistance);
}
