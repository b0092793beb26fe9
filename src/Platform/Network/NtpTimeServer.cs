using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace SkilletStreet.Platform.Network;

/// <summary>One NTP request over IPv4 and, failing that, one over IPv6, off the main thread.</summary>
internal sealed class NtpTimeServer(string host, int port, AnswerQueue answers, ILogger log) : ITimeServer
{
    private const int PacketSize = 48;
    private const int TransmitStamp = 40;
    private const byte Version3Client = 0x1B;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public void Query(Action<DateTime> onTime, Action<ServiceError> onError) => _ = Task.Run(async () =>
    {
        var time = await Attempt(AddressFamily.InterNetwork, "ipv4") ?? await Attempt(AddressFamily.InterNetworkV6, "ipv6");
        var error = new ServiceError(ServiceErrorCode.Unreachable, $"{host} did not tell the time");
        answers.Post(time is { } now ? () => onTime(now) : () => onError(error));
    });

    private async Task<DateTime?> Attempt(AddressFamily family, string familyName)
    {
        try
        {
            var addresses = await Dns.GetHostAddressesAsync(host, family);
            var address = Array.Find(addresses, candidate => candidate.AddressFamily == family)
                ?? throw new SocketException((int)SocketError.HostNotFound);
            using var socket = new Socket(family, SocketType.Dgram, ProtocolType.Udp);
            using var timeout = new CancellationTokenSource(Patience);
            var packet = new byte[PacketSize];
            packet[0] = Version3Client;
            await socket.ConnectAsync(address, port, timeout.Token);
            await socket.SendAsync(packet, timeout.Token);
            var length = await socket.ReceiveAsync(packet, timeout.Token);
            var time = ReadTime(packet.AsSpan(0, length));
            log.LogDebug("GETTIME Conseguido con {Family}", familyName);
            return time;
        }
        catch (Exception failure)
            when (failure is SocketException or OperationCanceledException or InvalidDataException or ArgumentException)
        {
            log.LogInformation("The time query over {Family} failed: {Reason}", familyName, failure.Message);
            return null;
        }
    }

    private static DateTime ReadTime(ReadOnlySpan<byte> packet)
    {
        if (packet.Length < PacketSize)
            throw new InvalidDataException("The answer is cut short");
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitStamp..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[(TransmitStamp + 4)..]);
        if (seconds == 0 && fraction == 0)
            throw new InvalidDataException("The answer carries no time");
        return Epoch + TimeSpan.FromMilliseconds(seconds * 1000 + (fraction * 1000 >> 32));
    }
}
