using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Events.Goals;

/// <summary>The saved game event. A received configuration has the same form.</summary>
public sealed record SerializableGameEvent
{
    private const int Steps = 3;

    [JsonPropertyName("t")] public GAME_EVENT Type { get; init; }
    [JsonPropertyName("e")] public SerializableDateTime? EndTime { get; init; }
    [JsonPropertyName("p")] public int[]? TargetPoints { get; init; } = new int[Steps];
    [JsonPropertyName("r")] public SerializableGameEventReward[]? Rewards { get; init; } = [new(), new(), new()];
    [JsonPropertyName("g"), Flag] public bool[]? GivenReward { get; init; } = new bool[Steps];
    [JsonPropertyName("c")] public int Current { get; init; }
    [JsonPropertyName("n")] public bool IsNew { get; init; }

    /// <summary>Whether this is a whole event: it ends, and each target has a reward and a flag.</summary>
    [MemberNotNullWhen(true, nameof(EndTime), nameof(TargetPoints), nameof(Rewards), nameof(GivenReward))]
    public bool NothingIsNull() =>
        EndTime is not null && EndTime.IsValidDateTime() && TargetPoints is { Length: > 0 and var steps }
        && Rewards is not null && Rewards.Length == steps && Rewards.All(reward => reward is not null)
        && GivenReward is not null && GivenReward.Length == steps;
}
