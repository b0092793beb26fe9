namespace SkilletStreet.Game.Content.Lessons;

/// <summary>The script of a step that teaches something. Farm levels ignore it.</summary>
public sealed class TutorialLevelSO
{
    public bool CantBurn { get; init; }

    /// <summary>Combos do not run out until a <see cref="RestaurantStepType.Combo"/> step.</summary>
    public bool EasyCombo { get; init; }

    /// <summary>Assembled before play: entry i goes on plate i of its dish's zone.</summary>
    public TutorialPlate[] TutorialPlates { get; init; } = [];

    /// <summary>How many customers already stand at the counter.</summary>
    public int InstanceCustomers { get; init; }

    /// <summary>Nobody leaves unserved, all level long.</summary>
    public bool BlockCustomers { get; init; }

    /// <summary>Those already at the counter start with a quarter of their patience.</summary>
    public bool LowTimer { get; init; }
    public TutorialCustomerSO[] TutorialCustomers { get; init; } = [];
    public TutorialRestaurantStepSO[] TutorialSteps { get; init; } = [];

    /// <summary>Why this lesson would wait for ever on a step so tuned, whoever tuned it.</summary>
    public IEnumerable<string> Faults(LevelDifficultySO step)
    {
        var scripted = InstanceCustomers + TutorialSteps.Count(beat => beat.RestaurantStepType == RestaurantStepType.AddCustomer);
        if (InstanceCustomers > step.MaxConcurrentCustomers)
            yield return "more customers stand ready than the counter has places";
        if (!step.IsTimed && Math.Max(scripted, TutorialCustomers.Length) > step.NumberCustomers)
            yield return "the step has too few customers for its lesson";
    }
}
