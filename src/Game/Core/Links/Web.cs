using SkilletStreet.Platform.Shell;

namespace SkilletStreet.Game.Core.Links;

/// <summary>Opens web and mail addresses, and says so when one did not open.</summary>
public static class Web
{
    /// <summary>Raised with an address that did not open, and why.</summary>
    public static readonly Broadcast<(string Address, LinkOutcome Why)> OnRefused = new();

    public static bool Open(string address)
    {
        var outcome = App.Platform.Links.Open(address);
        if (outcome == LinkOutcome.Opened)
            return true;
        OnRefused.Raise((Shown(App.Platform.Links.Resolve(address)), outcome));
        return false;
    }

    // A mail address is shown without its subject line.
    private static string Shown(string address) =>
        address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? address["mailto:".Length..].Split('?')[0] : address;
}
