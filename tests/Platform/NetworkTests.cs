using System.Net;
using System.Net.Sockets;
using System.Text;
using SkilletStreet.Platform;
using SkilletStreet.Platform.Calls;

namespace SkilletStreet.Tests.Platform;

public sealed class NetworkTests : IDisposable
{
    private readonly PlatformRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(48, "E33E4B0080000000", true)]
    [InlineData(47, "E33E4B0080000000", false)]
    [InlineData(48, "0000000000000000", false)]
    [InlineData(0, "", false)]
    public void TimeQueryTrustsOnlyAWholeStampedAnswer(int length, string stamp, bool trusted)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        server.Client.ReceiveTimeout = 30_000;
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        var platform = rig.Start(settings: new ServiceSettings { TimeServerHost = "127.0.0.1", TimeServerPort = port });

        var (time, error) = PlatformRig.Ask<DateTime>(platform, (onTime, onError) =>
        {
            platform.TimeServer.Query(onTime, onError);
            IPEndPoint? client = null;
            Assert.Equal([0x1B, .. new byte[47]], server.Receive(ref client));
            if (length > 0)
                server.Send([.. new byte[40], .. Convert.FromHexString(stamp)], length, client);
        });

        Assert.Equal(trusted, error is null);
        Assert.Equal(trusted ? new DateTime(2020, 10, 24, 6, 41, 4, 500) : default, time);
    }

    [Theory]
    [InlineData("HTTP/1.1 204 No Content", true)]
    [InlineData("HTTP/1.1 503 Service Unavailable", false)]
    [InlineData("gibberish", false)]
    public void WebProbeNeedsAGoodStatus(string status, bool reached)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var platform = rig.Start(settings: new ServiceSettings { ProbeAddress = new Uri($"http://{server.LocalEndpoint}/") });

        var answer = PlatformRig.Ask<bool>(platform, (onAnswer, _) =>
        {
            platform.Probe.Check(onAnswer);
            using var client = server.AcceptSocket();
            client.Receive(new byte[1024]);
            client.Send(Encoding.ASCII.GetBytes(status + "\r\nContent-Length: 0\r\n\r\n"));
        });

        Assert.Equal(reached, answer.Value);
    }

    [Theory]
    [InlineData(Fault.None, "- time time")]
    [InlineData(Fault.Error, "- ServiceUnavailable ServiceUnavailable")]
    [InlineData(Fault.Refuse, "Refused Refused Refused")]
    [InlineData(Fault.Silent, "- - -")]
    [InlineData(Fault.Late, "- - time")]
    [InlineData(Fault.Junk, "- BadAnswer BadAnswer")]
    public void EmbeddedServiceAnswersOnceAndOnlyARefusalAtOnce(Fault fault, string expected)
    {
        var platform = rig.Start();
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

    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("mailto:help@example.com?subject=Hi%20there", "mailto:help@example.com?subject=Hi%20there")]
    [InlineData("market://details?id=x", "https://example.com/store")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAndMailLinksOpen(string address, string? opened)
    {
        var links = rig.Start(settings: new ServiceSettings { StorePage = "https://example.com/store" }).Links;

        Assert.Equal(opened is not null, links.Open(address));
        Assert.Equal(opened, links.Opened.SingleOrDefault());
    }
}
