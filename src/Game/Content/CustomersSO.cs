namespace SkilletStreet.Game.Content;

/// <summary>One of the regulars, by their place in the roster, in everyday or in seasonal dress.</summary>
public sealed record CustomerTemplate(int CustomerID, bool Seasonal = false);

/// <summary>The roster of customers. Each world knows the first few of them.</summary>
public sealed class CustomersSO(int[] maxCustomersWorld, bool seasonal = false)
{
    public const int RosterSize = 12;

    /// <summary>Per world, how many customers it has.</summary>
    public int[] MaxCustomersWorld { get; } = maxCustomersWorld;

    public CustomerTemplate[] GetCustomers(int currentWorld) =>
        [.. Enumerable.Range(0, MaxCustomersWorld[currentWorld]).Select(id => new CustomerTemplate(id, seasonal))];
}
