namespace SkilletStreet.Game.Shop.Catalogue;

/// <summary>A product that holds gems, boosts and infinite lives.</summary>
public sealed class BundleInApp : CatalogueProduct
{
    public int GemAmount { get; init; }

    /// <summary>Indexed by <see cref="POWERUPS"/>.</summary>
    public int[] Powerups { get; init; } = new int[PlayerInventoryData.PowerupKinds];

    public int MinsInfiniteHats { get; init; }

    /// <summary>The key of its title. In the Black Friday sale it is instead the product whose price was the old one.</summary>
    public string LocalizationString { get; init; } = "";

    /// <summary>The key of its title, where <see cref="LocalizationString"/> is not.</summary>
    public string? Title { get; init; }

    public override string TitleKey => Title ?? LocalizationString;

    public override Goods Goods => new(GemAmount, Powerups, MinsInfiniteHats);

    /// <summary>The amount of a bundle whose boosts all have the same, or -1 if it has none. Of several amounts the last counts.</summary>
    public int GetFirstPowerup() => Powerups.LastOrDefault(amount => amount > 0, -1);
}
