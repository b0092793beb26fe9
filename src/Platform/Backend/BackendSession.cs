namespace SkilletStreet.Platform.Backend;

/// <summary>Runs each request of the player who is logged in as one transaction, and refuses it when nobody is.</summary>
internal sealed class BackendSession(Switchboard calls, BackendDatabase database)
{
    public string? PlayerId { get; set; }

    public void Call<T>(Service service, Func<Sql, string, T> work, Action<T> onSuccess, Action<ServiceError> onError, Func<T>? junk = null)
    {
        if (PlayerId is { } player)
            calls.Call(service, () => database.Transact(sql => work(sql, player)), onSuccess, onError, junk);
        else
            onError(new ServiceError(ServiceErrorCode.Refused, "Nobody is logged in"));
    }

    public void Call(Service service, Action<Sql, string> work, Action onSuccess, Action<ServiceError> onError) =>
        Call(service, (sql, player) =>
        {
            work(sql, player);
            return true;
        }, _ => onSuccess(), onError);
}
