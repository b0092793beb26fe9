namespace SkilletStreet.Game.Core.Utilities;

/// <summary>Deals the numbers below <paramref name="size"/> in random order, and none again before all have come.</summary>
public sealed class ShuffleBag(int size)
{
    private readonly List<int> left = [];

    public int Draw()
    {
        if (left.Count == 0)
            left.AddRange(Enumerable.Range(0, size));
        left.Shuffle();
        var drawn = left[0];
        left.RemoveAt(0);
        return drawn;
    }
}
