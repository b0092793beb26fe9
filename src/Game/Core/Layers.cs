namespace SkilletStreet.Game.Core;

/// <summary>What lies over what, among the things kept from scene to scene.</summary>
public static class Layers
{
    /// <summary>Lowest, because the tools ask questions, load scenes and play videos.</summary>
    public const int DevTools = 5;

    public const int PopUps = 10;
    public const int Covers = 20;

    /// <summary>The store's sheet and the video, which show while the busy cover is up.</summary>
    public const int OutsideServices = 30;
    public const int Notices = 35;
}
