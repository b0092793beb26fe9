using SkilletStreet.Platform.Shell;

namespace SkilletStreet.Game.Core.Links;

/// <summary>Opens web and mail addresses, and says so when one did not open.</summary>
public static class Web
{
    private const string MailTo = "mailto:";

    /// <summary>Raised with an address that did not open, why, and whether it was a mail address.</summary>
    public static readonly Broadcast<(string Address, LinkOutcome Why, bool Mail)> OnRefused = new();

    public static bool Open(string address)
    {
        var outcome = App.Platform.Links.Open(address);
        if (outcome == LinkOutcome.Opened)
            return true;
        var resolved = App.Platform.Links.Resolve(address);
        bool mail = resolved.StartsWith(MailTo, StringComparison.OrdinalIgnoreCase);

        // A mail address that was only not opened is shown as one writes it, without its subject line.
        bool plain = mail && outcome == LinkOutcome.Unopened;
        OnRefused.Raise((plain ? resolved[MailTo.Length..].Split('?')[0] : resolved, outcome, mail));
        return false;
    }
}
