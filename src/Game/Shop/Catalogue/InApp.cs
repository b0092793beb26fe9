namespace SkilletStreet.Game.Shop.Catalogue;

/// <summary>A pack of gems.</summary>
public sealed class InApp
{
    /// <summary>Its identifier in the store.</summary>
    public required string Name { get; init; }

    public int Amount { get; init; }

    public int InfLivesMinutes { get; init; }
}
