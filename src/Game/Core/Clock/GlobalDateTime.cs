using SkilletStreet.Platform.Network;

namespace SkilletStreet.Game.Core.Clock;

/// <summary>
/// The clock of every calendar rule: the time server's answer plus the real time since, so that setting the device's
/// clock does not move it. Until an answer comes, and when none does, it counts from the device's time.
/// </summary>
public sealed class GlobalDateTime : IPlugin
{
    private readonly TimeProvider device;
    private readonly ITimeServer server;
    private DateTime startTime;
    private long startStamp;
    private bool? timeFromNet;

    public GlobalDateTime(TimeProvider device, ITimeServer server)
    {
        (this.device, this.server) = (device, server);
        CountFrom(GetOfflineDateTime(), fromNet: null);
    }

    public void InitializePlugin()
    {
        timeFromNet = null;
        server.Query(time => CountFrom(time, fromNet: true), error =>
        {
            Log.Info($"No network time, so the device's clock is used: {error.Message}");
            Log.Debug("GETTIME Conseguido por movil");
            CountFrom(GetOfflineDateTime(), fromNet: false);
        });
    }

    public bool IsInitialized() => timeFromNet.HasValue;

    // The save is loaded as the start-up ends, and the time away is judged then, in network time only: an answer that came
    // later would leave the welcome-back gift unpaid for the whole run. Every query ends within the server's patience.
    public bool HoldsTheStart => true;

    public bool IsTimeFromInternet() => timeFromNet == true;

    public bool TimeFromNetIsNull() => timeFromNet is null;

    public DateTime GetGlobalDateTime() => startTime + device.GetElapsedTime(startStamp);

    public DateTime GetOfflineDateTime() => device.GetUtcNow().UtcDateTime;

    public string GetStateString() =>
        Localization.GetString(IsTimeFromInternet() ? "GlobalDateTimeReset.Connected" : "GlobalDateTimeReset.NotConnected");

    public string GetVersion() => timeFromNet switch
    {
        null => "Buscando",
        true => "De internet",
        false => "No Internet",
    };

    public string GetAnalyticString() => "Time";

    private void CountFrom(DateTime time, bool? fromNet) => (startTime, startStamp, timeFromNet) = (time, device.GetTimestamp(), fromNet);
}
