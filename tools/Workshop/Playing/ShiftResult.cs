namespace SkilletStreet.Workshop.Playing;

/// <summary>How a level went.</summary>
/// <param name="Lost">Why it was lost; None for a win.</param>
/// <param name="Score">What was reached of the goal's kind.</param>
/// <param name="Goal">What was asked for.</param>
/// <param name="Coins">What a win pays.</param>
/// <param name="Seconds">How long it lasted.</param>
public sealed record ShiftResult(LoseReason Lost, int Score, int Goal, int Coins, double Seconds)
{
    public bool Won => Lost == LoseReason.None;

    /// <summary>What was reached beyond the goal, as a share of it.</summary>
    public double Margin => (double)(Score - Goal) / Math.Max(1, Goal);

    public override string ToString() =>
        $"{(Won ? "won" : $"LOST ({Lost})")} {Score} of {Goal} ({Margin:+0%;-0%}) in {Seconds:0} s, {Coins} coins";
}
