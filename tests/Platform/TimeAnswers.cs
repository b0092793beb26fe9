using System.Buffers.Binary;

namespace SkilletStreet.Tests.Platform;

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
