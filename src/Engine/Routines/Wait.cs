namespace SkilletStreet.Engine.Routines;

/// <summary>What a routine yields. At time scale 0 every wait but <see cref="Seconds"/> goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? target = null) => (Kind, Duration, Target) = (kind, duration, target);

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Target { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    /// <summary>Takes a frame even if the condition already holds, so a loop around it cannot spin.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, target: condition);

    /// <summary>Runs the steps as part of this routine: they begin at once and stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, target: steps);

    /// <summary>Waits for a routine that runs on its own. An absent or finished one costs a frame.</summary>
    public static implicit operator Wait(Routine? routine) => new(WaitKind.Routine, target: routine);
}

internal enum WaitKind { Frame, EndOfFrame, Scaled, Real, Until, Nested, Routine }
