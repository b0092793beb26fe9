namespace SkilletStreet.Platform.Backend;

/// <summary>Outside accounts that can vouch for the player.</summary>
public interface ISignIn
{
    /// <summary>Asks the player to sign in, and answers with a one-off code or identity token for the backend.</summary>
    void Authenticate(AccountKind provider, Action<Credential> onSuccess, Action<ServiceError> onError);
}

/// <summary>Every provider knows a single user, so all devices that sign in meet in one account.</summary>
internal sealed class EmbeddedSignIn(Switchboard calls) : ISignIn
{
    public void Authenticate(AccountKind provider, Action<Credential> onSuccess, Action<ServiceError> onError) =>
        calls.Call(Service.SignIn, () => new Credential(provider, $"sandbox-code-{provider}"), onSuccess, onError, () => new(provider, ""));
}
