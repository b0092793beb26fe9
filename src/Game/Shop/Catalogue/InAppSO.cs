namespace SkilletStreet.Game.Shop.Catalogue;

/// <summary>The product catalogue.</summary>
public sealed class InAppSO
{
    public required int StarterPackHours { get; init; }

    public required int StarterPackWaitHours { get; init; }

    /// <summary>For a player who has never paid, then for one who has.</summary>
    public required BundleInApp[] MomentumOffer { get; init; }

    public BundleInApp GetMomentumOffer(int index) => MomentumOffer[index];

    public static InAppSO Load(AssetFolder assets) => assets.Read<InAppSO>("content/catalogue.json");
}
