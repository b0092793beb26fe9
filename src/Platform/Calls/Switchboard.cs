using System.Data.Common;
using System.Text.Json;

namespace SkilletStreet.Platform.Calls;

/// <summary>
/// Makes local work behave like a call over a network: it is answered once, on a later frame, and obeys the fault switches.
/// The work itself is done at once, so a request sent while the game quits still takes effect.
/// </summary>
internal sealed class Switchboard(AnswerQueue answers, Faults faults, bool offline)
{
    public AnswerQueue Answers => answers;

    public void Call<T>(Service service, Func<T> work, Action<T> onSuccess, Action<ServiceError> onError, Func<T>? junk = null)
    {
        var fault = faults[service];
        if (fault == Fault.Refuse)
            onError(new ServiceError(ServiceErrorCode.Refused, $"{service} refused the request"));
        else if (fault != Fault.Silent)
            answers.Post(Answer(), fault == Fault.Late ? Faults.LateDelay : default);

        Action Answer()
        {
            try
            {
                var value = fault switch
                {
                    _ when offline => throw new ServiceException(ServiceErrorCode.Unreachable, "The network is unreachable"),
                    Fault.Error => throw new ServiceException(ServiceErrorCode.ServiceUnavailable, $"{service} is out of order"),
                    Fault.Junk when junk is null => throw new ServiceException(ServiceErrorCode.BadAnswer, "The answer is unreadable"),
                    Fault.Junk => junk(),
                    _ => work(),
                };
                return () => onSuccess(value);
            }
            catch (ServiceException failure)
            {
                return () => onError(failure.Error);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DbException or JsonException)
            {
                return () => onError(new ServiceError(ServiceErrorCode.ServiceUnavailable, failure.Message));
            }
        }
    }

    public void Call(Service service, Action work, Action onSuccess, Action<ServiceError> onError) =>
        Call(service, () =>
        {
            work();
            return true;
        }, _ => onSuccess(), onError);
}
