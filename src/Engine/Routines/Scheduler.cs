/*
 * Keeps the started routines in one list, resumes those that are due, and takes finished ones out
 * only in EndFrame. Until then a stopped routine stays in its place, so the loops by index survive
 * routines that start or stop others.
 */
using System.Collections.Concurrent;

namespace SkilletStreet.Engine.Routines;

/// <summary>Resumes routines in the order they were started, and brings other threads' answers to the main one.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Routine> routines = [];
    private readonly List<Routine> dueAtFrameEnd = [];
    private readonly ConcurrentQueue<Action> posted = new();

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(clock.Frame);
    }

    public void Post(Action action) => posted.Enqueue(action);

    public void RunPosted()
    {
        // Counted up front, so an action that posts another cannot prolong this call.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            action();
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            // A routine started or resumed earlier in this frame is passed over, and its wait does
            // not yet count this frame's delta.
            if (routine.IsRunning && routine.YieldedOnFrame != clock.Frame && routine.IsDue(clock))
                routine.Resume(clock.Frame);
        }
    }

    public void EndFrame()
    {
        foreach (var routine in routines)
        {
            if (routine.WaitsForEndOfFrame)
                dueAtFrameEnd.Add(routine);
        }
        // Resumed from a copy, because a routine may start another and so lengthen the main list.
        // One stopped meanwhile has an empty stack and does nothing.
        foreach (var routine in dueAtFrameEnd)
            routine.Resume(clock.Frame);
        dueAtFrameEnd.Clear();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopOwnedBy(object owner)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    public void StopHidden()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!routines[i].Host.IsShown)
                routines[i].Stop();
        }
    }
}
