namespace SkilletStreet.Game.Content.Dishes;

/// <summary>The dish of one kitchen zone: what customers may order and in which order it is put together.</summary>
public abstract class PlateDataSO
{
    private const int CopiesOfEachPlate = 20;

    public PlateType PlateType { get; private set; }
    public bool CantGarbage { get; private set; }
    public ToolSO PlateTool { get; private set; } = null!;
    public IngredientSO[] Ingredients { get; private set; } = [];

    /// <summary>What can be ordered in the level being played; see <see cref="InitPlateData"/>.</summary>
    public IReadOnlyList<CustomerPlate> PossiblePlates { get; private set; } = [];

    internal abstract int PositionCount { get; }

    internal void Stock(PlateType type, ToolSO plateTool, IngredientSO[] ingredients, bool cantGarbage)
    {
        (PlateType, PlateTool, Ingredients, CantGarbage) = (type, plateTool, ingredients, cantGarbage);
        foreach (var ingredient in ingredients)
            ingredient.PlateType = type;
    }

    public void Init(RestaurantSO restaurant, int zoneIndex)
    {
        for (var position = 0; position < Ingredients.Length; position++)
            Ingredients[position].Init(restaurant, zoneIndex, position);
        PlateTool.Init(restaurant, zoneIndex, ToolSO.PlateToolIndex);
    }

    /// <summary>Every set of ingredients that may ever be ordered, unlocked or not.</summary>
    public abstract IEnumerable<IngredientSO[]> GeneratePlateCombinations();

    public void InitPlateData() =>
        PossiblePlates = [.. GeneratePlateCombinations().Where(AreIngredientsAvailable).Select(set => new CustomerPlate(PlateType, set))];

    public static bool AreIngredientsAvailable(IEnumerable<IngredientSO> ingredients) => ingredients.All(item => item.IsAvailable);

    public List<CustomerPlate> RandomizePossiblePlates()
    {
        var plates = PossiblePlates.SelectMany(plate => Enumerable.Repeat(plate, CopiesOfEachPlate)).ToList();
        GameUtils.Shuffle(plates);
        return plates;
    }

    public abstract bool CanAdd(IngredientSO ingredient, IReadOnlyList<IngredientSO> plateElements);

    public bool AddIngredientToPlate(IngredientSO ingredient, List<IngredientSO> plateElements)
    {
        if (!CanAdd(ingredient, plateElements))
            return false;
        plateElements.Add(ingredient);
        return true;
    }

    public List<IngredientSO> GetIngredients() => [.. Ingredients];
}

/// <summary>A dish whose rules are written with the names that <typeparamref name="T"/> gives its ingredient positions.</summary>
public abstract class PlateDataSO<T> : PlateDataSO where T : struct, Enum
{
    private static readonly T[] Positions = Enum.GetValues<T>();

    internal override int PositionCount => Positions.Length;

    protected abstract IEnumerable<T[]> Recipes { get; }

    public override IEnumerable<IngredientSO[]> GeneratePlateCombinations() =>
        Recipes.Select(recipe => Array.ConvertAll(recipe, position => Ingredients[Array.IndexOf(Positions, position)]));

    public override bool CanAdd(IngredientSO ingredient, IReadOnlyList<IngredientSO> plateElements) =>
        !plateElements.Contains(ingredient) && Accepts(PositionOf(ingredient), [.. plateElements.Select(PositionOf)]);

    /// <summary>Whether an ingredient that is not on the plate yet may go on it. By default the first one carries all the others.</summary>
    protected virtual bool Accepts(T next, T[] plate) => next.Equals(Positions[0]) ? plate is [] : plate.Contains(Positions[0]);

    /// <summary>Every choice among some optional ingredients, from none to all.</summary>
    protected static IEnumerable<T[]> AnyOf(params T[] optional) => GameUtils.GetPowerSet(optional).Select(choice => choice.ToArray());

    protected static Func<T[], T[]> On(params T[] first) => extras => [.. first, .. extras];

    protected static Func<T[], T[]> Before(T last) => extras => [.. extras, last];

    private static T PositionOf(IngredientSO ingredient) => Positions[ingredient.UpgradableIndex];
}
