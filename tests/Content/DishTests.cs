namespace SkilletStreet.Tests.Content;

public class DishTests
{
    [Theory]
    [InlineData(PlateType.Egg, 5)]
    [InlineData(PlateType.Burger, 4)]
    [InlineData(PlateType.Pizza, 16)]
    [InlineData(PlateType.Icecream, 3)]
    [InlineData(PlateType.IceCream, 6)]
    [InlineData(PlateType.Tonkatsu, 6)]
    [InlineData(PlateType.Basquet, 12)]
    [InlineData(PlateType.Sashimi, 56)]
    [InlineData(PlateType.Sushi, 63)]
    [InlineData(PlateType.Feijoada, 8)]
    [InlineData(PlateType.Sake, 1)]
    public void A_dish_offers_each_of_its_combinations_once(PlateType type, int count)
    {
        var sets = Dish(type).GeneratePlateCombinations().Select(set => string.Join(' ', set.Select(item => item.Name).Order())).ToList();
        Assert.Equal((count, count), (sets.Count, sets.Distinct().Count()));
    }

    [Fact]
    public void Whatever_can_be_ordered_can_be_put_together()
    {
        // Sushi boards and nacho trays fill by rules of their own.
        foreach (var dish in Enum.GetValues<PlateType>().Except([PlateType.Sushi, PlateType.Nachos]).Select(Dish))
            Assert.All(dish.GeneratePlateCombinations(), set => Assert.True(Pantry.CanAssemble(dish, set), $"{dish.PlateType}"));
    }

    [Theory]
    [InlineData(PlateType.Ramen, "1 0 0 2 2 1", "0 2 1")]
    [InlineData(PlateType.Egg, "1 0 3 2 1 3 4", "0 2 4")]
    [InlineData(PlateType.Egg, "0 1 2 4 3", "0 1 3")]
    [InlineData(PlateType.Burger, "0 1 2 0 3", "1 0 3")]
    [InlineData(PlateType.Pizza, "1 0 2 1 5 2", "0 1 5 2")]
    [InlineData(PlateType.Icecream, "1 0 2 3", "0 2")]
    [InlineData(PlateType.IceCream, "4 1 0 3 4", "1 4")]
    [InlineData(PlateType.Tonkatsu, "1 0 2 3 1 2", "0 3 1 2")]
    [InlineData(PlateType.Sashimi, "3 2 4 0", "2 4 0")]
    [InlineData(PlateType.Picanha, "0 1 0", "1 0")]
    [InlineData(PlateType.Basquet, "5 0 3 2 1 4", "5 0 1 4")]
    [InlineData(PlateType.Toasts, "0 1 2 0 2", "1 0 2")]
    [InlineData(PlateType.Chile, "1 0 2 1 2", "0 1 2")]
    public void A_plate_takes_only_what_its_dish_allows_next(PlateType type, string taps, string kept)
    {
        var (dish, plate) = (Dish(type), new List<IngredientSO>());
        foreach (var position in taps.Split(' ').Select(int.Parse))
            dish.AddIngredientToPlate(dish.Ingredients[position], plate);
        Assert.Equal(kept, string.Join(' ', plate));
    }

    [Theory]
    [InlineData(3, "0 1")]
    [InlineData(4, "0 1, 0 1 2")]
    public void An_ingredient_is_offered_from_the_level_of_its_number(int levelIndex, string offered)
    {
        var kitchen = Pantry.Kitchen(position => position switch { < 2 => 1, 2 => 5, _ => 9 }, PlateType.Pizza);
        kitchen.Progress = new TrialKitchen(levelIndex);
        var pizza = kitchen.Zones[0].Plate;
        pizza.InitPlateData();
        var plates = pizza.PossiblePlates.Select(plate => string.Join<IngredientSO>(' ', plate.PlateIngredients));
        Assert.Equal(offered, string.Join(", ", plates));
    }

    [Fact]
    public void An_order_keeps_its_price_and_matches_the_same_ingredients_in_any_order()
    {
        var items = Dish(PlateType.Ramen).Ingredients;
        items[1].SetUpgradableLevel(1);
        var line = new CustomerPlate(PlateType.Ramen, [items[0], items[1]]);
        items[0].SetUpgradableLevel(1);

        Assert.Equal((13, 3), (line.PlatePrice, line.BasePlatePrice));
        Assert.True(line.ComparePlate(PlateType.Ramen, [items[1], items[0]]));
        Assert.False(line.ComparePlate(PlateType.Ramen, [items[0]]));
        Assert.False(line.ComparePlate(PlateType.Ramen, [items[0], items[2]]));
        Assert.False(line.ComparePlate(PlateType.Ramen, [items[0], items[1], items[2]]));
        Assert.False(line.ComparePlate(PlateType.Bento, [items[0], items[1]]));
    }

    private static PlateDataSO Dish(PlateType type) => Pantry.Kitchen(type).Zones[0].Plate;
}
