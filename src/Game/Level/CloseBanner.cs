namespace SkilletStreet.Game.Level;

/// <summary>A sign that swings down for a moment when the last customer is on the way.</summary>
public sealed class CloseBanner : View
{
    private const float Seconds = 3.5f;

    protected override Node Build()
    {
        var sign = Group(
            Picture("level/counter/sign").At(0, -81),
            Heading("Level.LastCustomer", 28).Wrap(208, 74).At(0, -120));
        var root = Group(sign);
        return root.With(new Animator(new Clip("Swing", Seconds)
            .Track(t => sign.Rotation = 16 * MathF.Sin(t * 20) * (1 - t) * (1 - t))
            .During(0, 0.4f).Scale(sign, 0, 1, Ease.OutBack)
            .During(Seconds - 0.3f, Seconds).Alpha(sign, 1, 0)
            .AtEnd(() => root.Active = false)));
    }

    protected override void OnEnable() => AudioManager.Instance.PlaySfxClip("arrive");
}
