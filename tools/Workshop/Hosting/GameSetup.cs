using SkilletStreet.Platform;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>Everything a headless game depends on besides its input. Equal setups and equal input give equal games.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Null for a temporary folder that goes with the game.</summary>
    public string? DataFolder { get; init; }

    public WindowSize Window { get; init; } = new(1280, 720);

    /// <summary>The device's language, as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>A Tuesday morning in no season's sale.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 3, 9, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public int FrameRate { get; init; } = 60;

    public bool Offline { get; init; }

    /// <summary>
    /// The embedded time server, which tells the device's time, stands in for the Internet's and is believed. Otherwise
    /// none answers, as for a player with no network. No headless game asks a real one.
    /// </summary>
    public bool NetworkTime { get; init; }

    /// <summary>Makes sound as if there were a device, waiting for each sound so that the mix is the same every time.</summary>
    public bool Audible { get; init; }

    public bool Dev { get; init; }

    /// <summary>Otherwise a logged error fails the frame it was logged in.</summary>
    public bool AllowErrors { get; init; }

    /// <summary>False leaves the stage empty, for trying the engine or one widget alone.</summary>
    public bool StartsGame { get; init; } = true;

    public AssetFolder Assets { get; init; } = Shipped.Assets;

    /// <summary>The last word on the platform's options, at every start.</summary>
    public Func<PlatformOptions, PlatformOptions> Platform { get; init; } = options => options;
}
