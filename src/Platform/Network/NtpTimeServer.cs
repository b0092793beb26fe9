using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace SkilletStreet.Platform.Network;

/// <summary>One NTP request over IPv4 and, failing that, one over IPv6, off the main thread. Each gives the patience to
/// the name lookup and again to the answer, so a query always ends.</summary>
internal sealed class NtpTimeServer(string host, int port, TimeSpan patience, TimeProvider clock, AnswerQueue answers, ILogger log)
    : ITimeServer
{
    private readonly ConcurrentDictionary<IPAddress, bool> kissedOff = new();

    public void Query(Action<DateTime> onTime, Action<ServiceError> onError) => _ = Task.Run(async () =>
    {
        (DateTime, long)? answer = null;
        try
        {
            answer = await Attempt(AddressFamily.InterNetwork, "ipv4") ?? await Attempt(AddressFamily.InterNetworkV6, "ipv6");
        }
        catch (Exception failure)
        {
            // A fault of ours. The title waits for the clock, so it is still answered.
            log.LogError(failure, "The time query broke");
        }
        var error = new ServiceError(ServiceErrorCode.Unreachable, $"{host} did not tell the time");

        // Counted on from when the answer came, for the main thread may take a frame to take it.
        answers.Post(answer is var (time, arrived) ? () => onTime(time + clock.GetElapsedTime(arrived)) : () => onError(error));
    });

    private async Task<(DateTime Time, long Arrived)?> Attempt(AddressFamily family, string familyName)
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host, family).WaitAsync(patience);
            var address = Array.Find(addresses, candidate => candidate.AddressFamily == family && !kissedOff.ContainsKey(candidate))
                ?? throw new SocketException((int)SocketError.HostNotFound);
            try
            {
                var answer = await Ask(address, family);
                log.LogDebug("GETTIME Conseguido con {Family}", familyName);
                return answer;
            }
            catch (KissOfDeathException)
            {
                kissedOff[address] = true;
                throw;
            }
        }
        catch (Exception failure)
            when (failure is SocketException or OperationCanceledException or TimeoutException or InvalidDataException
                or KissOfDeathException or ArgumentException)
        {
            log.LogInformation("The time query over {Family} failed: {Reason}", familyName, failure.Message);
            return null;
        }
    }

    private async Task<(DateTime, long)> Ask(IPAddress address, AddressFamily family)
    {
        using var socket = new Socket(family, SocketType.Dgram, ProtocolType.Udp);
        using var timeout = new CancellationTokenSource(patience);
        await socket.ConnectAsync(address, port, timeout.Token);
        var request = NtpPacket.Request(clock.GetUtcNow().UtcDateTime);
        var answer = new byte[512];
        var sent = clock.GetTimestamp();
        await socket.SendAsync(request, timeout.Token);
        var length = await socket.ReceiveAsync(answer, timeout.Token);
        var arrived = clock.GetTimestamp();
        return (NtpPacket.Read(request, answer.AsSpan(0, length), clock.GetElapsedTime(sent, arrived)), arrived);
    }
}
