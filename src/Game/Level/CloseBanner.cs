namespace SkilletStreet.Game.Level;

/// <summary>A sign that stands on the counter for a moment when the last customer is on the way.</summary>
public sealed class CloseBanner : View
{
    private const float Seconds = 3.5f;

    protected override Node Build()
    {
        var sign = new Box(Palette.Frame, 24).Sized(420, 72).Solid().Raised(5).Holding(
            new Box(Palette.Danger, 16).Sized(400, 54).Shaded(),
            Heading("Level.LastCustomer", 36).Fit(370));
        var root = Group(sign);
        return root.With(new Animator(new Clip("Swing", Seconds)
            .Track(t => sign.Rotation = 7 * MathF.Sin(t * 20) * (1 - t) * (1 - t))
            .During(0, 0.4f).Scale(sign, 0, 1, Ease.OutBack)
            .During(Seconds - 0.3f, Seconds).Alpha(sign, 1, 0)
            .AtEnd(() => root.Active = false)));
    }

    protected override void OnEnable() => AudioManager.Instance.PlaySfxClip("arrive");
}
