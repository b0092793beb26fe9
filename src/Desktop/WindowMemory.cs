/*
 * Carries the window's size and full-screen state between runs through the preferences: Restore
 * before the loop, Save after it.
 */
using SkilletStreet.Platform.Storage;

namespace SkilletStreet.Desktop;

/// <summary>Opens the window as the player last left it, unless a flag says otherwise.</summary>
internal sealed class WindowMemory(GameWindow window, Preferences preferences)
{
    public static readonly WindowSize DefaultSize = new(1280, 720);

    private const string SizeKey = "WindowSize";
    private const string FullscreenKey = "WindowFullscreen";

    public void Restore(LaunchFlags flags)
    {
        window.Size = flags.Size ?? WindowSize.Parse(preferences.GetString(SizeKey)) ?? DefaultSize;
        // A --size alone opens windowed, even if full screen was remembered.
        window.Fullscreen = flags.Fullscreen || flags.Size is null && preferences.GetInt(FullscreenKey) == 1;
        window.Show();
    }

    public void Save()
    {
        preferences.SetInt(FullscreenKey, window.Fullscreen ? 1 : 0);
        // In full screen the stored size is left alone, so the last windowed one survives.
        if (!window.Fullscreen)
            preferences.SetString(SizeKey, window.Size.ToString());
    }
}
