namespace SkilletStreet.Platform.Network;

/// <summary>A clock the player cannot set.</summary>
public interface ITimeServer
{
    /// <summary>Asks for the time in UTC.</summary>
    void Query(Action<DateTime> onTime, Action<ServiceError> onError);
}

internal sealed class EmbeddedTimeServer(Switchboard calls, TimeProvider clock) : ITimeServer
{
    // Read on delivery, so that a late answer is not also a stale one.
    public void Query(Action<DateTime> onTime, Action<ServiceError> onError) =>
        calls.Call(Service.Time, () => { }, () => onTime(clock.GetUtcNow().UtcDateTime), onError);
}
