namespace SkilletStreet.Platform.Telemetry;

/// <summary>A named value of an analytics event: a 64-bit integer, a decimal number or a text.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public Parameter(string name, string value) => (Name, Value) = (name, value);

    /// <summary>Flags travel as 0 and 1.</summary>
    public Parameter(string name, bool value) : this(name, value ? 1L : 0L)
    {
    }

    public string Name { get; }

    public object Value { get; }
}

public interface IAnalytics
{
    /// <summary>Push messaging handed out a registration token.</summary>
    event Action<string> TokenReceived;

    /// <summary>A push message arrived; the argument is its sender.</summary>
    event Action<string> MessageReceived;

    void CheckDependencies(Action onAvailable, Action<ServiceError> onError);

    void LogEvent(string name, params ReadOnlySpan<Parameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>Writes to a local file, so it needs no network. Nothing ever pushes a message to it.</summary>
internal sealed class EmbeddedAnalytics(Switchboard calls, Journal journal) : IAnalytics
{
    public event Action<string> TokenReceived { add { } remove { } }

    public event Action<string> MessageReceived { add { } remove { } }

    public void CheckDependencies(Action onAvailable, Action<ServiceError> onError) =>
        calls.Call(Service.Analytics, () => { }, onAvailable, onError);

    public void LogEvent(string name, params ReadOnlySpan<Parameter> parameters) => journal.Append("event", name, parameters);

    public void SetUserProperty(string name, string value) => journal.Append("property", name, new Parameter("value", value));
}
