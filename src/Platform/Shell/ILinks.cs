using System.ComponentModel;
using System.Diagnostics;

namespace SkilletStreet.Platform.Shell;

public enum LinkOutcome
{
    Opened,

    /// <summary>The address is not one the game hands over: only web and plain mail addresses are.</summary>
    Refused,

    /// <summary>The desktop had nothing to open it with.</summary>
    Unopened,
}

/// <summary>Hands web and mail addresses to the desktop.</summary>
public interface ILinks
{
    /// <summary>Every address handed over in this run.</summary>
    IReadOnlyList<string> Opened { get; }

    /// <summary>Opens an http, https or mailto address; a "market://" one opens the store page.</summary>
    LinkOutcome Open(string address);

    /// <summary>Where an address leads: a "market://" one to the store page.</summary>
    string Resolve(string address);
}

internal sealed class Links(string storePage, bool headless, ILogger log) : ILinks
{
    // A mail link may fill in the subject and the text, but not attach files or add recipients behind the player's back.
    private static readonly string[] MailFields = ["subject", "body"];

    private readonly List<string> opened = [];

    public IReadOnlyList<string> Opened => opened;

    public string Resolve(string address) => address.StartsWith("market://", StringComparison.OrdinalIgnoreCase) ? storePage : address;

    public LinkOutcome Open(string address)
    {
        address = Resolve(address);
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !Accepts(uri))
        {
            log.LogWarning("Only web and plain mail addresses are opened, not {Address}", address);
            return LinkOutcome.Refused;
        }

        if (!headless && !Launch(uri.AbsoluteUri))
            return LinkOutcome.Unopened;
        opened.Add(uri.AbsoluteUri);
        return LinkOutcome.Opened;
    }

    private static bool Accepts(Uri uri) => uri.Scheme switch
    {
        "http" or "https" => true,
        "mailto" => uri.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries)
            .All(field => MailFields.Contains(Uri.UnescapeDataString(field.Split('=')[0]), StringComparer.OrdinalIgnoreCase)),
        _ => false,
    };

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
