namespace SkilletStreet.Engine.Animation;

/// <summary>A wait that reports its eased progress every frame, from exactly 0 to exactly 1.</summary>
public static class Tween
{
    public static Wait Scaled(float seconds, Action<float> apply, Easing? ease = null) => Wait.For(Steps(seconds, apply, ease, false));

    public static Wait Real(float seconds, Action<float> apply, Easing? ease = null) => Wait.For(Steps(seconds, apply, ease, true));

    /// <summary>Starts a tween that nobody has to wait for. It stops where it is if the node hides.</summary>
    public static Routine Animate(this Node node, float seconds, Action<float> apply, Easing? ease = null, bool realTime = true) =>
        node.Run(Steps(seconds, apply, ease, realTime));

    internal static IEnumerator<Wait> Steps(float seconds, Action<float> apply, Easing? ease, bool realTime)
    {
        ease ??= Ease.Linear;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaOf(realTime))
        {
            apply(ease(elapsed / seconds));
            yield return Wait.Frame;
        }
        apply(ease(1));
    }
}
