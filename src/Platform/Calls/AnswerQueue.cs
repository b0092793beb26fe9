using System.Collections.Concurrent;

namespace SkilletStreet.Platform.Calls;

/// <summary>Holds answers from any thread until the main thread pumps them.</summary>
internal sealed class AnswerQueue(TimeProvider clock)
{
    private readonly ConcurrentQueue<Answer> waiting = new();

    public void Post(Action deliver, TimeSpan delay = default) => waiting.Enqueue(new Answer(deliver, clock.GetTimestamp(), delay));

    /// <summary>Delivers what is due. Whatever the handlers post waits for the next pump.</summary>
    public void Pump()
    {
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var answer); left--)
        {
            if (answer.Delay > TimeSpan.Zero && clock.GetElapsedTime(answer.Posted) < answer.Delay)
                waiting.Enqueue(answer);
            else
                answer.Deliver();
        }
    }

    private readonly record struct Answer(Action Deliver, long Posted, TimeSpan Delay);
}
