using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>The read-only assets, parsed once for all the games of a process.</summary>
public static class Shipped
{
    public static AssetFolder Assets { get; } = AssetFolder.Locate();

    /// <summary>For looking things up. A running game has content of its own.</summary>
    public static GameContent Content => field ??= GameContent.Load(Assets);

    public static SoundBank Sounds => field ??= SoundBank.Load(Path.Combine(Assets.Root, "audio"));

    /// <summary>By its folder, or the numbers it starts with: "1-2".</summary>
    public static RestaurantSO Restaurant(string name) =>
        Content.Restaurants.FirstOrDefault(restaurant => IsCalled(restaurant.Name, name))
        ?? throw new PlayException($"{GameContent.WorldsFile} lists no restaurant {name}");

    public static bool IsCalled(string folder, string name) => $"{folder}-".StartsWith($"{name}-", StringComparison.Ordinal);
}
