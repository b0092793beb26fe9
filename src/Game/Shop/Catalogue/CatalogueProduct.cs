using SkilletStreet.Platform.Commerce;

namespace SkilletStreet.Game.Shop.Catalogue;

/// <summary>Anything that is sold for real money. Its price is the store's business.</summary>
public abstract class CatalogueProduct
{
    /// <summary>Its identifier in the store.</summary>
    public required string Name { get; init; }

    public ProductType Type { get; init; }

    /// <summary>The event under which analytics reports its purchase.</summary>
    public string AnalyticIdentifier { get; init; } = "";

    public string Picture { get; init; } = "ui/icons/gift";

    public bool BestValue { get; init; }

    public bool MostPopular { get; init; }

    public abstract string TitleKey { get; }

    public abstract Goods Goods { get; }
}

/// <summary>What a product holds. <paramref name="Powerups"/> is indexed by <see cref="POWERUPS"/>.</summary>
public sealed record Goods(int Gems, IReadOnlyList<int> Powerups, int InfiniteMinutes)
{
    /// <summary>The boosts it holds any of.</summary>
    public IEnumerable<(POWERUPS Boost, int Amount)> Boosts => Enum.GetValues<POWERUPS>().Zip(Powerups).Where(held => held.Second > 0);
}
