namespace SkilletStreet.Game.Core.Saving;

/// <summary>Tells the player that the disk refuses the save. It takes no presses, as a level may be running under it.</summary>
/// <remarks>It keeps to the bottom-left corner: the top bar's counters and a popup's ribbon are at the top, and its buttons in the middle.</remarks>
public sealed class SaveFailureNotice : View
{
    private const float ShownSeconds = 8;
    private const float QuietSeconds = 120;
    private const float SlideSeconds = 0.35f;
    private const float SlideDistance = 280;
    private const float TextWidth = 500;

    private Node banner = null!;
    private Routine? warning;

    protected override Node Build() => Screen(
        Card(Row(gap: 20,
            new Box(Palette.Danger, 40).Solid().Glossy().Sized(80).Holding(Icon("alert", 60)).Pulsing(),
            Column(gap: 2,
                Text("Save.Failed", 32).Colored(Palette.Danger).Fit(TextWidth).Aligned(Edge.Left),
                Text("Save.FailedDesc", 24).Wrap(TextWidth).Aligned(Edge.Left))))
        .Padded(24, 14).Dock(Edge.BottomLeft, 16, 16).Named("SaveFailed").Hidden().As(out banner));

    protected override void OnEnable() => Listen(GameController.Instance.DataManager.OnSaveFailed, () =>
    {
        if (warning is not { IsRunning: true })
            warning = Run(Warn());
    });

    // Every change saves, so without the quiet spell a full disk would keep the banner up for good.
    private IEnumerator<Wait> Warn()
    {
        AudioManager.Instance.PlayUiClip("error");
        banner.Active = true;
        yield return Tween.Real(SlideSeconds, t => Raise(1 - t), Ease.OutBack);
        yield return Wait.RealSeconds(ShownSeconds);
        yield return Tween.Real(SlideSeconds, Raise, Ease.In);
        banner.Active = false;
        yield return Wait.RealSeconds(QuietSeconds);
    }

    private void Raise(float amount) => banner.Sway = new Vector2(0, -amount * SlideDistance);
}
