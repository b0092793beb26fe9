/*
 * Keeps six floats per bone in one flat array, starting at 0 for channels that add and 1 for those
 * that multiply. A caller copies a rest pose in, applies clip values over it, may blend towards a
 * second pose, then reads each bone's matrix.
 */
namespace SkilletStreet.Engine.Animation.Skeletons;

/// <summary>What a clip can move. The first three add to the rest pose; the others multiply it.</summary>
internal enum Channel { X, Y, Turn, Width, Height, Alpha }

/// <summary>A value for every channel of every bone.</summary>
internal sealed class Pose(int bones)
{
    private const int Channels = (int)Channel.Alpha + 1;

    private readonly float[] values = [.. Enumerable.Range(0, bones * Channels).Select(i => i % Channels < (int)Channel.Width ? 0f : 1)];

    public float this[int bone, Channel channel] => values[bone * Channels + (int)channel];

    public void CopyFrom(Pose other) => other.values.CopyTo(values, 0);

    public void Apply(int bone, Channel channel, float value)
    {
        ref var current = ref values[bone * Channels + (int)channel];
        current = channel < Channel.Width ? current + value : current * value;
    }

    /// <summary>
    /// Each channel blends in a straight line, turns included: halfway from 350 to 10 degrees is
    /// 180, not 0.
    /// </summary>
    public void BlendTowards(Pose other, float amount)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = float.Lerp(values[i], other.values[i], amount);
    }

    /// <summary>
    /// Scale acts first, then turn, then move, so a bone's own size does not stretch its offset.
    /// </summary>
    public Matrix3x2 ToParent(int bone) =>
        Matrix3x2.CreateScale(this[bone, Channel.Width], this[bone, Channel.Height])
        * Matrix3x2.CreateRotation(float.DegreesToRadians(this[bone, Channel.Turn]))
        * Matrix3x2.CreateTranslation(this[bone, Channel.X], this[bone, Channel.Y]);
}
