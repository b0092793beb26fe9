/*
 * Drives nested step iterators as one coroutine: the top of the stack runs, and a Nested wait
 * pushes another onto it. The scheduler asks IsDue, then calls Resume, which runs on to the next
 * wait that is not Nested. When the stack empties or a step throws, Resume ends in Stop.
 */
namespace SkilletStreet.Engine.Routines;

/// <summary>A running sequence. Stopping it runs its <c>finally</c> and <c>using</c> blocks, so what it holds is released.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new(2);
    private Wait wait;
    private float waited;
    private bool executing;

    internal Routine(IEnumerator<Wait> steps, Node host, object owner)
    {
        stack.Push(steps);
        Host = host;
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Host { get; }

    internal object Owner { get; }

    internal long YieldedOnFrame { get; private set; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop()
    {
        IsRunning = false;
        // An iterator cannot be disposed while it runs, so a routine that stops itself is only
        // marked here, and Resume disposes it afterwards.
        while (!executing && stack.TryPop(out var steps))
            steps.Dispose();
    }

    /// <summary>
    /// Asking adds the frame's delta to waited, so ask once a frame: Seconds(0.25) at 0.1 a frame
    /// is due on the third ask.
    /// </summary>
    internal bool IsDue(Clock clock) => wait.Kind switch
    {
        WaitKind.Scaled => (waited += clock.Delta) >= wait.Duration,
        WaitKind.Real => (waited += clock.RealDelta) >= wait.Duration,
        WaitKind.Until => ((Func<bool>)wait.Target!)(),
        WaitKind.Routine => wait.Target is not Routine { IsRunning: true },
        WaitKind.EndOfFrame => false,
        _ => true,
    };

    internal void Resume(long frame)
    {
        executing = true;
        var yielded = false;
        try
        {
            yielded = RunToNextWait();
        }
        finally
        {
            (executing, waited, YieldedOnFrame) = (false, 0, frame);
            if (!yielded || !IsRunning)
                Stop();
        }
    }

    private bool RunToNextWait()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                stack.Pop().Dispose();
            else if ((wait = steps.Current).Kind == WaitKind.Nested)
                stack.Push((IEnumerator<Wait>)wait.Target!);
            else
                return true;
        }
        return false;
    }
}
