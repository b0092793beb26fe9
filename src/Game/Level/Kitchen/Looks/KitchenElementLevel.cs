namespace SkilletStreet.Game.Level.Kitchen.Looks;

/// <summary>A picture of an item at its upgrade level, in the first of its roles that has been drawn.</summary>
public class KitchenElementLevel(params string[] roles) : Picture
{
    public virtual void InitElementLevel(UpgradableSO item) =>
        Sprite = roles.Select(role => KitchenArt.Find(item, role)).FirstOrDefault(sprite => sprite is not null)?.Name;
}

/// <summary>Several pictures that follow the same item.</summary>
public sealed class MultiKitchenElementLevel : KitchenElementLevel
{
    private readonly KitchenElementLevel[] kitchenElementLevels;

    public MultiKitchenElementLevel(params KitchenElementLevel[] parts) => this.Holding(kitchenElementLevels = parts);

    public override void InitElementLevel(UpgradableSO item)
    {
        foreach (var part in kitchenElementLevels)
            part.InitElementLevel(item);
    }
}

/// <summary>One of a numbered set of sprites: two for each level of an ingredient, one per level of the item.</summary>
public sealed class KitchenElementDependencyLevel(string sprite, IngredientSO dependencyIngredient) : KitchenElementLevel
{
    public override void InitElementLevel(UpgradableSO item) => Sprite = dependencyIngredient.GetUpgradableLevel() is var level and >= 0
        ? $"{sprite}-{2 * level + item.GetUpgradableLevel()}"
        : null;
}

/// <summary>Three numbered sprites for each level of the item, of which a tool's level shows one, two or all.</summary>
public sealed class KitchenElementDependencyLevelTool(string sprite, ToolSO dependencyTool) : KitchenElementLevel
{
    public override void InitElementLevel(UpgradableSO item)
    {
        DestroyChildren();
        for (var shown = 0; shown <= dependencyTool.GetUpgradableLevel(); shown++)
            Add(new Picture($"{sprite}-{3 * item.GetUpgradableLevel() + shown}"));
    }
}
