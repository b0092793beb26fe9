namespace SkilletStreet.Game.Shop.Catalogue;

/// <summary>A gem pack.</summary>
public class InApp : CatalogueProduct
{
    public required string Tittle { get; init; }

    public int Amount { get; init; }

    /// <summary>The gems that the same money buys in the smallest packs, shown struck through.</summary>
    public int DummyAmount { get; init; }

    public int DiscountPercent { get; init; }

    public int InfLivesMinutes { get; init; }

    public override string TitleKey => Tittle;

    public override Goods Goods => new(Amount, [], InfLivesMinutes);
}

/// <summary>Breaks the piggy bank open. It holds nothing itself: the gems are whatever the bank has saved.</summary>
public sealed class PiggyBankInApp : InApp;
