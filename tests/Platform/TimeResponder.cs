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
