namespace SkilletStreet.Game.Shop.Catalogue;

/// <summary>The product catalogue.</summary>
public sealed class InAppSO
{
    public required int StarterPackHours { get; init; }

    public required int StarterPackWaitHours { get; init; }

    public static InAppSO Load(AssetFolder assets) => assets.Read<InAppSO>("content/catalogue.json");
}
