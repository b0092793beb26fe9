/*
 * Checks that game time comes from a server's answer and is then carried on by the device's
 * counter, so that changing the device's date has no effect. Device and Server stand in for the
 * real ones in the first test; the second tries the platform's real counter. The last test drives
 * the retry panel through failing answers to a good one.
 */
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
        // Until the server has answered, the clock falls back on the device's date and reports
        // that it isn't initialised.
        Assert.Equal((device.Now.UtcDateTime, false), (clock.GetGlobalDateTime(), clock.IsInitialized()));

        clock.InitializePlugin();
        (device.Now, device.Seconds) = (device.Now.AddDays(3), device.Seconds + 90);
        // The date jumped three days and the counter 90 seconds, and only the counter may count:
        // 06:41:04 becomes 06:42:34.
        Assert.Equal((ServerTime.AddSeconds(90), true), (clock.GetGlobalDateTime(), clock.IsTimeFromInternet()));
    }

    [Fact]
    public void TheRealDevicesCounterKeepsPace()
    {
        var device = new PlatformOptions { AssetsFolder = "" }.Clock;
        var start = device.GetTimestamp();
        Thread.Sleep(50);
        // The lower bound leaves room for timer rounding, and the upper one for a machine that is
        // slow to wake the thread.
        Assert.InRange(device.GetElapsedTime(start).TotalSeconds, 0.04, 20);
    }

    // Each press shows that the game is asking until the answer is in: the window closes with the reward once there is
    // network time, and otherwise says that the time still cannot be had, whether the server failed or stayed silent.
    [Fact]
    public void TheRetryPanelShowsItIsAskingThenClaimsOnlyOnceThereIsNetworkTime()
    {
        using var game = new HeadlessGame(new GameSetup { NetworkTime = true });
        var claimed = new List<int>();
        var panel = new GlobalDateTimeResetPanel(claimed.Add);
        // The fault is set before the game opens, so that the panel starts without network time.
        App.Platform.Faults[Service.Time] = Fault.Error;
        game.OpenEmpty(build: () => Screen(panel));
        panel.SetRewardDay(4);
        panel.Node.Active = true;
        // The panel has to work while game time stands still.
        Time.Scale = 0;
        var retry = (Button)game.Find("Retry")!;
        Assert.Contains("Status: not connected", game.Texts);

        // The waits end before the answer is in. The silent server is still being waited for after
        // 5 seconds. The good answer comes last because it closes the panel.
        foreach (var (fault, waits) in ((Fault, double)[])[(Fault.Error, 0.4), (Fault.Silent, 5), (Fault.Refuse, 0.4), (Fault.None, 0.4)])
        {
            App.Platform.Faults[Service.Time] = fault;
            game.Tap("Retry");
            game.Wait(waits);
            Assert.Equal(["Asking…"], game.TextsOf("Retry"));
            Assert.True(retry.Disabled);
            Assert.False(game.CanTap("Close"));
            game.Until(() => !SceneLoader.Instance.IsBusy);
            if (fault == Fault.None)
                break;
            Assert.Equal(["Try again"], game.TextsOf("Retry"));
            Assert.False(retry.Disabled);
            Assert.Contains("Status: still not connected", game.Texts);
            Assert.True(game.CanTap("Close"));
            Assert.Empty(claimed);
        }
        // Exactly one claim, for the day that was set, after three failed tries that gave nothing.
        Assert.Equal([4], claimed);
        game.Until(() => !panel.IsLive);
    }

    private sealed class Device : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public long Seconds { get; set; } = 500;

        /// <summary>
        /// One tick per second, so Seconds can be set directly. It moves apart from Now, as a real
        /// counter does when the user changes the date.
        /// </summary>
        public override long TimestampFrequency => 1;

        public override DateTimeOffset GetUtcNow() => Now;

        public override long GetTimestamp() => Seconds;
    }

    private sealed class Server : ITimeServer
    {
        /// <summary>
        /// Answers within the call, so the clock is set as soon as InitializePlugin returns.
        /// </summary>
        public void Query(Action<DateTime> onTime, Action<ServiceError> onError) => onTime(ServerTime);
    }
}
