/*
 * Loads the map of each available world and holds it against that world's restaurants and the
 * story tables. Check reads the tables once, then goes world by world, handing routes to
 * CheckRoute and pairs of plot and restaurant to CheckPlot. The place passed along names the map
 * file and the route or plot, counted from 1.
 */
using SkilletStreet.Game.WorldMap.Decorations;
using SkilletStreet.Game.WorldMap.Story;
using SkilletStreet.Game.WorldMap.Travel;

namespace SkilletStreet.Game.WorldMap.Scenery;

/// <summary>Every open world has a map, with a plot for each restaurant, a place for each decoration, and room for each story.</summary>
public sealed class MapRules : IContentRule
{
    public void Check(ContentReview review)
    {
        var dialogs = new DialogCSV(review.Assets, CharactersSO.Story);
        foreach (var world in review.Content.Worlds.Where(world => world.Available))
        {
            var map = MapLayout.Load(review.Assets, world.WorldIndex);
            var file = review.In(MapLayout.FileOf(world.WorldIndex));
            file.Uses(AssetKind.Sprite, [.. map.Ground, WorldSelector.PictureOf(world.WorldIndex)]);
            file.Uses(AssetKind.Text, $"WorldName.{world.WorldIndex}");
            file.Uses(AssetKind.Sprite, map.Scenery.Concat(map.Plots.SelectMany(plot => plot.Extras)).Select(group => group.Sprite));
            file.Require(map.Plots.Length >= world.Restaurants.Length, $"{world.Restaurants.Length} restaurants need as many plots");
            foreach (var (index, route) in map.Routes.Index())
                CheckRoute(file.At($"route {index + 1}"), route);
            // Zip stops at the shorter list: plots left over go unchecked, and a missing plot
            // shows up only in the count required above.
            foreach (var (plot, restaurant) in map.Plots.Zip(world.Restaurants))
                CheckPlot(file.At($"plot {restaurant.RestaurantIndex + 1}"), plot, restaurant, dialogs);
        }
    }

    private static void CheckRoute(ContentPlace place, RouteLayout route)
    {
        // Were all points equal, each leg would have length 0 and the loop in Traveller.Advance
        // would never end.
        place.Require(route.Path.Distinct().Count() > 1, "a route needs two different points");
        place.Require(route.Speed > 0, "the speed must be above 0");
        place.Uses(AssetKind.Sprite, route.Travellers.SelectMany(look => (string[])[look.Front, look.Back]));
    }

    private static void CheckPlot(ContentPlace place, PlotLayout plot, RestaurantSO restaurant, DialogCSV dialogs)
    {
        if (restaurant.RestaurantUnderConstruction)
            return;
        var names = restaurant.Deco.Select(deco => deco.Name).ToArray();
        place.Require(names.Length > 0, $"{restaurant.PathOf("town.json")} must list at least the building");
        // The order counts too: A, B in the map against B, A in the restaurant fails.
        place.Require(plot.Decorations.Select(deco => deco.Name).SequenceEqual(names), $"its decorations are {string.Join(", ", names)}");
        place.Require(restaurant.Deco.SelectMany(deco => deco.DecoState).All(state => state.Icons.Length <= UpdateDecoPanel.MostVariants),
            $"a decoration has at most {UpdateDecoPanel.MostVariants} variants of a state");
        foreach (var deco in plot.Decorations)
            place.Require(deco.At.Length + deco.Mirrored.Length > 0, $"'{deco.Name}' stands nowhere");
        foreach (var dialog in plot.Dialogs)
        {
            // An index outside the first language's table would make GetDialog below throw, so
            // that dialog is left after the complaint.
            if (!place.Require(dialog >= 0 && dialog < dialogs.Count, $"{DialogCSV.FileOf(DialogCSV.FirstLanguage)} has no dialog {dialog}"))
                continue;
            // Speakers are counted once each, however many lines they have: Rosa, Milo, Rosa need
            // two figures.
            var speakers = dialogs.GetDialog(dialog, DialogCSV.FirstLanguage).GetDialogCharacters().Count;
            place.Require(plot.Figures.Length >= speakers, $"the {speakers} speakers of dialog {dialog} need as many figures");
        }
    }
}
