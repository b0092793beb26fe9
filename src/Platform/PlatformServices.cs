using SkilletStreet.Platform.Network;
using SkilletStreet.Platform.Shell;

namespace SkilletStreet.Platform;

/// <summary>Everything outside the game. Services answer once, on the main thread, from a later <see cref="Pump"/>.</summary>
public sealed class PlatformServices : IDisposable
{
    private readonly Stack<IDisposable> owned = new();
    private readonly AnswerQueue answers;

    private PlatformServices(PlatformOptions options)
    {
        DataFolder = Own(new DataFolder(options.DataFolder ?? Storage.DataFolder.Default)).Root;
        Clock = options.Clock;
        Log = options.Log ?? Own(new FileLogger(Path.Combine(DataFolder, "game.log"), Clock));
        DeviceLanguage = options.DeviceLanguage;
        Faults = options.Faults ?? new Faults();

        var disk = new DiskFileStore(DataFolder, durable: !options.Headless);
        Files = options.WrapFiles?.Invoke(disk) ?? disk;
        Preferences = new Preferences(disk, Log);
        var settings = options.Settings ?? ServiceSettings.Load(disk, Log);

        answers = new AnswerQueue(Clock);
        var calls = new Switchboard(answers, Faults, options.Offline);
        Reachability = new EmbeddedReachability(!options.Offline);
        TimeServer = options.Offline || settings.TimeServerHost == ""
            ? new EmbeddedTimeServer(calls, Clock)
            : new NtpTimeServer(settings.TimeServerHost, settings.TimeServerPort, answers, Log);
        Probe = options.Offline || settings.ProbeAddress is null ? new EmbeddedProbe(calls) : new WebProbe(settings.ProbeAddress, answers, Log);
        Links = new Links(settings.StorePage, options.Headless, Log);
    }

    public string DataFolder { get; }

    /// <summary>The device's own clock and time zone, which the player can change.</summary>
    public TimeProvider Clock { get; }

    public ILogger Log { get; }

    /// <summary>A two-letter ISO 639-1 code.</summary>
    public string DeviceLanguage { get; }

    public Faults Faults { get; }

    public IFileStore Files { get; }

    public Preferences Preferences { get; }

    public IReachability Reachability { get; }

    public ITimeServer TimeServer { get; }

    public IProbe Probe { get; }

    public ILinks Links { get; }

    /// <summary>Services that need no set-up and keep their state in the data folder.</summary>
    /// <exception cref="DataFolderException">The data folder is not writable, or another game holds it.</exception>
    public static PlatformServices Embedded(PlatformOptions options) => new(options);

    /// <summary>Delivers the answers that are due. Call it once a frame, before the game's own work.</summary>
    public void Pump()
    {
        answers.Pump();
        Preferences.Save();
    }

    public void Dispose()
    {
        Preferences.Save();
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
