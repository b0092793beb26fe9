/*
 * Answers yes or no through a callback, either from the switchboard with its faults or from a real
 * web request whose result is posted to the answer queue.
 */
namespace SkilletStreet.Platform.Network;

/// <summary>Finds out whether the Internet answers, by asking it.</summary>
public interface IProbe
{
    void Check(Action<bool> onAnswer);
}

internal sealed class EmbeddedProbe(Switchboard calls) : IProbe
{
    /// <summary>
    /// An error from the switchboard becomes a plain no, but a silenced service gives no answer at
    /// all.
    /// </summary>
    public void Check(Action<bool> onAnswer) => calls.Call(Service.Probe, () => true, onAnswer, _ => onAnswer(false));
}

/// <summary>A GET request, off the main thread.</summary>
internal sealed class WebProbe(Uri address, AnswerQueue answers, ILogger log) : IProbe
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public void Check(Action<bool> onAnswer) => _ = Task.Run(async () =>
    {
        var reached = await Reach();
        answers.Post(() => onAnswer(reached));
    });

    private async Task<bool> Reach()
    {
        try
        {
            using var client = new HttpClient { Timeout = Patience };
            // The status is enough, so the body is not waited for. Running out of patience
            // surfaces as a cancellation, caught below.
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            log.LogInformation("{Address} did not answer: {Reason}", address, failure.Message);
            return false;
        }
    }
}
