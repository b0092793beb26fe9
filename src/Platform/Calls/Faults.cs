namespace SkilletStreet.Platform.Calls;

/// <summary>The outside services that can be made to misbehave one by one.</summary>
public enum Service
{
    Time,
    Probe,
    SignIn,
    Login,
    Profile,
    CloudRead,
    CloudWrite,
    TitleData,
    Mail,
    Analytics,
    RemoteConfig,
    Attribution,
    Packages,
    Store,
    Ads,
}

public enum Fault
{
    None,
    Error,
    Refuse,
    Silent,

    /// <summary>Answers properly, but only after <see cref="Faults.LateDelay"/>.</summary>
    Late,

    /// <summary>Answers with nonsense; a service whose answer cannot hold any reports an unreadable answer.</summary>
    Junk,
}

/// <summary>The switchboard through which tests break embedded services.</summary>
public sealed class Faults
{
    /// <summary>Longer than any wait of the game.</summary>
    public static readonly TimeSpan LateDelay = TimeSpan.FromSeconds(20);

    private readonly Dictionary<Service, Fault> switches = [];

    public Fault this[Service service]
    {
        get => switches.GetValueOrDefault(service);
        set => switches[service] = value;
    }
}
