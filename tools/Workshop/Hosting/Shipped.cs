using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>The read-only assets, parsed once for all the games of a process.</summary>
public static class Shipped
{
    public static AssetFolder Assets { get; } = AssetFolder.Locate();

    public static SoundBank Sounds => field ??= SoundBank.Load(Path.Combine(Assets.Root, "audio"));
}
