/*
 * Layers drifting clouds between the sky and the shops, each cloud placed every frame from the
 * real clock.
 */
namespace SkilletStreet.Game.Core.Startup.Title;

/// <summary>The street behind everything on the title screen.</summary>
internal sealed class TitleStreet : View
{
    private const float SkyWidth = 3000;

    protected override Node Build() => Group(
        Backdrop("title/street/sky"),
        Cloud(900, 440, 1, 14),
        Cloud(2150, 480, 0.8f, 10),
        Cloud(1750, 170, 0.6f, 7),
        Cloud(1150, 230, 0.5f, 6),
        Cloud(200, 600, 0.9f, 12),
        Backdrop("title/street/shops"));

    private static Node Cloud(float start, float y, float scale, float speed)
    {
        var cloud = Picture("title/street/cloud").At(0, y).Scaled(scale);
        // The position wraps at SkyWidth and is then centred: start 900 at speed 14 begins at
        // -600, and after 150 seconds jumps from the right edge to -1500.
        return cloud.EveryFrame(() => cloud.X = (float)((start + Time.RealNow * speed) % SkyWidth) - SkyWidth / 2);
    }
}
