namespace SkilletStreet.Engine.Animation;

/// <summary>Shapes a progress that runs from 0 to 1.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.7f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutElastic(float t) => 1 - MathF.Pow(2, -8 * t) * MathF.Cos(t * 3.5f * MathF.PI) * (1 - t);

    public static float OutBounce(float t) => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t);

    /// <summary>Up to 1 and back to 0.</summary>
    public static float Arch(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>A step towards a target that slows as it nears, the same at any frame rate.</summary>
    public static float Approach(float value, float target, float rate, float seconds) =>
        float.Lerp(target, value, MathF.Exp(-rate * seconds));

    /// <summary>A step of at most the given length, which never passes the target.</summary>
    public static float MoveTowards(float value, float target, float step) =>
        Math.Abs(target - value) <= step ? target : value + Math.Sign(target - value) * step;

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector2 MoveTowards(Vector2 value, Vector2 target, float step) =>
        Vector2.Distance(value, target) <= step ? target : value + Vector2.Normalize(target - value) * step;
}
