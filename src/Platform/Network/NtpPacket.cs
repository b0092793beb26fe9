using System.Buffers.Binary;

namespace SkilletStreet.Platform.Network;

/// <summary>The request of a simple NTP client, and the checks that an answer must pass to be believed.</summary>
internal static class NtpPacket
{
    public const int Size = 48;

    private const byte Version3Client = 0x1B;
    private const int ServerMode = 4;
    private const int Unsynchronised = 3;
    private const int MaxStratum = 15;
    private const int ReferenceId = 12;
    private const int OriginateStamp = 24;
    private const int ReceiveStamp = 32;
    private const int TransmitStamp = 40;
    private const double Fraction = 1L << 32;

    private static readonly DateTime Era0 = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan EraLength = TimeSpan.FromSeconds(1L << 32);

    // A 32-bit stamp says the time only within 136 years; this game was not played before the first of these, which is
    // how a stamp after 7 February 2036 is read in the next era. Anything outside them is a broken server.
    private static readonly DateTime Earliest = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime Latest = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>A client request that carries our own time, which a true answer sends back.</summary>
    public static byte[] Request(DateTime now)
    {
        var packet = new byte[Size];
        packet[0] = Version3Client;
        var since = now - Era0;
        var seconds = (ulong)since.Ticks / TimeSpan.TicksPerSecond;
        var fraction = (ulong)(since.Ticks % TimeSpan.TicksPerSecond) * (1UL << 32) / TimeSpan.TicksPerSecond;
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(TransmitStamp), (uint)seconds);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(TransmitStamp + 4), (uint)fraction);
        return packet;
    }

    /// <summary>The time at which the answer arrived, from the server's stamps and our round trip.</summary>
    /// <exception cref="InvalidDataException">The answer is not one to believe.</exception>
    /// <exception cref="KissOfDeathException">The server asks us to stop asking it.</exception>
    public static DateTime Read(ReadOnlySpan<byte> request, ReadOnlySpan<byte> answer, TimeSpan roundTrip)
    {
        if (answer.Length < Size)
            throw new InvalidDataException($"The answer is {answer.Length} bytes long, not {Size}");
        if (!answer.Slice(OriginateStamp, 8).SequenceEqual(request.Slice(TransmitStamp, 8)))
            throw new InvalidDataException("The answer is not to our request");
        if ((answer[0] & 7) is var mode and not ServerMode)
            throw new InvalidDataException($"The answer is in mode {mode}, not from a server");
        if (answer[1] == 0)
            throw new KissOfDeathException(System.Text.Encoding.ASCII.GetString(answer.Slice(ReferenceId, 4)));
        if (answer[0] >> 6 == Unsynchronised || answer[1] > MaxStratum)
            throw new InvalidDataException("The server's clock is not synchronised");
        if (BinaryPrimitives.ReadUInt64BigEndian(answer[TransmitStamp..]) == 0)
            throw new InvalidDataException("The answer carries no time");

        var (received, sent) = (StampAt(answer, ReceiveStamp), StampAt(answer, TransmitStamp));
        var held = sent - received;
        var travel = roundTrip - (held < TimeSpan.Zero || held > roundTrip ? TimeSpan.Zero : held);
        var time = sent + travel / 2;
        if (time < Earliest || time >= Latest)
            throw new InvalidDataException($"The answer says it is {time:u}, which cannot be");
        return time;
    }

    private static DateTime StampAt(ReadOnlySpan<byte> packet, int offset)
    {
        var seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[offset..]);
        var fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[(offset + 4)..]);
        var time = Era0 + TimeSpan.FromSeconds(seconds) + TimeSpan.FromTicks((long)(fraction * (double)TimeSpan.TicksPerSecond / Fraction));
        return time < Earliest ? time + EraLength : time;
    }
}

/// <summary>A server's answer that it will not serve us: it is not asked again while the game runs.</summary>
internal sealed class KissOfDeathException(string code) : Exception($"The server sent a kiss of death ({code.Trim('\0', ' ')})");
