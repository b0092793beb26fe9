namespace SkilletStreet.Engine.Drawing;

/// <summary>Reuses native objects by key. An animated key would fill it without end, so it starts over when full.</summary>
internal sealed class NativeCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable where TKey : notnull where TValue : IDisposable
{
    private const int Capacity = 512;

    private readonly Dictionary<TKey, TValue> items = [];

    public TValue this[TKey key]
    {
        get
        {
            if (items.TryGetValue(key, out var item))
                return item;
            if (items.Count == Capacity)
                Dispose();
            return items[key] = create(key);
        }
    }

    public void Dispose()
    {
        foreach (var item in items.Values)
            item.Dispose();
        items.Clear();
    }
}
