using SkilletStreet.Engine.Audio;
using SkilletStreet.Platform;

namespace SkilletStreet.Game;

/// <summary>The whole game as a host sees it: fed with steps and events, drawn on request.</summary>
public sealed class App : IDisposable
{
    public const string Name = "Skillet Street";
    public const string Identifier = "games.skilletstreet";

    private static readonly StageLocal<App> Running = new();

    private readonly PlatformServices platform;
    private readonly bool isDev;

    /// <summary>The platform becomes the game's, and is disposed with it.</summary>
    public App(AssetFolder assets, PlatformServices platform, Mixer mixer, int seed, bool isDev)
    {
        (this.platform, this.isDev) = (platform, isDev);
        Runtime = new Runtime(assets, mixer, platform.Log, seed);
        Running.Value = this;
    }

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static PlatformServices Platform => Running.Value.platform;

    /// <summary>Started with --dev.</summary>
    public static bool IsDev => Running.Value.isDev;

    public Runtime Runtime { get; }

    /// <summary>The player has asked to leave; the host ends its loop and calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    public static void RequestQuit() => Running.Value.QuitRequested = true;

    /// <summary>Reads the content and shows the first scene.</summary>
    public void Start()
    {
        Runtime.MakeCurrent();
        Boot.Run();
    }

    public void Step(float seconds)
    {
        Idle();
        Runtime.Step(seconds);
    }

    /// <summary>Keeps the services going while no frames are played, so that reminders still come.</summary>
    public void Idle()
    {
        Runtime.MakeCurrent();
        platform.Pump();
    }

    public void SetBackground(bool inBackground)
    {
        Runtime.MakeCurrent();
        Stage.BackgroundChanged.Raise(inBackground);
    }

    /// <summary>Lets the game save. Disposing without it is what a crash does.</summary>
    public void Quit()
    {
        Runtime.MakeCurrent();
        Stage.Quitting.Raise();
    }

    public void Dispose()
    {
        using (platform)
            Runtime.Dispose();
    }
}
