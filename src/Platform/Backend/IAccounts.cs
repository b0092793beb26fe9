namespace SkilletStreet.Platform.Backend;

public enum AccountKind
{
    Device,
    Facebook,
    Google,
    Apple,
}

/// <summary>Proof of who is playing. It never prints its token.</summary>
public sealed record Credential(AccountKind Kind, string Token)
{
    public override string ToString() => Kind.ToString();
}

public sealed record EntityKey(string Id, string Type);

public sealed record ValueToDate(string Currency, uint TotalValue, string TotalValueAsDecimal);

/// <param name="TotalValueUSD">All real money spent, in US cents.</param>
public sealed record PlayerInfo(uint TotalValueUSD, IReadOnlyList<ValueToDate> ValuesToDate, IReadOnlyList<InventoryItem> Inventory);

public sealed record LoginResult(string PlayerId, EntityKey Entity, PlayerInfo? Info);

/// <summary>The backend's accounts. A login opens the session that every other backend request needs.</summary>
public interface IAccounts
{
    string DeviceId { get; }

    /// <summary>Logs in, creating the account when it is missing.</summary>
    void LogIn(Credential credential, bool withInfo, Action<LoginResult> onSuccess, Action<ServiceError> onError);

    void Link(Credential credential, Action onSuccess, Action<ServiceError> onError);

    void Unlink(AccountKind kind, Action onSuccess, Action<ServiceError> onError);
}
