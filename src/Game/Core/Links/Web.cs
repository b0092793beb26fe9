namespace SkilletStreet.Game.Core.Links;

/// <summary>Opens web and mail addresses, and says so when the desktop has nothing to open them with.</summary>
public static class Web
{
    /// <summary>Raised with an address that did not open.</summary>
    public static readonly Broadcast<string> OnRefused = new();

    public static bool Open(string address)
    {
        if (App.Platform.Links.Open(address))
            return true;
        OnRefused.Raise(Shown(App.Platform.Links.Resolve(address)));
        return false;
    }

    // A mail address is shown without its subject line.
    private static string Shown(string address) =>
        address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? address["mailto:".Length..].Split('?')[0] : address;
}
