namespace SkilletStreet.Game.LevelUi.Goals;

public sealed partial class PreLevelPanel
{
    private const float LineWidth = 700;

    private readonly Flow lines = Column(12);
    private readonly Flow sideDishes = Row(0);
    private Popup window = null!;
    private Picture mainDish = null!;
    private Label restaurantName = null!;

    protected override Node Build() =>
        Popup("Label.Level", Close,
            Row(36,
                Column(10,
                    Group(Picture("levelui/panels/stage", 320), Picture(null, 240).Bobbing(5).As(out mainDish), Twinkles(300, 280)),
                    Text(null, 40).Fit(380).As(out restaurantName),
                    sideDishes),
                lines),
            GoButton("Button.Accept", Close, 340).Named("Accept"))
        .Ribboned(RibbonColor.Blue).As(out window).Hidden();

    private void DrawMenu(RestaurantSO restaurant)
    {
        restaurantName.Localize(restaurant.LocalizationKey);
        mainDish.Sprite = restaurant.FoodIcons[0];
        sideDishes.DestroyChildren();
        sideDishes.Holding(restaurant.FoodIcons.Skip(1).Select(dish => Picture(dish, 96)));
    }

    private static Box GoalLine(string sprite, string key, int amount) =>
        new Box(Palette.Coins.Lighter(0.6f), 28).Outlined(Palette.Attention).Sized(LineWidth, 200).Holding(
            Group(Glow(220), Picture(sprite, 136).Rocking(5)).Sized(136).Dock(Edge.Left, 30),
            Column(0,
                    Figure(Numbers.Whole(amount), 80),
                    Text(null, 32).Wrap(480, 84).Set(label => label.Localize(key, amount)))
                .At(84, 0));

    private static Box Line(string sprite, string key, params object[] values) =>
        new Box(Palette.Well, 24).Sized(LineWidth, 100).Holding(
            Picture(sprite, 76).Dock(Edge.Left, 20),
            Text(null, 30).Wrap(570, 88).Aligned(Edge.Left).Dock(Edge.Left, 114).Set(label => label.Localize(key, values)));
}
