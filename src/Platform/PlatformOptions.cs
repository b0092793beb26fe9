using SkilletStreet.Platform.Network;

namespace SkilletStreet.Platform;

public sealed record PlatformOptions
{
    /// <summary>Null for the system's per-user application folder.</summary>
    public string? DataFolder { get; init; }

    public required string AssetsFolder { get; init; }

    /// <summary>Makes every outside service unreachable.</summary>
    public bool Offline { get; init; }

    /// <summary>By default the one the settings name. Tests and tools choose another, so that they never ask the Internet.</summary>
    public TimeServerChoice TimeServer { get; init; }

    /// <summary>How long the time server has to answer, over each address family.</summary>
    public TimeSpan TimeServerPatience { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>The device's clock; its local time zone is the device's zone.</summary>
    public TimeProvider Clock { get; init; } = new DeviceClock();

    /// <summary>Null for a size-limited "game.log" in the data folder.</summary>
    public ILogger? Log { get; init; }

    /// <summary>The log also keeps the debug lines.</summary>
    public bool Verbose { get; init; }

    /// <summary>Makes the identifier of a new device repeatable; null for a random one.</summary>
    public int? Seed { get; init; }

    /// <summary>The device's language as a two-letter ISO 639-1 code.</summary>
    public string DeviceLanguage { get; init; } = "en";

    /// <summary>For tests and tools: links and notifications never reach the desktop, and writes do not wait for the disk.</summary>
    public bool Headless { get; init; }

    /// <summary>Null to read them from the data folder.</summary>
    public ServiceSettings? Settings { get; init; }

    /// <summary>Faults in force from the start; null for none.</summary>
    public Faults? Faults { get; init; }

    /// <summary>Lets a test stand between the game and its files.</summary>
    public Func<IFileStore, IFileStore>? WrapFiles { get; init; }
}
