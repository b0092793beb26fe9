/*
 * Builds the restaurant's signs in two steps: Build makes an empty group at the plot, and
 * PutUpSigns fills it once InitDecoRestaurant has set the restaurant and the controller, which the
 * names, boosts and taps depend on.
 */
using SkilletStreet.Game.LevelUi.Boosts;
using SkilletStreet.Game.WorldMap.Cakes;

namespace SkilletStreet.Game.WorldMap.Decorations;

public sealed partial class DecoRestaurant
{
    /// <summary>Just off the plot's front corner.</summary>
    private static readonly Vector2 NamePlate = new(0, -312);

    /// <summary>
    /// Kept apart from the outer node so that Refresh can hide the signs without hiding the node
    /// itself.
    /// </summary>
    private Node signs = null!;

    /// <summary>A row of bubbles for what this restaurant's levels are about to unlock.</summary>
    public Flow Upcoming { get; } = Row(gap: 18);

    protected override Node Build() => Group(Group().As(out signs)).At(plot.At);

    private void PutUpSigns()
    {
        // World and restaurant must both match, so a boost for restaurant 2 of world 0 gets no
        // bubble at restaurant 2 of world 1.
        var boosts = Enum.GetValues<POWERUPS>().Where(boost =>
            (boost.Details().UnlockWorld, boost.Details().UnlockRestaurant) == (wmc.MyWorldIndex, restaurant.RestaurantIndex));
        signs.Holding(
            Tappable(OpenRestaurant, ButtonFace(Palette.Danger), Heading(restaurant.LocalizationKey, 36)).Padded(30, 6)
                .Named($"Sign{restaurant.RestaurantIndex + 1}").At(NamePlate).Set(sign => sign.Reach = 8),
            Tappable(TellStory, ButtonFace(Palette.Secondary, 48), Picture("worldmap/icons/speech", 72)).Sized(96)
                .Named($"Story{restaurant.RestaurantIndex + 1}").At(plot.Speech).Bobbing(),
            Upcoming.Pivoted(Edge.Left).At(plot.Speech * new Vector2(-0.8f, 0.8f))
                .Holding(boosts.Select(boost => new BoostBubble(boost).Node)));
        // The cake giveaway is not a POWERUPS value, so it takes the same test separately and
        // lands after the boosts.
        var cakes = CakeGiveaway.Settings;
        if ((cakes.UnlockWorld, cakes.UnlockRestaurant) == (wmc.MyWorldIndex, restaurant.RestaurantIndex))
            Upcoming.Spawn(new PieceOfCakeBubble());
    }
}
