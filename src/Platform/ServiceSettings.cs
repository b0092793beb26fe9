using System.Text.Json;

namespace SkilletStreet.Platform;

/// <summary>Where the outside services are. A "services.json" in the data folder overrides these defaults.</summary>
public sealed record ServiceSettings
{
    private const string FileName = "services.json";

    /// <summary>The backend's database, relative to the data folder. Data folders that share one are devices of one backend.</summary>
    public string BackendPath { get; init; } = "backend.db";

    /// <summary>A public pool of NTP servers, asked once a run; when empty none is, and the game has no network time.</summary>
    public string TimeServerHost { get; init; } = "pool.ntp.org";

    public int TimeServerPort { get; init; } = 123;

    /// <summary>A web address that answers whenever the Internet does; when null nothing is asked.</summary>
    public Uri? ProbeAddress { get; init; }

    /// <summary>The page that store links open; when empty they do nothing.</summary>
    public string StorePage { get; init; } = "https://skilletstreet.example/store";

    internal static ServiceSettings Load(IFileStore files, ILogger log)
    {
        try
        {
            var settings = files.ReadText(FileName) is { } text ? JsonSerializer.Deserialize<ServiceSettings>(text, Json.Options) : null;
            if (settings?.ProbeAddress is not (null or { IsAbsoluteUri: true, Scheme: "http" or "https" }))
                throw new JsonException("probeAddress must be an http or https address");
            return settings ?? new ServiceSettings();
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            log.LogWarning("{File} is ignored: {Reason}", FileName, failure.Message);
            return new ServiceSettings();
        }
    }
}
