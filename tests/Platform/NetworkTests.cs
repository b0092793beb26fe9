/*
 * Checks what the platform asks of the network and what it believes of the answers: time queries,
 * the web probe, the embedded time service and links. The time tests run a real UDP exchange
 * against a TimeResponder on the loopback, with replies built by TimeAnswers and read back by
 * Stamp. PlatformRig.Ask pumps the platform until a callback is heard, while the responder answers
 * on its own thread. The rig's fake clock moves only when a test advances it, which is why times
 * can be compared exactly.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Platform.Network;
using SkilletStreet.Platform.Shell;

namespace SkilletStreet.Tests.Platform;

public sealed class NetworkTests : IDisposable
{
    private readonly PlatformRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Differs from the rig's clock in 2030, so local time cannot pass for the server's. The half
    /// second is exactly 0x80000000 as a 32-bit fraction and survives the trip through a packet
    /// unrounded.
    /// </summary>
    private static readonly DateTime ServerTime = new(2031, 1, 2, 3, 4, 5, 500, DateTimeKind.Utc);

    [Theory]
    [MemberData(nameof(TimeAnswers.Names), MemberType = typeof(TimeAnswers))]
    public void OnlyASoundAnswerToOurOwnRequestTellsTheTime(string answer)
    {
        // The case brings its own reply, expected time, server delay and client patience. In
        // "late" the server waits ten seconds and the client one, so a sound answer still counts
        // as none.
        var (reply, told, delay, patience) = TimeAnswers.Cases[answer];
        using var server = new TimeResponder(request => reply(request, ServerTime), delay, patience);
        var platform = rig.Start(timeResponder: server, timeServer: TimeServerChoice.Settings);

        var (time, error) = PlatformRig.Ask<DateTime>(platform, platform.TimeServer.Query);

        // An error is turned into null, the value that the bad cases expect, so a wrong time and a
        // missing error both fail here.
        Assert.Equal(told(ServerTime), error is null ? time : null);
        // 0x1B is binary 00 011 011: no leap warning, version 3, mode 3 for a client.
        Assert.Equal(0x1B, server.LastRequest![0]);
        // Bytes 40 to 47 carry the client's own send time, which a sound server copies to byte 24
        // of its answer; that echo ties an answer to its request.
        Assert.Equal(rig.Clock.GetUtcNow().UtcDateTime, Stamp(server.LastRequest, 40));
    }

    /// <summary>
    /// With 600 ms for the round trip and 200 ms held by the server, 400 ms were spent travelling,
    /// so half of that, 200 ms, is added: 04.500 becomes 04.700. The last row is 16 seconds into
    /// the era that begins in 2036 at 06:28:16, hence 06:28:32.
    /// </summary>
    [Theory]
    [InlineData("E33E4B0080000000", 0, 0, "2020-10-24 06:41:04.500")]
    [InlineData("E33E4B0080000000", 600, 0, "2020-10-24 06:41:04.800")]
    [InlineData("E33E4B0080000000", 600, 200, "2020-10-24 06:41:04.700")]
    [InlineData("00000010", 0, 0, "2036-02-07 06:28:32.000")]
    public void TheTimeIsTheServersStampPlusHalfTheJourney(string sent, int roundTripMs, int heldMs, string expected)
    {
        using var server = new TimeResponder(request =>
        {
            var answer = TimeAnswers.Good(request, ServerTime);
            // Short stamps are padded to 16 hex digits, which leaves their fraction at zero, and
            // replace the send time that Good wrote.
            Convert.FromHexString(sent.PadRight(16, '0')).CopyTo(answer, 40);
            TimeAnswers.Stamp(answer, 32, Stamp(answer, 40) - TimeSpan.FromMilliseconds(heldMs));
            // Advanced between the request's arrival and the reply, so the client's clock shows
            // exactly this round trip.
            rig.Clock.Advance(TimeSpan.FromMilliseconds(roundTripMs));
            return answer;
        });
        var platform = rig.Start(timeResponder: server, timeServer: TimeServerChoice.Settings);

        var (time, _) = PlatformRig.Ask<DateTime>(platform, platform.TimeServer.Query);

        Assert.Equal(DateTime.Parse(expected, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal), time);
    }

    [Fact]
    public void AServerThatSendsAKissOfDeathIsNotAskedAgain()
    {
        var (kiss, _, _, _) = TimeAnswers.Cases["stratum 0"];
        using var server = new TimeResponder(request => kiss(request, ServerTime));
        var platform = rig.Start(timeResponder: server, timeServer: TimeServerChoice.Settings);

        // ToList runs both queries now, before the count below is read. A count of one rules out a
        // retry within the first query as well as a packet from the second.
        var errors = Enumerable.Range(0, 2).Select(_ => PlatformRig.Ask<DateTime>(platform, platform.TimeServer.Query).Error).ToList();

        Assert.All(errors, Assert.NotNull);
        Assert.Equal(1, server.Requests);
    }

    [Theory]
    [InlineData(TimeServerChoice.Settings, "", false)]
    [InlineData(TimeServerChoice.None, "127.0.0.1", false)]
    [InlineData(TimeServerChoice.Settings, "127.0.0.1", true)]
    public void WithNoServerOrOfflineNothingIsAskedAndNoTimeIsTold(TimeServerChoice choice, string host, bool offline)
    {
        using var server = new TimeResponder(request => TimeAnswers.Good(request, ServerTime));
        // Keeps the live server's port while the host varies, so that a query sent to the loopback
        // by mistake would be counted.
        var platform = rig.Start(settings: server.Settings with { TimeServerHost = host }, timeServer: choice, offline: offline);

        var (_, error) = PlatformRig.Ask<DateTime>(platform, platform.TimeServer.Query);

        Assert.Equal((ServiceErrorCode.Unreachable, 0), (error?.Code, server.Requests));
    }

    /// <summary>
    /// The inverse of TimeAnswers.Stamp: four big-endian bytes of seconds since 1900, then four of
    /// binary fraction.
    /// </summary>
    private static DateTime Stamp(byte[] packet, int offset)
    {
        var (seconds, fraction) = (BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(offset)), BinaryPrimitives.ReadUInt32BigEndian(packet.AsSpan(offset + 4)));
        // Multiplies before shifting, so 0x80000000 gives 5,000,000 ticks, half a second. The
        // largest product is about 4.3e16, which fits a long.
        var time = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(seconds).AddTicks((long)fraction * TimeSpan.TicksPerSecond >> 32);
        // The seconds wrap after 2^32, in 2036, so a date before 2000 is taken to be from the next
        // era: 16 seconds read as 1900 become 2036-02-07 06:28:32.
        return time.Year < 2000 ? time.AddSeconds(1L << 32) : time;
    }

    [Theory]
    [InlineData("HTTP/1.1 204 No Content", true)]
    [InlineData("HTTP/1.1 503 Service Unavailable", false)]
    [InlineData("gibberish", false)]
    public void WebProbeNeedsAGoodStatus(string status, bool reached)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Port 0 lets the system pick a free one, so the address is known only after Start.
        var platform = rig.Start(settings: new ServiceSettings { ProbeAddress = new Uri($"http://{server.LocalEndpoint}/") });

        var answer = PlatformRig.Ask<bool>(platform, (onAnswer, _) =>
        {
            // AcceptSocket blocks this thread, so the probe has to connect without being pumped.
            // Its error callback is ignored: a bad status must arrive as false, or Ask times out.
            platform.Probe.Check(onAnswer);
            using var client = server.AcceptSocket();
            client.Receive(new byte[1024]);
            client.Send(Encoding.ASCII.GetBytes(status + "\r\nContent-Length: 0\r\n\r\n"));
        });

        Assert.Equal(reached, answer.Value);
    }

    /// <summary>
    /// The three words are what was heard within the call, after one pump, and after the late delay
    /// with another pump; a dash means nothing yet. Text is only ever appended, so a second answer
    /// would show as "timetime".
    /// </summary>
    [Theory]
    [InlineData(Fault.None, "- time time")]
    [InlineData(Fault.Error, "- ServiceUnavailable ServiceUnavailable")]
    [InlineData(Fault.Refuse, "Refused Refused Refused")]
    [InlineData(Fault.Silent, "- - -")]
    [InlineData(Fault.Late, "- - time")]
    [InlineData(Fault.Junk, "- BadAnswer BadAnswer")]
    public void EmbeddedServiceAnswersOnceAndOnlyARefusalAtOnce(Fault fault, string expected)
    {
        var platform = rig.Start(timeServer: TimeServerChoice.Embedded);
        platform.Faults[Service.Time] = fault;
        var heard = "";

        platform.TimeServer.Query(_ => heard += "time", error => heard += error.Code);
        var inCall = heard;
        platform.Pump();
        var nextFrame = heard;
        rig.Clock.Advance(Faults.LateDelay);
        platform.Pump();

        Assert.Equal(expected, string.Join(' ', new[] { inCall, nextFrame, heard }.Select(text => text == "" ? "-" : text)));
    }

    /// <summary>
    /// A null means refused. Mail links may carry a subject and a body in either case of letters,
    /// but no other field, even one spelt with percent signs. The market link opens the configured
    /// store page in its place.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("mailto:help@example.com?subject=Hi%20there", "mailto:help@example.com?subject=Hi%20there")]
    [InlineData("mailto:help@example.com?subject=Hi&BODY=Thanks", "mailto:help@example.com?subject=Hi&BODY=Thanks")]
    [InlineData("mailto:help@example.com?subject=Hi&attach=/home/me/.ssh/id_rsa", null)]
    [InlineData("mailto:help@example.com?cc=someone@example.com", null)]
    [InlineData("mailto:help@example.com?%61ttach=notes.txt", null)]
    [InlineData("market://details?id=x", "https://example.com/store")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAndPlainMailLinksOpen(string address, string? opened)
    {
        var links = rig.Start(settings: new ServiceSettings { StorePage = "https://example.com/store" }).Links;

        Assert.Equal(opened is null ? LinkOutcome.Refused : LinkOutcome.Opened, links.Open(address));
        // SingleOrDefault gives null when nothing was opened and throws when more than one link
        // was, so a refusal must also leave the list empty.
        Assert.Equal(opened, links.Opened.SingleOrDefault());
    }
}
