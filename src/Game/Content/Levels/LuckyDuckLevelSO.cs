namespace SkilletStreet.Game.Content.Levels;

public enum CroqueMonsieurIngredients { Sandwich, Raclette, Vegerables }

public enum DuckIngredients { Duck, Fruit, Sauce }

/// <summary>A scripted order. Each entry is one plate: the dish's first ingredient, topped with the one named.</summary>
public sealed record LuckyDuckCustomer
{
    public CroqueMonsieurIngredients[] CustomerCroqueMonsieurIngredients { get; init; } = [];
    public DuckIngredients[] CustomerDuckIngredients { get; init; } = [];
}

public sealed class LuckyDuckLevelSO : LevelDifficultySO
{
    public int MaxClientCroqueMonsieur => MaxPlates[0];
    public int MaxClientDuck => MaxPlates[1];
    public int MaxClientMacaron => MaxPlates[2];
    public int MaxClientChampagne => MaxPlates[3];
    public CroqueMonsieurIngredients[] CroqueMonsieurIngredients { get; set; } = Enum.GetValues<CroqueMonsieurIngredients>();
    public LuckyDuckCustomer[] LuckyDuckCustomers { get; set; } = [];
}
