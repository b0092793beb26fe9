/*
 * Lays out the card that OpenPanel fills: the restaurant's name and dishes on the left, the
 * level's goals and rules on the right. Build creates the window once, hidden, and keeps the parts
 * that change; DrawMenu and the line makers then supply the content for each level. Both the
 * accept button and the window's own way out only call Close.
 */
namespace SkilletStreet.Game.LevelUi.Goals;

public sealed partial class PreLevelPanel
{
    private const float LineWidth = 700;
    private const float MenuWidth = 380;

    private readonly Flow lines = Column(12);
    private readonly Flow sideDishes = Row(0);
    private Popup window = null!;
    private Picture mainDish = null!;
    private Label restaurantName = null!;

    // The restaurant's name is on a board under an awning, like a shop's, so that it is not read as the dish's.
    protected override Node Build() =>
        Popup("Label.Level", Close,
            Row(36,
                Column(6,
                    Column(-22,
                        Picture("worldmap/window/awning").Sized(MenuWidth + 10, 79),
                        new Box(Palette.Frame, 18).Solid().Sized(MenuWidth - 40, 66).Holding(
                            Heading(null, 38).Fit(MenuWidth - 60).Named("Restaurant").As(out restaurantName))),
                    SmallPrint("Window.Menu", 28).Fit(MenuWidth).Padded(0, 6),
                    Group(Picture("levelui/panels/stage", 280), Picture(null, 210).Bobbing(5).As(out mainDish), Twinkles(260, 240)),
                    sideDishes),
                lines),
            GoButton("Button.Accept", Close, 340).Named("Accept"))
        .Ribboned(RibbonColor.Blue).As(out window).Hidden();

    /// <summary>
    /// The first dish from LevelDishes becomes the large picture and the rest go in a row beneath,
    /// so three dishes give one large and two small. The restaurant needs at least one food icon,
    /// or dishes[0] fails.
    /// </summary>
    private void DrawMenu(RestaurantSO restaurant, LevelDifficultySO level)
    {
        restaurantName.Localize(restaurant.LocalizationKey);
        var dishes = LevelDishes(restaurant, level);
        mainDish.Sprite = dishes[0];
        // The card is reused, so the dishes of the level shown before must go first.
        sideDishes.DestroyChildren();
        sideDishes.Holding(dishes.Skip(1).Select(dish => Picture(dish, 96)));
    }

    /// <summary>
    /// The amount is used twice: as the large figure and as the value filled into the text.
    /// </summary>
    private static Box GoalLine(string sprite, string key, int amount) =>
        new Box(Palette.Coins.Lighter(0.6f), 28).Outlined(Palette.Attention).Sized(LineWidth, 200).Holding(
            Group(Glow(220), Picture(sprite, 136).Rocking(5)).Sized(136).Dock(Edge.Left, 30),
            Column(0,
                    Figure(Numbers.Whole(amount), 80),
                    Text(null, 32).Wrap(480, 84).Set(label => label.Localize(key, amount)))
                .At(84, 0));

    /// <summary>
    /// Used for the limit, which passes its amount, and for restrictions, which pass no values. The
    /// picture ends at 20 + 76 = 96, and the text runs from 114 to 684 within the width of 700.
    /// </summary>
    private static Box Line(string sprite, string key, params object[] values) =>
        new Box(Palette.Well, 24).Sized(LineWidth, 100).Holding(
            Picture(sprite, 76).Dock(Edge.Left, 20),
            Text(null, 30).Wrap(570, 88).Aligned(Edge.Left).Dock(Edge.Left, 114).Set(label => label.Localize(key, values)));
}
