/*
 * Lays out the strip above a running level. The widgets that change later are held as fields, and
 * Build fills in the goal and restriction icons and docks the pieces: limit, banner and
 * restriction at the left, objective slider in the middle, combo panel at the right. The other
 * half of the class writes the numbers into these widgets and reveals the tick and sparks that the
 * slider holds.
 */
using SkilletStreet.Game.Level.PowerUps;
using SkilletStreet.Game.LevelUi.Goals;

namespace SkilletStreet.Game.LevelUi.Hud;

public sealed partial class GameTopBar
{
    private readonly Pill levelType = Pill(GoalCards.Limit(Current.Step).Sprite, 190);
    private readonly Meter objetiveSlider = Meter(Palette.Go, 520, 64);
    private readonly Picture reached = Picture("levelui/panels/tick", 60).Dock(Edge.Right, -10).Hidden();
    private readonly Particles sparks = Sparks(20);

    public Picture ObjetiveIcon { get; } = Picture(null, 96);

    public Picture RestrictionIcon { get; } = Picture(null, 88);

    public Picture LevelTypeIcon => levelType.Icon;

    /// <summary>The icon with the seconds or the customers left beside it.</summary>
    public Node LevelTypeCount => levelType;

    public ComboPanel ComboHolder { get; } = new();

    /// <summary>What each dish or like pays, where coins are not the goal; hidden elsewhere.</summary>
    public Node AmountBanner { get; } = AmountBannerOf(Current.Step);

    protected override Node Build()
    {
        ObjetiveIcon.Sprite = objective.Sprite;
        // Only the first restriction gets an icon; a null sprite makes the row below hide the
        // picture.
        RestrictionIcon.Sprite = GoalCards.Restrictions(level).FirstOrDefault().Sprite;
        return Screen(
            Row(20, levelType.Named("LevelType"), new LevelBanner(), RestrictionIcon.Hidden(RestrictionIcon.Sprite is null))
                .Sized(0, 96).Dock(Edge.TopLeft, 50, 10),
            objetiveSlider.Named("Objective").Dock(Edge.Top, 0, 26)
                .Holding(ObjetiveIcon.Dock(Edge.Left, -52), reached, sparks, AmountBanner),
            ComboHolder.Node.Dock(Edge.TopRight, 140, 20),
            new EventCounter());
    }

    private static Node AmountBannerOf(LevelDifficultySO level)
    {
        // Likes take precedence: a step with any Likes shows LikeAmount, even if Dishes is set
        // too. With both at 0 the DishAmount is still written, but the banner is hidden.
        var amount = level.Likes != 0 ? Current.Game.CurrentRestaurant.LikeAmount : Current.Game.CurrentRestaurant.DishAmount;
        return new Box(Palette.Ink.Faded(0.88f), 26).Sized(132, 52).Dock(Edge.Right, -154).Hidden(level is { Likes: 0, Dishes: 0 })
            .Holding(Row(4, Picture(Current.WorldArt.TipCoin, 44), Figure($"+{Numbers.Whole(amount)}", 30)));
    }
}
