/*
 * Builds the game's outside services over one data folder and owns their lifetime. Embedded takes
 * the folder's lock, then the private constructor wires the parts in dependency order: log, files,
 * settings, answer queue, and the services that share them. The caller then drives it through Pump
 * until Dispose saves once more and closes the resources. Embedded and the instance share one
 * stack of owned resources, so a constructor that throws halfway still leaves a record of what to
 * close.
 */
using SkilletStreet.Platform.Backend;
using SkilletStreet.Platform.Commerce;
using SkilletStreet.Platform.Network;
using SkilletStreet.Platform.Packages;
using SkilletStreet.Platform.Shell;
using SkilletStreet.Platform.Telemetry;

namespace SkilletStreet.Platform;

/// <summary>Everything outside the game. Services answer once, on the main thread, from a later <see cref="Pump"/>.</summary>
public sealed class PlatformServices : IDisposable
{
    /// <summary>
    /// Closed last in, first out. The data folder lies at the bottom, so its lock is let go only
    /// after the other resources here are closed.
    /// </summary>
    private readonly Stack<IDisposable> owned;
    private readonly AnswerQueue answers;
    private readonly EmbeddedNotifier notifier;

    private PlatformServices(PlatformOptions options, DataFolder folder, Stack<IDisposable> owned)
    {
        this.owned = owned;
        DataFolder = folder.Root;
        Clock = options.Clock;
        // The log comes right after the folder so that later steps can report to it, and it is
        // closed after them. A logger passed in the options is not pushed on the stack, so it
        // stays the caller's to dispose.
        Log = options.Log ?? Own(new FileLogger(
            Path.Combine(DataFolder, "game.log"), Clock, options.Verbose ? LogLevel.Debug : LogLevel.Information));
        foreach (var note in folder.Notes)
            Log.LogWarning("{Note}", note);
        DeviceLanguage = options.DeviceLanguage;
        Faults = options.Faults ?? new Faults();

        var disk = new DiskFileStore(DataFolder, durable: !options.Headless, Log);
        Files = options.WrapFiles?.Invoke(disk) ?? disk;
        // Built on the plain disk store, not on Files: a wrapper from WrapFiles sees only what
        // goes through Files.
        Preferences = new Preferences(disk, Log);
        ProtectedStorage = Own(new ProtectedStorage(disk, Path.Combine(DataFolder, "keys"), Log));
        var settings = options.Settings ?? ServiceSettings.Load(disk, Log);

        answers = new AnswerQueue(Clock);
        var calls = new Switchboard(answers, Faults, options.Offline);
        Reachability = new EmbeddedReachability(!options.Offline);
        // The order of the arms matters. Embedded wins even offline; with Offline set, Settings
        // ends at the second arm before its host is looked at; online with an empty host it falls
        // to the last.
        TimeServer = options.TimeServer switch
        {
            TimeServerChoice.Embedded => new EmbeddedTimeServer(calls, Clock),
            _ when options.Offline => new NoTimeServer(answers, "The game is offline"),
            TimeServerChoice.Settings when settings.TimeServerHost != "" =>
                new NtpTimeServer(settings.TimeServerHost, settings.TimeServerPort, options.TimeServerPatience, Clock, answers, Log),
            _ => new NoTimeServer(answers, "No time server is set"),
        };
        Probe = options.Offline || settings.ProbeAddress is null
            ? new EmbeddedProbe(calls)
            : new WebProbe(settings.ProbeAddress, answers, Log);
        Links = new Links(settings.StorePage, options.Headless, Log);
        var desktop = new DesktopNotifications(Path.Combine(options.AssetsFolder, "services", "icons"), options.Headless, Log);
        notifier = new EmbeddedNotifier(disk, Clock, desktop.Show, Log);

        var shipped = new DiskFileStore(Path.Combine(options.AssetsFolder, "services"));
        // Path.Combine lets BackendPath lead elsewhere: "../shared/backend.db" gives sibling data
        // folders one database, and an absolute path replaces DataFolder altogether.
        var database = Own(new BackendDatabase(Path.Combine(DataFolder, settings.BackendPath), shipped, !options.Headless, Log));
        var session = new BackendSession(calls, database);
        SignIn = new EmbeddedSignIn(calls);
        Accounts = new EmbeddedAccounts(calls, database, session, new DeviceIdentity(disk, options.Seed, Log), shipped);
        Profiles = new EmbeddedProfiles(session);
        var economy = new EmbeddedEconomy(session, Clock);
        Economy = economy;
        CloudStorage = new EmbeddedCloudStorage(session);
        TitleData = new EmbeddedTitleData(session, shipped, disk);
        Mailbox = new EmbeddedMailbox(session, DeviceLanguage);

        // Analytics gets a switchboard of its own with offline off, so the Offline option does not
        // reach it through there, though it shares the answer queue and the faults.
        Analytics = new EmbeddedAnalytics(new Switchboard(answers, Faults, offline: false), OpenJournal("analytics.jsonl"));
        Attribution = new EmbeddedAttribution(Faults, OpenJournal("attribution.jsonl"));
        RemoteConfig = new EmbeddedRemoteConfig(calls, disk);
        PackageStorage = new EmbeddedPackageStorage(calls, options.AssetsFolder);
        PackageCache = new PackageCache(disk);

        // One object stands behind both Store and SandboxCheckout, and another behind Ads and
        // SandboxScreen, so the sandbox side acts on the very instance the game uses.
        var store = new EmbeddedStore(calls, economy, shipped, Clock);
        var ads = new EmbeddedAdService(calls, Faults, options.Offline);
        (Store, SandboxCheckout, Ads, SandboxScreen) = (store, store, ads, ads);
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

    public INotifier Notifications => notifier;

    public IProtectedStorage ProtectedStorage { get; }

    public ISignIn SignIn { get; }

    public IAccounts Accounts { get; }

    public IProfiles Profiles { get; }

    public IEconomy Economy { get; }

    public ICloudStorage CloudStorage { get; }

    public ITitleData TitleData { get; }

    public IMailbox Mailbox { get; }

    public IAnalytics Analytics { get; }

    public IAttribution Attribution { get; }

    public IRemoteConfig RemoteConfig { get; }

    public IPackageStorage PackageStorage { get; }

    public PackageCache PackageCache { get; }

    public IStore Store { get; }

    public ISandboxCheckout SandboxCheckout { get; }

    public IAdService Ads { get; }

    public ISandboxScreen SandboxScreen { get; }

    /// <summary>Services that need no set-up and keep their state in the data folder.</summary>
    /// <exception cref="DataFolderException">The data folder is not writable, another game holds it, or it fails on opening.</exception>
    public static PlatformServices Embedded(PlatformOptions options)
    {
        // Outside the try: when this throws there is no folder to give back, and its constructor
        // removes the folders it made itself.
        var folder = new DataFolder(options.DataFolder ?? Storage.DataFolder.Default);
        var owned = new Stack<IDisposable>([folder]);
        try
        {
            return new(options, folder, owned);
        }
        catch (Exception failure)
        {
            // A start that failed closes what it opened, and takes its lock away with it.
            while (owned.TryPop(out var resource) && resource != folder)
                resource.Dispose();
            // GiveBack instead of Dispose, and only after the rest is closed: it also deletes the
            // lock file and folders made by this run, the folders only while they are empty.
            folder.GiveBack();
            if (failure is IOException or UnauthorizedAccessException)
                throw new DataFolderException($"Cannot use {folder.Root} ({failure.Message}). Choose another folder with --data.", failure);
            throw;
        }
    }

    /// <summary>Delivers the answers that are due. Call it once a frame, before the game's own work.</summary>
    public void Pump()
    {
        // Answers go first, so a reminder that their handlers schedule or cancel counts in this
        // same call, and preferences they set are there for the save at its end.
        answers.Pump();
        notifier.Pump();
        Preferences.Save();
    }

    public void Dispose()
    {
        // Saving comes before the stack is emptied, while the folder's lock is still held and the
        // log is open.
        notifier.Save();
        Preferences.Save();
        while (owned.TryPop(out var resource))
            resource.Dispose();
    }

    private Journal OpenJournal(string name) => Own(new Journal(Path.Combine(DataFolder, name), Clock, Log));

    private T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
