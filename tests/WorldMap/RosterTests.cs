/*
 * Checks that opening a restaurant from the map fills the customer list with its world's regulars.
 */
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

public sealed class RosterTests
{
    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 10)]
    public void ARestaurantChosenOnItsMapBringsTheFirstRegularsOfItsWorld(int world, int regulars)
    {
        using var game = new HeadlessGame();
        game.OpenQuietMap(new Career(world));
        // Emptied first, so that the customers found below come from OpenRestaurant alone.
        game.Controller.AllowedCustomers = [];
        game.Map.OpenRestaurant(0);

        Assert.Equal(Enumerable.Range(0, regulars), game.Controller.AllowedCustomers.Select(regular => regular.CustomerID));
        Assert.DoesNotContain(game.Controller.AllowedCustomers, regular => regular.Seasonal);
    }
}
