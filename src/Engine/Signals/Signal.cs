/*
 * Raises events carrying up to three values by calling the handlers directly on the raiser's
 * thread. Each raise walks the array it found at the start, so a handler added meanwhile waits for
 * the next raise, and one removed meanwhile still runs unless its owner is destroyed.
 */
namespace SkilletStreet.Engine.Signals;

/// <summary>An event of one object.</summary>
public class Signal : SignalBase<Action>
{
    /// <summary>
    /// An exception from a handler reaches the caller and skips the remaining listeners.
    /// </summary>
    public void Raise()
    {
        foreach (var listener in Listeners.Snapshot)
        {
            if (listener.Alive)
                listener.Handler();
        }
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners.Snapshot)
        {
            if (listener.Alive)
                listener.Handler(value);
        }
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Listeners.Snapshot)
        {
            if (listener.Alive)
                listener.Handler(first, second);
        }
    }
}

/// <inheritdoc cref="Signal"/>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners.Snapshot)
        {
            if (listener.Alive)
                listener.Handler(first, second, third);
        }
    }
}
