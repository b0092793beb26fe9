namespace SkilletStreet.Game.Content.Levels;

/// <summary>The tuning of one star of a level. Times are in seconds.</summary>
public partial class LevelDifficultySO
{
    public const int CounterPlaces = 4;

    /// <summary>Winning this step earns its level's key.</summary>
    public bool TicketLevel { get; set; }

    /// <summary>The delay before the first customer.</summary>
    public float LevelStartTime { get; set; }
    public int NumberCustomers { get; set; }

    /// <summary>The length of the shift, or 0 when it lasts for <see cref="NumberCustomers"/> instead.</summary>
    public float Time { get; set; }
    public int MaxConcurrentCustomers { get; set; }
    public float CustomersMovementSpeed { get; set; }
    public float CustomersWaitTime { get; set; }

    /// <summary>The share of a customer's patience that each delivered plate gives back.</summary>
    public float IncreaseTimePercent { get; set; }
    public float QueueTime { get; set; }

    public int Coins { get; set; }
    public int Dishes { get; set; }
    public int Likes { get; set; }
    public int Combos { get; set; }

    public bool CustomersCantGo { get; set; }
    public bool NoBurn { get; set; }
    public bool NoGarbage { get; set; }

    /// <summary>What the orders of a counted coins step add up to, before upgrades.</summary>
    public int LevelCoins { get; set; }

    /// <summary>How many plates the orders of a counted dishes step hold.</summary>
    public int LevelDish { get; set; }
    public float OnePlate { get; set; }
    public float TwoPlate { get; set; }
    public float ThreePlate { get; set; }

    /// <summary>Per zone, the most plates of its dish in one order.</summary>
    public int[] MaxPlates { get; set; } = [];

    public TutorialLevelSO? Tutorial { get; set; }
    public EventLevel? EventLevel { get; set; }

    /// <summary>The level this step belongs to; event steps have none.</summary>
    public LevelSO? Level { get; private set; }

    /// <summary>Where the step was authored, for messages.</summary>
    public string Name { get; set; } = "";

    public bool IsTimed => Time != 0;
    public bool IsLevelTutorial => Tutorial is not null;

    public void InitLevelDifficultySettings(LevelSO level) => Level = level;
}
