/*
 * Turns the authored form of a tutorial into the objects that the game plays. LessonRecord.Build
 * looks up the names of plates and beats in the restaurant's item table and passes each beat its
 * item, because a beat knows neither the file nor the place to blame for a bad name.
 */
namespace SkilletStreet.Game.Content.Reading;

/// <summary>One entry of lessons.json. A plate is written as its ingredients: "Pancake+Chocolate".</summary>
internal sealed record LessonRecord
{
    /// <summary>Counted from 1, like <see cref="Step"/>.</summary>
    public required int Level { get; init; }
    public int Step { get; init; } = 1;
    public bool CantBurn { get; init; }
    public bool EasyCombo { get; init; }
    public bool BlockCustomers { get; init; }
    public bool LowTimer { get; init; }
    public int InstanceCustomers { get; init; }
    public string[] Plates { get; init; } = [];
    public string[][] Customers { get; init; } = [];
    public required BeatRecord[] Script { get; init; }

    /// <summary>
    /// Uses the numbers as authored, so an error points at the entry a writer has to look for.
    /// </summary>
    public string Place => $"level {Level} step {Step}";

    public TutorialLevelSO Build(NameTable<UpgradableSO> items, string file)
    {
        return new TutorialLevelSO
        {
            CantBurn = CantBurn,
            EasyCombo = EasyCombo,
            BlockCustomers = BlockCustomers,
            LowTimer = LowTimer,
            InstanceCustomers = InstanceCustomers,
            TutorialPlates = [.. Plates.Select(Plate)],
            TutorialCustomers = [.. Customers.Select(order => new TutorialCustomerSO([.. order.Select(Plate)]))],
            TutorialSteps = [.. Script.Select(beat => beat.Build(beat.Item is null ? null : items.Find(beat.Item, file, Place)))],
        };

        TutorialPlate Plate(string recipe)
        {
            // Names are not trimmed: "Pancake+Chocolate" looks up two items, but "Pancake +
            // Chocolate" looks up "Pancake " with its space, which is a different name.
            var ingredients = Array.ConvertAll(recipe.Split('+'), Ingredient);
            // The first ingredient decides the type of the plate, so the order in the recipe
            // matters. Split returns at least one part, so there is a first one.
            return new TutorialPlate(ingredients[0].PlateType, ingredients);
        }

        // The table holds tools as well, so a name can be found and still be no ingredient; that
        // gets its own message, apart from the unknown name that Find reports.
        IngredientSO Ingredient(string name) =>
            items.Find(name, file, Place) as IngredientSO ?? throw new ContentException(file, Place, $"{name} is not an ingredient");
    }
}

internal sealed record BeatRecord
{
    public required RestaurantStepType Do { get; init; }
    public string? Item { get; init; }
    public string Text { get; init; } = "";
    public Vector2 Chef { get; init; }
    public bool Circle { get; init; }
    public bool Reverse { get; init; }
    public bool Hand { get; init; }
    public bool FlipHand { get; init; }
    public float HandRotation { get; init; }

    public TutorialRestaurantStepSO Build(UpgradableSO? item) => new()
    {
        RestaurantStepType = Do,
        KitchenElement = item,
        StepText = Text,
        ChefPosition = Chef,
        CustomerMenuCircle = Circle,
        Reverse = Reverse,
        EnableHand = Hand,
        FlipHand = FlipHand,
        HandRotation = HandRotation,
    };
}
