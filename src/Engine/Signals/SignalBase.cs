namespace SkilletStreet.Engine.Signals;

/// <summary>A synchronous event. Listeners run in the order they subscribed, over a snapshot taken when it is raised.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    private readonly Listeners<THandler> own = new();

    public bool HasListeners => Listeners.Snapshot.Length > 0;

    protected virtual Listeners<THandler> Listeners => own;

    /// <summary>For plain objects. Components use <see cref="Component.Listen"/>, which needs no undoing.</summary>
    public IDisposable Subscribe(THandler handler) => Listeners.Add(handler, null);

    public void Unsubscribe(THandler handler) => Listeners.Remove(handler);

    public void Clear() => Listeners.Clear();

    internal IDisposable Subscribe(THandler handler, Component owner) => Listeners.Add(handler, owner);
}
