using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Tuning;

/// <summary>Puts numbers to a brief: customers come as fast as its player can serve them, and the goal is what he then reaches.</summary>
/// <param name="trial">Where the step is played, and with which kitchen.</param>
public sealed class StepTuner(Trial trial)
{
    private const int Attempts = 8;
    private const int Seeds = 5;
    private const float LongestGap = 7.5f;
    private const float LongestPatience = 45;

    /// <summary>The share of his own average that the step's player is asked for.</summary>
    private const double Asked = 0.92;

    /// <summary>Half the usual frames: twice as fast, and a little harder on the bot.</summary>
    private const int FrameRate = 30;

    public StepRecord Tune(Brief brief)
    {
        var (gap, patience) = Pressure(brief, SecondsPerCustomer(brief));
        for (var attempt = 1; attempt <= Attempts; attempt++, gap *= 1.08f, patience *= 1.1f)
        {
            // Breaking a restriction loses at once, so it takes more than luck not to: more plays, at a pace with room to spare.
            var restricted = brief.Restriction != Restriction.None;
            var pace = restricted ? Math.Max(brief.Pace, 1.25f * brief.PromisedPace) : brief.Pace;
            var step = brief.Write(gap, patience, goal: 1);
            var plays = Play(step, [.. Enumerable.Repeat(brief.PromisedPace, Seeds), .. Enumerable.Repeat(pace, restricted ? 8 : 3)]);
            var (promised, typical) = (plays[..Seeds], plays[Seeds..].Average(play => play.Score));
            var pleasesMost = brief.Goal != Goal.Likes || typical >= 0.7 * (brief.Timed ? (brief.Seconds - 12) / gap : step.Customers);
            if (plays.All(play => play.Won) && (pleasesMost || attempt == Attempts))
                return brief.Write(gap, patience, Round(brief.Goal, Math.Min(Asked * typical, SafeGoal(brief, promised))));
        }
        if (brief.Restriction == Restriction.None)
            throw new PlayException($"the bot cannot play {trial}: see play --level {trial}");
        Console.Error.WriteLine($"  {trial}: the bot cannot keep to {brief.Restriction}, so the step goes without");
        return Tune(brief with { Restriction = Restriction.None });
    }

    private static (float Gap, float Patience) Pressure(Brief brief, float service)
    {
        // Against the clock the counter is kept full, so that the score depends on the player and not on who happened to come.
        var mustPlease = brief.Goal == Goal.Likes || brief.Restriction == Restriction.NoLeave;
        var crowding = mustPlease ? 1 : brief.Timed ? 0.75f : 0.9f;

        // However simple the dishes, a slower player also needs longer to read an order.
        var gap = crowding * Math.Clamp(service, Math.Min(LongestGap, 2.5f + 2 * brief.Pace), LongestGap);
        var patience = Math.Max((brief.Goal == Goal.Likes ? 4 : 3) * service + 6, 11 + 14 * brief.Pace);
        return (gap, Math.Min(patience, LongestPatience));
    }

    /// <summary>What is reached whatever the orders, with a tenth to spare.</summary>
    private static double SafeGoal(Brief brief, ShiftResult[] plays)
    {
        var mean = plays.Average(play => play.Score);
        var seen = Math.Sqrt(plays.Sum(play => Math.Pow(play.Score - mean, 2)) / (plays.Length - 1));

        // A few plays can agree, or differ, by chance.
        var spread = Math.Clamp(seen, mean * (brief.Timed ? 0.06 : brief.Goal == Goal.Likes ? 0.04 : 0.025), mean * 0.1);
        var worst = Math.Min(mean - 2 * spread, plays.Min(play => play.Score));
        return Math.Min(worst - spread, worst / 1.1);
    }

    private static int Round(Goal goal, double score) => Math.Max(1, goal == Goal.Coins ? 5 * (int)(score / 5) : (int)score);

    /// <summary>Measured at a counter that is never empty.</summary>
    private float SecondsPerCustomer(Brief brief)
    {
        const int Rush = 100;
        const int WarmUp = 8;
        var rush = brief with { Timed = true, Seconds = Rush, Goal = Goal.Dishes, Restriction = Restriction.None };
        var dishes = Play(rush.Write(gap: 1, patience: 2 * Rush, goal: 1), [brief.Pace, brief.Pace]).Average(play => play.Score);
        return (float)((Rush - WarmUp) * brief.Plates / Math.Max(1, dishes));
    }

    /// <summary>Once at each pace, each time with other orders.</summary>
    private ShiftResult[] Play(StepRecord step, float[] paces) =>
    [
        .. paces.Index().AsParallel().AsOrdered().Select(play => (trial with
        {
            Pace = play.Item,
            Setup = trial.Setup with { Seed = 1000 * trial.Setup.Seed + 31 * trial.Address.Level + play.Index, FrameRate = FrameRate },
            Prepare = controller =>
            {
                trial.Prepare?.Invoke(controller);
                controller.CurrentLevel.ApplyRemoteLevel(step.Build(controller.CurrentRestaurant.Variant, "tune", "").AsRemoteLevel());
                controller.CurrentLevel.Tutorial = null;
            },
        }).Play()),
    ];
}
