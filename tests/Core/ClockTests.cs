using SkilletStreet.Game;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Platform.Network;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Core;

public sealed class ClockTests
{
    private static readonly DateTime ServerTime = new(2020, 10, 24, 6, 41, 4, DateTimeKind.Utc);

    [Fact]
    public void TheClockCountsFromTheServersAnswerWhateverTheDeviceSays()
    {
        var device = new Device();
        var clock = new GlobalDateTime(device, new Server());
        Assert.Equal((device.Now.UtcDateTime, false), (clock.GetGlobalDateTime(), clock.IsInitialized()));

        clock.InitializePlugin();
        (device.Now, device.Seconds) = (device.Now.AddDays(3), device.Seconds + 90);
        Assert.Equal((ServerTime.AddSeconds(90), true), (clock.GetGlobalDateTime(), clock.IsTimeFromInternet()));
    }

    [Fact]
    public void TheRealDevicesCounterKeepsPace()
    {
        var device = new PlatformOptions { AssetsFolder = "" }.Clock;
        var start = device.GetTimestamp();
        Thread.Sleep(50);
        Assert.InRange(device.GetElapsedTime(start).TotalSeconds, 0.04, 20);
    }

    [Fact]
    public void TheRetryPanelClaimsOnlyOnceThereIsNetworkTime()
    {
        using var game = new HeadlessGame(new GameSetup { NetworkTime = true });
        var claimed = new List<int>();
        var panel = new GlobalDateTimeResetPanel(claimed.Add);
        App.Platform.Faults[Service.Time] = Fault.Error;
        game.OpenEmpty(build: () => Screen(panel));
        panel.SetRewardDay(4);
        panel.Node.Active = true;
        Time.Scale = 0;

        foreach (var fault in (Fault[])[Fault.Error, Fault.Silent, Fault.None])
        {
            Assert.Contains("Status: not connected", game.Texts);
            App.Platform.Faults[Service.Time] = fault;
            game.Tap("Retry");
            game.Until(() => !SceneLoader.Instance.IsBusy);
        }
        Assert.Equal([4], claimed);
        game.Until(() => !panel.IsLive);
    }

    private sealed class Device : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public long Seconds { get; set; } = 500;

        public override long TimestampFrequency => 1;

        public override DateTimeOffset GetUtcNow() => Now;

        public override long GetTimestamp() => Seconds;
    }

    private sealed class Server : ITimeServer
    {
        public void Query(Action<DateTime> onTime, Action<ServiceError> onError) => onTime(ServerTime);
    }
}
