using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Network;

namespace SkilletStreet.Tests.Platform;

/// <summary>A time server on the loopback that answers each request as it is told to, or not at all.</summary>
internal sealed class TimeResponder : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly Thread serving;
    private readonly ManualResetEventSlim closing = new();
    private volatile bool closed;
    private int requests;

    /// <summary>A busy machine may take a while to carry a prompt answer over the loopback, so only a test of a late
    /// or silent server should give it the game's own second.</summary>
    public TimeResponder(Func<byte[], byte[]?> answer, TimeSpan delay = default, TimeSpan? patience = null)
    {
        Patience = patience ?? TimeSpan.FromSeconds(20);
        serving = new Thread(() => Serve(answer, delay)) { IsBackground = true };
        serving.Start();
    }

    public TimeSpan Patience { get; }

    public int Requests => Volatile.Read(ref requests);

    public byte[]? LastRequest { get; private set; }

    public ServiceSettings Settings => new() { TimeServerHost = "127.0.0.1", TimeServerPort = ((IPEndPoint)socket.Client.LocalEndPoint!).Port };

    /// <summary>Options that send a game's time queries here, and nowhere else.</summary>
    public PlatformOptions Serve(PlatformOptions options) => options with { TimeServer = TimeServerChoice.Settings, Settings = Settings, TimeServerPatience = Patience };

    public void Dispose()
    {
        closed = true;
        closing.Set();
        socket.Dispose();
        serving.Join();
        closing.Dispose();
    }

    private void Serve(Func<byte[], byte[]?> answer, TimeSpan delay)
    {
        try
        {
            while (true)
            {
                IPEndPoint? client = null;
                var request = socket.Receive(ref client);

                // A late answer of another test's server may come to a port that this one took over.
                if (request is not [var first, ..] || (first & 7) != 3)
                    continue;
                LastRequest = request;
                Interlocked.Increment(ref requests);
                if (answer(request) is not { } reply)
                    continue;
                if (delay > TimeSpan.Zero && closing.Wait(delay))
                    return;
                socket.Send(reply, reply.Length, client);
            }
        }
        catch (Exception failure) when (closed && failure is SocketException or ObjectDisposedException)
        {
            // Closed by Dispose, which is how serving ends.
        }
    }
}

/// <summary>What a time server may send back: sound answers, and every way one can be wrong.</summary>
internal static class TimeAnswers
{
    public static readonly DateTime PastTheEra = new(2036, 2, 8, 6, 28, 16, DateTimeKind.Utc);

    private static readonly DateTime Era0 = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly TimeSpan GamesPatience = TimeSpan.FromSeconds(1);

    /// <summary>Each case by name, with how it answers a request when the time is the given one, the time it should be
    /// believed to say, how long the server waits before it answers, and how long the client waits for it.</summary>
    public static readonly Dictionary<string, (Func<byte[], DateTime, byte[]?> Answer, Func<DateTime, DateTime?> Told, TimeSpan Delay, TimeSpan? Patience)> Cases = new()
    {
        ["good"] = ((request, now) => Good(request, now), now => now, default, null),
        ["late"] = ((request, now) => Good(request, now), _ => null, 10 * GamesPatience, GamesPatience),
        ["silent"] = ((_, _) => null, _ => null, default, GamesPatience),
        ["short"] = ((request, now) => Good(request, now)[..47], _ => null, default, null),
        ["junk bytes"] = ((_, _) => Junk(), _ => null, default, null),
        ["leap indicator 3"] = ((request, now) => Spoil(Good(request, now), answer => answer[0] |= 0xC0), _ => null, default, null),
        ["stratum 0"] = ((request, now) => KissOfDeath(request, now), _ => null, default, null),
        ["stratum 16"] = ((request, now) => Spoil(Good(request, now), answer => answer[1] = 16), _ => null, default, null),
        ["client mode"] = ((request, now) => Spoil(Good(request, now), answer => answer[0] = 0x1B), _ => null, default, null),
        ["wrong originate stamp"] = ((request, now) => Spoil(Good(request, now), answer => answer[31] ^= 1), _ => null, default, null),
        ["no transmit stamp"] = ((request, now) => Spoil(Good(request, now), answer => answer.AsSpan(40).Clear()), _ => null, default, null),
        ["far past"] = ((request, _) => Good(request, new DateTime(1999, 12, 31, 23, 0, 0, DateTimeKind.Utc)), _ => null, default, null),
        ["far future"] = ((request, _) => Good(request, new DateTime(2120, 1, 1, 0, 0, 0, DateTimeKind.Utc)), _ => null, default, null),
        ["past 2036"] = ((request, _) => Good(request, PastTheEra), _ => PastTheEra, default, null),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>The answer of a synchronised server that got the request at this time and sent it back at once.</summary>
    public static byte[] Good(byte[] request, DateTime received, TimeSpan held = default)
    {
        var answer = new byte[48];
        (answer[0], answer[1]) = (0x1C, 2);
        request.AsSpan(40, 8).CopyTo(answer.AsSpan(24));
        Stamp(answer, 32, received);
        Stamp(answer, 40, received + held);
        return answer;
    }

    public static void Stamp(Span<byte> packet, int offset, DateTime time)
    {
        var since = time - Era0;
        BinaryPrimitives.WriteUInt32BigEndian(packet[offset..], (uint)(since.Ticks / TimeSpan.TicksPerSecond));
        BinaryPrimitives.WriteUInt32BigEndian(packet[(offset + 4)..], (uint)((since.Ticks % TimeSpan.TicksPerSecond << 32) / TimeSpan.TicksPerSecond));
    }

    private static byte[] KissOfDeath(byte[] request, DateTime now) => Spoil(Good(request, now), answer =>
    {
        (answer[0], answer[1]) = (0xDC, 0);
        "RATE"u8.CopyTo(answer.AsSpan(12));
    });

    private static byte[] Junk()
    {
        var junk = new byte[48];
        new Random(18300).NextBytes(junk);
        return junk;
    }

    private static byte[] Spoil(byte[] answer, Action<byte[]> spoil)
    {
        spoil(answer);
        return answer;
    }
}
