using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Kitchen.Looks;
using SkilletStreet.Game.LevelUi;

namespace SkilletStreet.Game.Level.Orders;

/// <summary>The picture of one order line in a bubble, or of a served plate on its way there.</summary>
public sealed class CustomerMenuPlate(PlateDataSO plateData, DishPicture picture) : View, IOrderLine
{
    private const string Resting = "Default";
    private const string Delivered = "scaleMenuProps_animation";
    private const float FlightSeconds = 1 / 3f;
    private const float SizeOnPlate = 1.5f;

    private Animator animator = null!;

    public PlateDataSO PlateData => plateData;
    public PlateType PlateType => plateData.PlateType;
    public IngredientSO[] PlateIngredients { get; private set; } = [];

    /// <summary>Set, with <see cref="CustomerPlate"/>, once a plate has been sold to this line.</summary>
    public Customer? Customer { get; private set; }
    public CustomerPlate? CustomerPlate { get; private set; }

    /// <summary>The combo step of the sale that claimed this line.</summary>
    public int ComboPlateIndex { get; private set; }

    /// <summary>The delivery has played far enough for its check mark.</summary>
    public bool EnableCheck { get; private set; }

    public void EnablePlate(IEnumerable<IngredientSO> plateIngredients)
    {
        PlateIngredients = [.. plateIngredients];
        (Customer, CustomerPlate, ComboPlateIndex, EnableCheck) = (null, null, 0, false);
        Node.Scale = Vector2.One;
        picture.Show(PlateIngredients);
    }

    public void Claim(Customer customer, CustomerPlate line) => (Customer, CustomerPlate) = (customer, line);

    public void SetComboPlate(int combo) => ComboPlateIndex = combo;

    public void PlayDelivered() => animator.Play(Delivered);

    /// <summary>Flies this copy of a served plate to the line it was sold to.</summary>
    public void InitMove(CustomerMenuPlate claimed, Vector2 startPosition) => Run(MovePlate(claimed, startPosition));

    public override string ToString() =>
        $"PlateType: {PlateType} Ingredients: {string.Concat(PlateIngredients.Select(item => item.Name + ", "))}";

    protected override Node Build()
    {
        var look = Group(picture);
        animator = new Animator(
            new Clip(Resting).Scale(look, 1, 1),
            new Clip(Delivered, 0.3f).Scale(look, Curve.Through(1, 1.35f, 0.92f, 1)).At(0.08f, EnableCheckAnimation));
        return Group(look).With(animator);
    }

    private void EnableCheckAnimation() => EnableCheck = true;

    private IEnumerator<Wait> MovePlate(CustomerMenuPlate claimed, Vector2 start)
    {
        Node.BringToFront();
        GameInterface.PlayDishServedSfx();
        yield return Tween.Scaled(FlightSeconds, progress =>
        {
            Node.WorldPosition = Flight.At(progress, start, claimed.Node.WorldPosition);
            Node.Scale = new Vector2(float.Lerp(SizeOnPlate, 1, progress));
        });
        claimed.Customer?.RemovePlate(claimed);
        Node.Active = false;
    }
}
