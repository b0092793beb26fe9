namespace SkilletStreet.Game.Core.Settings;

/// <summary>The addresses and keys of a deployment. The embedded services need none of the keys.</summary>
public sealed class GameIDsSO
{
    public required string PolicityUrl { get; set; }

    public required string SupportEmail { get; set; }

    public required string DeveloperPageUrl { get; set; }

    public required string TenjinAPIKey { get; set; }

    public required string IronSourceAndroidKey { get; set; }

    public required string FirebaseStorageUrl { get; set; }
}
