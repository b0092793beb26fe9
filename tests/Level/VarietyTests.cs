/*
 * Guards against content that no restaurant uses. It collects the plates from the restaurants'
 * data and the parts found in the last level of each, then compares their types by reflection with
 * the concrete types of the game assembly.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Kitchen;
using SkilletStreet.Game.Level.Kitchen.Looks;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Level;

public class VarietyTests
{
    [Fact]
    public void Every_kind_of_dish_level_and_kitchen_piece_is_met_in_some_restaurant()
    {
        using var game = new HeadlessGame();
        var restaurants = game.Controller.Content.Restaurants.ToList();
        List<object> met = [.. restaurants.SelectMany(restaurant => restaurant.Zones).Select(zone => zone.Plate)];
        foreach (var restaurant in restaurants)
        {
            var level = game.StartLevel(StepAddress.Of(restaurant, restaurant.Levels.Length - 1, 0));
            // Adds the level's data and whatever hangs below its node, so kitchen parts count only
            // if they were really built.
            met.AddRange([level.CurrentLevel, .. level.Node.Below<object>()]);
        }

        Type[] families =
            [typeof(PlateDataSO), typeof(LevelDifficultySO), typeof(GameManager), typeof(KitchenPart), typeof(KitchenElementLevel)];
        var kinds = typeof(GameManager).Assembly.GetTypes().Where(type => !type.IsAbstract && families.Any(type.IsAssignableTo));
        // ToastPlate is the one type expected to be missing. The comparison is exact, so the test
        // also fails once some restaurant does use it, and the list must then be emptied.
        Assert.Equal([typeof(ToastPlate)], kinds.Except(met.Select(thing => thing.GetType())));
        Assert.Empty(Enum.GetValues<PlateType>().Except(restaurants.SelectMany(restaurant => restaurant.GetAllPlateTypes())));
    }
}
