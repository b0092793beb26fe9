/*
 * Collects subscriptions and ends them in the order they were added.
 */
namespace SkilletStreet.Engine.Signals;

/// <summary>Subscriptions that end together. The bag can be filled again afterwards.</summary>
public sealed class Subscriptions : IDisposable
{
    private readonly List<IDisposable> held = [];

    public IDisposable Add(IDisposable subscription)
    {
        held.Add(subscription);
        return subscription;
    }

    public IDisposable Add<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        Add(signal.Subscribe(handler));

    /// <summary>
    /// Emptying the list lets go of the ended entries, so a second call does nothing until more are
    /// added.
    /// </summary>
    public void Dispose()
    {
        foreach (var subscription in held)
            subscription.Dispose();
        held.Clear();
    }
}
