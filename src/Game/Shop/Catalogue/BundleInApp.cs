namespace SkilletStreet.Game.Shop.Catalogue;

/// <summary>A product that holds gems, boosts and infinite lives.</summary>
public sealed class BundleInApp
{
    /// <summary>Its identifier in the store.</summary>
    public required string Name { get; init; }

    public int GemAmount { get; init; }

    /// <summary>Indexed by <see cref="POWERUPS"/>.</summary>
    public int[] Powerups { get; init; } = new int[PlayerInventoryData.PowerupKinds];

    public int MinsInfiniteHats { get; init; }
}
