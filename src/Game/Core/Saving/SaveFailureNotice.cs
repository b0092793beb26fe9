namespace SkilletStreet.Game.Core.Saving;

/// <summary>Tells the player that the disk refuses the save. It takes no presses, as a level may be running under it.</summary>
public sealed class SaveFailureNotice : View
{
    private const float ShownSeconds = 8;
    private const float QuietSeconds = 120;
    private const float SlideSeconds = 0.35f;
    private const float SlideDistance = 220;

    private Node banner = null!;
    private Routine? warning;

    protected override Node Build() => Screen(
        Card(Row(gap: 24,
            new Box(Palette.Danger, 50).Solid().Glossy().Sized(100).Holding(Icon("alert", 76)).Pulsing(),
            Column(gap: 2,
                Text("Save.Failed", 40).Colored(Palette.Danger).Fit(960),
                Text("Save.FailedDesc", 28).Wrap(960, 80))))
        .Padded(36, 16).Dock(Edge.Top, 0, 16).Named("SaveFailed").Hidden().As(out banner));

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

    private void Raise(float amount) => banner.Sway = new Vector2(0, amount * SlideDistance);
}
