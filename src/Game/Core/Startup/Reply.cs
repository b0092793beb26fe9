namespace SkilletStreet.Game.Core.Startup;

/// <summary>The next yes or no that a signal gives, for a routine to wait on.</summary>
internal sealed class Reply : IDisposable
{
    /// <summary>Seconds to wait for an outside service that has no time limit of its own.</summary>
    public const float Patience = 15;

    private readonly IDisposable subscription;

    public Reply(Signal<bool> signal) => subscription = signal.Subscribe(answer => Value ??= answer);

    /// <summary>Null while there is none.</summary>
    public bool? Value { get; private set; }

    public Wait Within(float seconds)
    {
        var deadline = Time.RealNow + seconds;
        return Wait.Until(() => Value is not null || Time.RealNow >= deadline);
    }

    public void Dispose() => subscription.Dispose();
}
