namespace SkilletStreet.Platform.Network;

/// <summary>A clock the player cannot set.</summary>
public interface ITimeServer
{
    /// <summary>Asks for the time in UTC.</summary>
    void Query(Action<DateTime> onTime, Action<ServiceError> onError);
}

/// <summary>Which time server the game asks.</summary>
public enum TimeServerChoice
{
    /// <summary>The one the service settings name: a public one, unless the data folder says otherwise.</summary>
    Settings,

    /// <summary>None answers, so the device's own clock stands in and is not network time.</summary>
    None,

    /// <summary>For tests and tools: one that tells the device's own time and obeys the faults, and is believed.</summary>
    Embedded,
}

internal sealed class EmbeddedTimeServer(Switchboard calls, TimeProvider clock) : ITimeServer
{
    // Read on delivery, so that a late answer is not also a stale one.
    public void Query(Action<DateTime> onTime, Action<ServiceError> onError) =>
        calls.Call(Service.Time, () => { }, () => onTime(clock.GetUtcNow().UtcDateTime), onError);
}

internal sealed class NoTimeServer(AnswerQueue answers, string why) : ITimeServer
{
    public void Query(Action<DateTime> onTime, Action<ServiceError> onError) =>
        answers.Post(() => onError(new ServiceError(ServiceErrorCode.Unreachable, why)));
}
