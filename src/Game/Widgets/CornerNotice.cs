namespace SkilletStreet.Game.Widgets;

/// <summary>
/// Tells the player of something that went wrong, or now and then right, and goes by itself. It takes no presses, as a level may be
/// running under it.
/// </summary>
/// <remarks>It keeps to the bottom-left corner: the top bar's counters and a popup's ribbon are at the top, and its buttons in the middle.</remarks>
public abstract class CornerNotice(string name, float quietSeconds) : View
{
    private const float ShownSeconds = 8;
    private const float SlideSeconds = 0.35f;
    private const float SlideDistance = 280;
    private const float TextWidth = 500;
    private const float Clearance = 16;

    private Node banner = null!;
    private Box badge = null!;
    private Picture sign = null!;
    private Label title = null!;
    private Label description = null!;
    private Routine? warning;
    private float rise;
    private Func<Area?> clearOf = () => null;

    protected override Node Build() => Screen(
        Card(Row(gap: 20,
            new Box(Palette.Danger, 40).Solid().Glossy().Sized(80).Holding(Icon("alert", 60).As(out sign)).Pulsing().As(out badge),
            Column(gap: 2,
                Text(null, 32).Colored(Palette.Danger).Fit(TextWidth).Aligned(Edge.Left).As(out title),
                Text(null, 24).Wrap(TextWidth).Aligned(Edge.Left).As(out description))))
        .Padded(24, 14).Dock(Edge.BottomLeft, 16, 16).Named(name).Hidden().As(out banner));

    /// <summary>Sits the notice above this area of the world where it would cover it, or in its corner when there is none.</summary>
    protected void KeepClearOf(Func<Area?> area) => clearOf = area;

    /// <summary>Shows the texts of these keys, unless the notice is up or in its quiet spell after.</summary>
    protected void Tell(string titleKey, string descriptionKey, params object[] values) =>
        Tell(good: false, titleKey, descriptionKey, values);

    /// <summary>As <see cref="Tell(string, string, object[])"/>, in green with a tick when the news is good.</summary>
    protected void Tell(bool good, string titleKey, string descriptionKey, params object[] values)
    {
        if (warning is { IsRunning: true })
            return;
        var color = good ? Palette.Go : Palette.Danger;
        (badge.Color, sign.Sprite, title.Color) = (color, good ? "ui/icons/check" : "ui/icons/alert", good ? Palette.Go.Darker(0.3f) : color);
        title.Localize(titleKey);
        description.Localize(descriptionKey, values);
        warning = Run(Warn(good ? "unlock" : "error"));
    }

    // A change of scene brings down a cover with a bar and a tip in this corner, so the notice steps aside for it and comes back
    // on the new scene for the rest of its time.
    private IEnumerator<Wait> Warn(string clip)
    {
        if (SceneChanging)
            yield return Wait.Until(() => !SceneChanging);
        AudioManager.Instance.PlayUiClip(clip);
        for (var left = ShownSeconds; left > 0;)
        {
            banner.Active = true;
            rise = Rise();
            for (var slid = 0f; slid < SlideSeconds && !SceneChanging; slid += Time.RealDelta)
            {
                Raise(1 - Ease.OutBack(Math.Min(1, slid / SlideSeconds)));
                yield return Wait.Frame;
            }

            Raise(0);
            for (; left > 0 && !SceneChanging; left -= Time.RealDelta)
                yield return Wait.Frame;
            if (!SceneChanging)
                break;
            banner.Active = false;
            yield return Wait.Until(() => !SceneChanging);
        }

        yield return Tween.Real(SlideSeconds, Raise, Ease.In);
        banner.Active = false;
        yield return Wait.RealSeconds(quietSeconds);
    }

    private static bool SceneChanging => Stage.Find<SceneLoader>()?.IsChangingScene == true;

    // A hidden banner has no place yet, so this is asked once it is shown.
    private float Rise()
    {
        banner.Sway = default;
        var resting = banner.WorldBounds;
        return clearOf() is { } taken && taken.Min.X < resting.Max.X && taken.Min.Y < resting.Max.Y
            ? Math.Max(0, taken.Max.Y + Clearance - resting.Min.Y)
            : 0;
    }

    private void Raise(float amount) => banner.Sway = new Vector2(0, rise - amount * SlideDistance);
}
