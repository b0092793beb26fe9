/*
 * Starts the game from parsed flags and returns the exit code, 0 after a normal quit and 1 after a
 * failure. Run loads art and sound on other threads while the window opens, then Play joins the
 * services, the speaker, the app and the loop. Errors are caught at two levels: Run reports a
 * display, data folder or asset problem by its own message, while Play logs others raised as the
 * game runs and points the player to the log.
 */
using Microsoft.Extensions.Logging;
using SkiaSharp;
using SkilletStreet.Engine.Assets;
using SkilletStreet.Engine.Audio;
using SkilletStreet.Game;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Storage;

namespace SkilletStreet.Desktop;

/// <summary>
/// A null Size means that no --size was given, which lets WindowMemory fall back on the remembered
/// size and full screen.
/// </summary>
internal sealed record LaunchFlags(string? DataFolder, WindowSize? Size, bool Fullscreen, bool Offline, bool Dev);

/// <summary>Puts the game together, and turns whatever stops it into one clear message.</summary>
internal static class Launcher
{
    private const string IconSprite = "ui/icons/life";

    public static int Run(LaunchFlags flags)
    {
        try
        {
            var assets = AssetFolder.Locate();

            // Opening the window leaves the other cores idle: time enough to wake the SVG parser, to read the sheets
            // and the scores.
            var icon = Task.Run(() => assets.Sprites[IconSprite].Rasterise(1));
            _ = Task.Run(assets.Sprites.ReadAhead);
            var sounds = Task.Run(() => SoundBank.Load(Path.Combine(assets.Root, "audio")));
            using var window = new GameWindow(App.Name, flags.Size ?? WindowMemory.DefaultSize);
            // GetResult rethrows the task's own exception rather than an AggregateException, so an
            // AssetException from loading still matches the catch below.
            return Play(flags, assets, window, sounds.GetAwaiter().GetResult(), icon);
        }
        catch (Exception error) when (error is DisplayException or DataFolderException or AssetException)
        {
            return Fail(error.Message);
        }
    }

    private static int Play(LaunchFlags flags, AssetFolder assets, GameWindow window, SoundBank sounds, Task<SKImage> icon)
    {
        var platform = PlatformServices.Embedded(new PlatformOptions
        {
            DataFolder = flags.DataFolder,
            AssetsFolder = assets.Root,
            Offline = flags.Offline,
            Verbose = flags.Dev,
            DeviceLanguage = DeviceLanguage(),
        });
        using var speaker = new Speaker(sounds, platform.Log);
        using var app = new App(assets, platform, speaker.Mixer, Random.Shared.Next(), flags.Dev);
        try
        {
            var memory = new WindowMemory(window, platform.Preferences);
            memory.Restore(flags);
            new GameLoop(app, window) { Minimised = speaker.SetPaused }.Run(() =>
            {
                app.Start();

                // Drawn while the content was read: no reason to keep the first frame waiting for it.
                using var image = icon.GetAwaiter().GetResult();
                window.SetIcon(image);
            });
            memory.Save();
            app.Quit();
            return 0;
        }
        catch (Exception error) when (error is not AssetException)
        {
            platform.Log.LogCritical(error, "The game stopped.");
            return Fail($"{App.Name} has stopped because of an error. The details are in {Path.Combine(platform.DataFolder, "game.log")}");
        }
    }

    /// <summary>
    /// Takes the language part of the first preferred locale, so a device set to pt-BR gives "pt";
    /// no list, an empty one or a null name gives "en".
    /// </summary>
    private static string DeviceLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        unsafe
        {
            return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "en" : "en";
        }
    }

    /// <summary>
    /// On Windows the box comes up every time; elsewhere only in a desktop session whose error
    /// output is redirected. It has no parent, as this can run before there is a window.
    /// </summary>
    private static unsafe int Fail(string message)
    {
        Console.Error.WriteLine(message);

        // Started from an icon, there is no terminal to read it in.
        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null && Console.IsErrorRedirected)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Name, message, null);
        return 1;
    }
}
