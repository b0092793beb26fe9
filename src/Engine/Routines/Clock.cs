/*
 * Keeps a scaled and a real timeline side by side, both moved only by Advance, which also numbers
 * the frames.
 */
namespace SkilletStreet.Engine.Routines;

internal sealed class Clock
{
    /// <summary>A stall slows the game down instead of skipping part of it.</summary>
    private const float LongestStep = 0.1f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        // A step of 0.5 counts as 0.1, so even RealNow can fall behind the wall clock.
        RealDelta = Math.Clamp(seconds, 0, LongestStep);
        Delta = RealDelta * Scale;
        Now += Delta;
        RealNow += RealDelta;
        Frame++;
    }
}
