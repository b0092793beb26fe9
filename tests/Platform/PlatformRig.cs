using Microsoft.Extensions.Time.Testing;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Platform.Network;
using SkilletStreet.Platform.Storage;

namespace SkilletStreet.Tests.Platform;

/// <summary>Embedded services in throw-away data folders, with no game on top.</summary>
internal sealed class PlatformRig : IDisposable
{
    private readonly List<PlatformServices> started = [];

    public string Root { get; } = Directory.CreateTempSubdirectory("skillet-platform-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));

    public PlatformServices Start(
        string folder = "data", ServiceSettings? settings = null, bool offline = false, TimeServerChoice timeServer = TimeServerChoice.None,
        TimeResponder? timeResponder = null, Func<IFileStore, IFileStore>? wrapFiles = null)
    {
        var platform = PlatformServices.Embedded(new PlatformOptions
        {
            DataFolder = Path.Combine(Root, folder),
            AssetsFolder = Path.Combine(Root, "assets"),
            Clock = Clock,
            Headless = true,
            Offline = offline,
            TimeServer = timeServer,
            TimeServerPatience = timeResponder?.Patience ?? TimeSpan.FromSeconds(1),
            Settings = settings ?? timeResponder?.Settings,
            WrapFiles = wrapFiles,
        });
        started.Add(platform);
        return platform;
    }

    /// <summary>Sends a request and pumps until it is answered, which a real socket on a busy machine may take a while to do:
    /// a time query may spend its patience on each of two attempts' lookup and answer.</summary>
    public static (T? Value, ServiceError? Error) Ask<T>(PlatformServices platform, Action<Action<T>, Action<ServiceError>> request)
    {
        (T? Value, ServiceError? Error)? answer = null;
        request(value => answer = (value, null), error => answer = (default, error));
        SpinWait.SpinUntil(() =>
        {
            platform.Pump();
            return answer is not null;
        }, TimeSpan.FromMinutes(2));
        return answer ?? throw new TimeoutException("The service never answered");
    }

    public void Dispose()
    {
        started.ForEach(platform => platform.Dispose());
        Directory.Delete(Root, recursive: true);
    }
}
