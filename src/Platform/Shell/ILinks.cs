using System.ComponentModel;
using System.Diagnostics;

namespace SkilletStreet.Platform.Shell;

/// <summary>Hands web and mail addresses to the desktop.</summary>
public interface ILinks
{
    /// <summary>Every address handed over in this run.</summary>
    IReadOnlyList<string> Opened { get; }

    /// <summary>Opens an http, https or mailto address; a "market://" one opens the store page. False when nothing opened.</summary>
    bool Open(string address);

    /// <summary>Where an address leads: a "market://" one to the store page.</summary>
    string Resolve(string address);
}

internal sealed class Links(string storePage, bool headless, ILogger log) : ILinks
{
    private readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    public string Resolve(string address) => address.StartsWith("market://", StringComparison.OrdinalIgnoreCase) ? storePage : address;

    public bool Open(string address)
    {
        address = Resolve(address);
        if (string.IsNullOrWhiteSpace(address))
            return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            log.LogWarning("Only web and mail addresses are opened, not {Address}", address);
            return false;
        }

        if (!headless && !Launch(uri.AbsoluteUri))
            return false;
        opened.Add(uri.AbsoluteUri);
        return true;
    }

    private bool Launch(string address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Win32Exception failure)
        {
            log.LogWarning("Could not open {Address}: {Reason}", address, failure.Message);
            return false;
        }
    }
}
