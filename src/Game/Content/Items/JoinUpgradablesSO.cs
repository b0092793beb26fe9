namespace SkilletStreet.Game.Content.Items;

/// <summary>Items that are upgraded together. The shop shows the group's tables; in a level each member uses its own.</summary>
public sealed class JoinUpgradablesSO : UpgradableSO
{
    private readonly List<UpgradableSO> upgradables = [];

    public IReadOnlyList<UpgradableSO> Upgradables => upgradables;
    public bool IsIngredient => upgradables[0] is IngredientSO;

    public void AddUpgradables(UpgradableSO item)
    {
        if (upgradables.Count == 0)
            Init(item.Restaurant, item.ZoneIndex, item.UpgradableIndex);
        if (!upgradables.Contains(item))
            upgradables.Add(item);
    }

    public override int GetUpgradableLevel() => Restaurant.Progress.GetLevel(upgradables[0]);

    public override void SetUpgradableLevel(int level) => upgradables.ForEach(item => item.SetUpgradableLevel(level));
}
