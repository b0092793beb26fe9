namespace SkilletStreet.Game.Core.Settings;

/// <summary>The addresses and keys of a deployment. The embedded services need none of the keys.</summary>
public sealed class GameIDsSO
{
    [Within(0, 2048)]
    public required string PolicityUrl { get; set; }

    [Within(0, 2048)]
    public required string SupportEmail { get; set; }

    [Within(0, 2048)]
    public required string DeveloperPageUrl { get; set; }

    [Within(0, 2048)]
    public required string TenjinAPIKey { get; set; }

    [Within(0, 2048)]
    public required string IronSourceAndroidKey { get; set; }

    [Within(0, 2048)]
    public required string FirebaseStorageUrl { get; set; }
}
