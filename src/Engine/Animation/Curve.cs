namespace SkilletStreet.Engine.Animation;

/// <summary>A value over time, eased from key to key and held beyond both ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public Easing Between { get; init; } = Ease.InOut;

    /// <summary>Values at even steps from time 0 to time 1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => (i / Math.Max(1f, values.Length - 1), value))]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Between((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
