using SkilletStreet.Game.Level.Kitchen.Layouts;

namespace SkilletStreet.Game.Level.Kitchen.Looks;

/// <summary>A dish as a stack of one layer per ingredient: the same on a plate, in flight and in an order.</summary>
public class DishPicture : Node
{
    private readonly KitchenElementLevel plate;
    private readonly KitchenElementLevel[] layers;
    private readonly KitchenElementLevel[] unders;

    public DishPicture(PlateDataSO dish, PlatesLayout layout)
    {
        Dish = dish;
        // A drink's plate tool is the machine that fills it.
        plate = layout.Bare ? new() : dish is DrinkPlateDataSO ? new("plate") : new("plate", "");
        plate.InitElementLevel(dish.PlateTool);
        layers = Looks("layer");
        unders = Looks("under");
        var backToFront = layout.Layers ?? Enumerable.Range(0, layers.Length);
        this.Holding([plate, .. unders.Where(under => under.Art is not null), .. backToFront.Select(Layer)]);
        Size = ArtSize = layers.Append(plate).Aggregate(Vector2.One, (size, look) => Vector2.Max(size, look.Art?.Size ?? default));
    }

    public Vector2 ArtSize { get; }

    protected PlateDataSO Dish { get; }

    /// <summary>The picture of the ingredient at a position of the dish.</summary>
    public Picture Layer(int position) => layers[position];

    public virtual void Show(IReadOnlyList<IngredientSO> ingredients)
    {
        for (var position = 0; position < layers.Length; position++)
            layers[position].Active = unders[position].Active = ingredients.Contains(Dish.Ingredients[position]);
    }

    public DishPicture FittedTo(float size) => this.Scaled(size / Math.Max(ArtSize.X, ArtSize.Y));

    private KitchenElementLevel[] Looks(string role) =>
        Array.ConvertAll(Dish.Ingredients, item => new KitchenElementLevel(role).Hidden().Set(look => look.InitElementLevel(item)));
}
