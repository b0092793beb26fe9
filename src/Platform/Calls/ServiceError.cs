namespace SkilletStreet.Platform.Calls;

public enum ServiceErrorCode
{
    /// <summary>The request was never sent. This is the only error reported from inside the call.</summary>
    Refused = 1,
    Unreachable = 2,
    ServiceUnavailable = 3,
    BadAnswer = 4,
    NotFound = 5,
    InvalidRequest = 1000,
    LinkedAccountAlreadyClaimed = 1012,
}

/// <summary>Why an outside service did not do what it was asked.</summary>
public sealed record ServiceError(ServiceErrorCode Code, string Message, IReadOnlyDictionary<string, string[]>? Details = null)
{
    public bool IsRefusal => Code == ServiceErrorCode.Refused;

    public string Report => $"Code: {Code} - Message: {Message}{DetailLines}";

    /// <summary>The details on lines of their own after a line break, or nothing when there are none.</summary>
    public string DetailLines => Details is null ? "" : "\nDetails: " + string.Concat(Details.Select(Describe));

    private static string Describe(KeyValuePair<string, string[]> detail) => $"\n{detail.Key}: {string.Concat(detail.Value)}";
}

/// <summary>Thrown by the work of an embedded service to answer with an error.</summary>
internal sealed class ServiceException(ServiceErrorCode code, string message) : Exception(message)
{
    public ServiceError Error { get; } = new(code, message);
}
