using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkilletStreet.Engine.Audio;
using SkilletStreet.Game;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Network;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>The real game with no window, on a fake clock, as fast as it will go.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private App? app;
    private int starts;

    public HeadlessGame(GameSetup? setup = null)
    {
        Setup = setup ?? new GameSetup();
        DataFolder = Setup.DataFolder ?? Directory.CreateTempSubdirectory("skillet-").FullName;
        Clock = new DeviceTime(Setup.Now);
        Clock.SetLocalTimeZone(Setup.Zone);
        Start();
    }

    public GameSetup Setup { get; }

    public string DataFolder { get; }

    /// <summary>The device's clock. It moves with the frames, and can be advanced between them.</summary>
    public FakeTimeProvider Clock { get; }

    public RecordingLog Log { get; } = new();

    /// <summary>When set, it is handed each frame to run, so that it can time or draw a game that someone else is playing.</summary>
    public Action<Action>? Watcher { get; set; }

    public Runtime Runtime => App.Runtime;

    public bool QuitRequested => App.QuitRequested;

    public string Scene => Runtime.Scenes.CurrentName;

    internal App App => app ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>An engine with nothing on its stage.</summary>
    public static HeadlessGame Empty() => new(new GameSetup { StartsGame = false });

    /// <summary>Makes this the game that static accessors mean, when one thread drives several.</summary>
    public HeadlessGame Use()
    {
        Runtime.MakeCurrent();
        return this;
    }

    /// <summary>Puts a node over everything else.</summary>
    public T Show<T>(T node) where T : Node => Use().Runtime.Scenes.Keep(node, int.MaxValue);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / Setup.FrameRate));
            if (Watcher is null)
                PlayFrame();
            else
                Watcher(PlayFrame);
            if (!Setup.AllowErrors && Log.Errors.TryDequeue(out var error))
                throw new PlayException($"The game logged an error: {error}");
        }
    }

    public int FramesIn(double seconds) => (int)Math.Ceiling(seconds * Setup.FrameRate - 0.001);

    public void Wait(double seconds) => Step(FramesIn(seconds));

    public void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Use();
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0)
                throw new PlayException($"Waited {seconds} s for {what}. On screen:\n{Dump()}");
            Step();
        }
    }

    public void Resize(WindowSize size) => Runtime.Resize(size.Width, size.Height);

    public void SetMinimised(bool minimised) => App.SetBackground(minimised);

    /// <summary>Closes the game as a player would.</summary>
    public void Quit()
    {
        App.Quit();
        Kill();
    }

    /// <summary>Ends the game with no chance to save.</summary>
    public void Kill()
    {
        renderer?.Dispose();
        app?.Dispose();
        (app, renderer) = (null, null);
    }

    /// <summary>Starts again on the same data, quitting first if the game still runs.</summary>
    public void Restart()
    {
        if (app is not null)
            Quit();
        Start();
    }

    public void Dispose()
    {
        Kill();
        if (Setup.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private void PlayFrame() => App.Step(1f / Setup.FrameRate);

    private void Start()
    {
        var platform = PlatformServices.Embedded(Setup.Platform(new PlatformOptions
        {
            DataFolder = DataFolder,
            AssetsFolder = Setup.Assets.Root,
            Offline = Setup.Offline,
            TimeServer = Setup.NetworkTime ? TimeServerChoice.Embedded : TimeServerChoice.None,
            Clock = Clock,
            Log = Log,
            Seed = Setup.Seed,
            DeviceLanguage = Setup.Language,
            Headless = true,
        }));
        app = new App(Setup.Assets, platform, new Mixer(Shipped.Sounds, hasDevice: Setup.Audible, offline: true), Setup.Seed + 7919 * starts++, Setup.Dev);
        Resize(Setup.Window);
        if (Setup.StartsGame)
            app.Start();
    }
}
