namespace SkilletStreet.Engine.Signals;

/// <summary>An ordered list that is replaced on every change, so a raise walks a snapshot without copying anything.</summary>
public sealed class Listeners<THandler> where THandler : Delegate
{
    internal Entry[] Snapshot { get; private set; } = [];

    internal IDisposable Add(THandler handler, Component? owner)
    {
        var entry = new Entry(this, handler, owner);
        Snapshot = [.. Snapshot, entry];
        return entry;
    }

    internal void Remove(THandler handler) => Array.FindLast(Snapshot, entry => entry.Handler.Equals(handler))?.Dispose();

    internal void Clear() => Snapshot = [];

    internal sealed class Entry(Listeners<THandler> list, THandler handler, Component? owner) : IDisposable
    {
        public THandler Handler => handler;

        /// <summary>An earlier listener of the same raise may have destroyed this one's owner.</summary>
        public bool Alive => owner is not { IsDestroyed: true };

        public void Dispose() => list.Snapshot = [.. list.Snapshot.Where(entry => entry != this)];
    }
}
