using System.Text.Json;

namespace SkilletStreet.Game.Content.Reading;

/// <summary>An ingredient, tool or group in restaurant.json.</summary>
internal sealed record ItemRecord
{
    public required string Name { get; init; }

    /// <summary>The text key of its name; "Item." + <see cref="Name"/> by default.</summary>
    public string? Text { get; init; }

    /// <summary>A sprite, in which {0} stands for the upgrade level; "name-{0}" on the restaurant's items sheet by default.</summary>
    public string? Icon { get; init; }
    public int Unlock { get; init; } = 1;
    public int[] Costs { get; init; } = [];
    public int[] Tips { get; init; } = [];
    public int[] Quantity { get; init; } = [];
    public int[] Time { get; init; } = [];
    public int[] Burn { get; init; } = [];

    /// <summary>What the shop shows of an upgrade; by default every table that changes.</summary>
    public UpgradableSO.BONUS_TYPE[]? Bonus { get; init; }
    public string? Group { get; init; }

    public T Build<T>(string art, JoinUpgradablesSO? group) where T : UpgradableSO, new()
    {
        var icon = Icon ?? $"{art}/{JsonNamingPolicy.KebabCaseLower.ConvertName(Name)}-{{0}}";
        // A member is bought through its group, so it need not repeat the prices.
        var costs = Costs is [] && group is not null ? group.LevelUpCosts : Costs;
        return new T
        {
            Name = Name,
            LocalizationKey = Text ?? group?.LocalizationKey ?? $"Item.{Name}",
            UnlockLevel = Unlock,
            BonusType = Bonus ?? [.. ChangingTables()],
            TipsAmount = Tips,
            QuantityAmount = Quantity,
            TimeAmount = Time,
            OvercookTimeAmount = Burn,
            LevelUpCosts = costs,
            Icons = [.. Enumerable.Range(0, costs.Length + 1).Select(level => icon.Replace("{0}", $"{level}"))],
            JoinUpgradables = group,
        };
    }

    private IEnumerable<UpgradableSO.BONUS_TYPE> ChangingTables() =>
        new[] { Tips, Quantity, Time }.Zip(Enum.GetValues<UpgradableSO.BONUS_TYPE>())
            .Where(table => table.First.Distinct().Count() > 1)
            .Select(table => table.Second);
}
