namespace SkilletStreet.Game.Content.Items;

/// <summary>A kitchen item that the player upgrades. Each table has one entry per upgrade level, or none when unused.</summary>
public abstract class UpgradableSO
{
    public enum BONUS_TYPE { TIP, QUANTITY, TIME }

    /// <summary>Unique within its restaurant; content files refer to the item by it.</summary>
    public string Name { get; init; } = "";
    public string LocalizationKey { get; init; } = "";

    /// <summary>The number, from 1, of the level in which the item first appears.</summary>
    public int UnlockLevel { get; init; } = 1;
    public BONUS_TYPE[] BonusType { get; init; } = [];
    public int[] TipsAmount { get; init; } = [];
    public int[] QuantityAmount { get; init; } = [];
    public int[] TimeAmount { get; init; } = [];
    public int[] OvercookTimeAmount { get; init; } = [];
    public int[] LevelUpCosts { get; init; } = [];
    public string[] Icons { get; init; } = [];
    public JoinUpgradablesSO? JoinUpgradables { get; init; }

    public RestaurantSO Restaurant { get; private set; } = null!;
    public int RestaurantIndex => Restaurant.RestaurantIndex;
    public int ZoneIndex { get; private set; }
    public int UpgradableIndex { get; private set; }

    /// <summary>The upgrade level that the running event level fixes; -1 leaves the item out.</summary>
    public int EventLevel { get; set; }

    public int MaxIngredientLevel => LevelUpCosts.Length;

    /// <summary>Whether the level being played has this item.</summary>
    public bool IsAvailable => Restaurant.RunningEvent is null ? UnlockLevel <= Restaurant.Progress.CurrentLevelIndex + 1 : EventLevel >= 0;

    public void Init(RestaurantSO restaurant, int zoneIndex, int upgradableIndex)
    {
        (Restaurant, ZoneIndex, UpgradableIndex) = (restaurant, zoneIndex, upgradableIndex);
        JoinUpgradables?.AddUpgradables(this);
    }

    public virtual int GetUpgradableLevel() => Restaurant.RunningEvent is null ? Restaurant.Progress.GetLevel(this) : EventLevel;

    public virtual void SetUpgradableLevel(int level) => Restaurant.Progress.SetLevel(this, level);

    public int GetUpgradableQuantity() => QuantityAmount[GetUpgradableLevel()];

    public int GetUpgradeableTime() => TimeAmount[GetUpgradableLevel()];

    public int GetUpgradeableOvercookTime() => OvercookTimeAmount is [] ? 0 : OvercookTimeAmount[GetUpgradableLevel()];

    public override string ToString() => Name;
}
