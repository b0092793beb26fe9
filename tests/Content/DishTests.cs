/*
 * Checks how each dish decides which plates may be ordered and which ingredient a plate takes
 * next. Pantry names an ingredient by its position in the dish, so a joined plate reads as "0 1 3"
 * and can be compared with the text of a test case. The combination tests pin the offered sets and
 * their order, while the plate tests feed ingredients through AddIngredientToPlate, which both
 * answers and changes the list it is given. Sushi has a test of its own, because its toppings may
 * land on another piece than the one tapped. The last tests cover unlocking by level and the price
 * of an order.
 */
namespace SkilletStreet.Tests.Content;

public class DishTests
{
    // Positions in the order offered; "…" stands for the entries between the first few and the last.
    [Theory]
    [InlineData(PlateType.Cake, 1, "0")]
    [InlineData(PlateType.Sake, 1, "0")]
    [InlineData(PlateType.Egg, 5, "0|0 1|0 2|0 1 3|0 2 4")]
    [InlineData(PlateType.Burger, 4, "1 0|1 0 2|1 0 3|1 0 2 3")]
    [InlineData(PlateType.Chicken, 4, "1 0|1 0 2|1 0 3|1 0 2 3")]
    [InlineData(PlateType.Icecream, 3, "0 1|0 2|0 3")]
    [InlineData(PlateType.IceCream, 6, "0|1|2|0 3|1 4|2 5")]
    [InlineData(PlateType.Pizza, 16,
        "0 1|0 1 2|0 1 3|0 1 2 3|0 1 4|0 1 2 4|0 1 3 4|0 1 2 3 4|0 1 5|0 1 2 5|0 1 3 5|0 1 2 3 5|0 1 4 5|0 1 2 4 5|0 1 3 4 5|0 1 2 3 4 5")]
    [InlineData(PlateType.Fish, 4, "0|0 1|0 2|0 1 2")]
    [InlineData(PlateType.Wok, 4, "0|0 1|0 2|0 1 2")]
    [InlineData(PlateType.Ramen, 8, "0|0 1|0 2|0 1 2|0 3|0 1 3|0 2 3|0 1 2 3")]
    [InlineData(PlateType.Bento, 8, "0|0 1|0 2|0 1 2|0 3|0 1 3|0 2 3|0 1 2 3")]
    [InlineData(PlateType.Ribs, 8, "0|0 1|0 2|0 1 2|0 3|0 1 3|0 2 3|0 1 2 3")]
    [InlineData(PlateType.Tonkatsu, 6, "0|0 1|0 1 2|0 3|0 1 3|0 1 2 3")]
    [InlineData(PlateType.Sashimi, 56, "0|1|0 1|2|0 2|1 2|0 1 2|0 3|…|0 1 2 3 4 5")]
    [InlineData(PlateType.Pozole, 4, "0|1 0|2 0|1 2 0")]
    [InlineData(PlateType.Feijoada, 8, "0|1 0|2 0|1 2 0|3 0|1 3 0|2 3 0|1 2 3 0")]
    [InlineData(PlateType.Acaraje, 4, "0|1 0|2 0|1 2 0")]
    [InlineData(PlateType.Xinxim, 8, "0|1 0|2 0|1 2 0|3 0|1 3 0|2 3 0|1 2 3 0")]
    [InlineData(PlateType.Sushi, 63, "8 9|8 10|8 11|4 5|4 5 8 9|…|0 3 4 7 8 11")]
    [InlineData(PlateType.Tempura, 2, "0|0 1")]
    [InlineData(PlateType.Picanha, 2, "1|1 0")]
    [InlineData(PlateType.Moqueca, 4, "0|0 1|0 2|0 1 2")]
    [InlineData(PlateType.Basquet, 12, "0 1 2|0 4 2|0 1 5|0 4 5|3 1 2|3 4 2|3 1 5|3 4 5|0 1 4 2|0 1 4 5|3 1 4 2|3 1 4 5")]
    [InlineData(PlateType.AliceCakes, 3, "0|0 1|0 1 2")]
    [InlineData(PlateType.Toasts, 2, "0 1|0 1 2")]
    [InlineData(PlateType.Chile, 3, "0|0 1|0 1 2")]
    [InlineData(PlateType.Nachos, 3, "0|1|2")]
    [InlineData(PlateType.Enchiladas, 2, "0|0 1")]
    [InlineData(PlateType.Quesadillas, 2, "0|0 1")]
    [InlineData(PlateType.Tacos, 4, "0|0 1|0 2|0 1 2")]
    public void A_dish_offers_each_of_its_combinations_once_in_its_order(PlateType type, int count, string listed)
    {
        var sets = Dish(type).GeneratePlateCombinations().Select(set => string.Join<IngredientSO>(' ', set)).ToList();
        // A listing with a gap is checked at both ends. For Sushi the head is the five sets from
        // "8 9" to "4 5 8 9" and the tail is "0 3 4 7 8 11", so the other 57 of its 63 sets are
        // checked only by number and for repeats.
        var parts = listed.Split("|…|");
        var (head, tail) = (parts[0].Split('|'), parts.Length > 1 ? parts[1].Split('|') : []);

        // Equal totals before and after Distinct mean that no set comes twice. The comparison is
        // on text, so "0 1" and "1 0" would pass as two different sets.
        Assert.Equal((count, count), (sets.Count, sets.Distinct().Count()));
        // Without a gap the tail is empty and the head spans the whole listing, so the full order
        // is compared.
        Assert.Equal([.. head, .. tail], [.. sets.Take(head.Length), .. sets.TakeLast(tail.Length)]);
    }

    // Each case is "plate:position" and whether it goes on: '+' taken, '-' refused; "_" is an empty plate.
    [Theory]
    [InlineData(PlateType.Cake, "_:0+ 0:0-")]
    [InlineData(PlateType.Sake, "_:0+ 0:0-")]
    [InlineData(PlateType.Fish, "_:0+ _:1- 0:0- 0:1+ 01:1- 01:0- 01:2+")]
    [InlineData(PlateType.Pozole, "_:0+ _:1- _:2- 0:2+ 02:1+")]
    [InlineData(PlateType.AliceCakes, "_:1- 0:2+ 0:0-")]
    [InlineData(PlateType.Pizza, "_:0+ _:1- _:2- 0:1+ 0:2- 01:2+ 01:5+ 012:2- 012:1- 1:0+ 1:2-")]
    [InlineData(PlateType.Egg, "_:0+ _:1- 0:0- 0:1+ 0:2+ 0:3- 0:4- 01:2- 01:3+ 01:4- 02:1- 02:4+ 02:3- 03:1+ 04:2+")]
    [InlineData(PlateType.Burger, "_:1+ _:0- _:2- 1:0+ 1:2- 1:1- 10:2+ 10:3+ 102:2- 0:2- 0:1-")]
    [InlineData(PlateType.Chicken, "_:1+ _:0- 1:0+ 1:3- 10:3+ 10:2+ 0:3-")]
    [InlineData(PlateType.Icecream, "_:0+ _:1- 0:0- 0:2+ 01:2- 01:0-")]
    [InlineData(PlateType.IceCream, "_:0+ _:2+ _:3- 0:1- 0:3+ 0:4- 1:4+ 2:5+ 03:0- 3:0+")]
    [InlineData(PlateType.Tonkatsu, "_:0+ _:1- _:2- 0:2- 0:1+ 0:3+ 01:2+ 012:2- 1:2+")]
    [InlineData(PlateType.Sashimi, "_:3- _:2+ _:0+ 2:0+ 2:4+ 24:4- 24:5+ 012:1-")]
    [InlineData(PlateType.Picanha, "_:0- _:1+ 1:1- 1:0+ 10:0-")]
    [InlineData(PlateType.Basquet, "_:2+ _:3+ 0:3- 3:0- 5:2- 2:5- 01:4+ 014:5+ 0145:2- 0145:1-")]
    [InlineData(PlateType.Toasts, "_:0- _:2- _:1+ 1:2- 1:0+ 10:2+ 102:0-")]
    [InlineData(PlateType.Chile, "_:1- _:0+ 0:2- 0:1+ 01:2+ 012:2-")]
    public void A_plate_takes_an_ingredient_only_where_its_dish_allows_it(PlateType type, string cases)
    {
        var dish = Dish(type);
        foreach (var (held, tapped, taken) in cases.Split(' ').Select(Parse))
        {
            // The plate is filled directly and not by taps, so a case may start from a plate that
            // tapping can't reach. Pizza refuses 1 on an empty plate, yet "1:0+" asks what happens
            // when 1 already lies there.
            var plate = held.Select(position => dish.Ingredients[position]).ToList();
            // A taken ingredient goes to the end of the plate, and a refused one must leave the
            // plate as it was. Answer and contents are compared together, so a dish can't refuse
            // and still add.
            var expected = string.Join(' ', taken ? [.. held, tapped] : held);
            Assert.Equal((taken, expected), (dish.AddIngredientToPlate(dish.Ingredients[tapped], plate), string.Join(' ', plate)));
        }

        // "01:2+" becomes held 0 and 1, tapped 2, taken true. Each position is read as a single
        // character, so this notation reaches only positions 0 to 9.
        static (int[] Held, int Tapped, bool Taken) Parse(string text) => (
            text[0] == '_' ? [] : [.. text[..text.IndexOf(':')].Select(digit => digit - '0')],
            text[^2] - '0',
            text[^1] == '+');
    }

    /// <summary>
    /// Positions run in rows of four: 0, 4 and 8 are the pieces and the three after each are its
    /// toppings. With "0 8" on the board, topping 5 finds no piece 4 and goes on to 8 as 9, keeping
    /// its place in the row; it doesn't turn back to 0. With "0 1 8", topping 2 passes the covered
    /// piece 0 and becomes 10. A piece itself doesn't move on, so a second 4 gives null.
    /// </summary>
    [Theory]
    [InlineData("0 8", 1, 1)]
    [InlineData("0 8", 9, 9)]
    [InlineData("0 8", 5, 9)]
    [InlineData("0 1 8", 2, 10)]
    [InlineData("0 1", 2, null)]
    [InlineData("8 9", 1, null)]
    [InlineData("0", 4, 4)]
    [InlineData("4", 4, null)]
    public void A_sushi_topping_goes_on_the_first_bare_piece_from_its_own_row_on(string board, int tapped, int? placed)
    {
        var sushi = (SushiPlateDataSO)Dish(PlateType.Sushi);
        IngredientSO[] held = [.. board.Split(' ').Select(position => sushi.Ingredients[int.Parse(position)])];
        // PlaceOnBoard answers with the ingredient that would be laid, which may differ from the
        // tapped one, or with null when no piece can take it.
        Assert.Equal(placed, sushi.PlaceOnBoard(sushi.Ingredients[tapped], held)?.UpgradableIndex);
    }

    /// <summary>
    /// Going through the enum brings a new plate type under this test by itself. CanAssemble keeps
    /// offering the wanted ingredients until all are refused, so a dish that went on accepting one
    /// it already holds would hang the test instead of failing it.
    /// </summary>
    [Fact]
    public void Whatever_can_be_ordered_can_be_put_together()
    {
        // Sushi boards and nacho trays fill by rules of their own.
        foreach (var dish in Enum.GetValues<PlateType>().Except([PlateType.Sushi, PlateType.Nachos]).Select(Dish))
            Assert.All(dish.GeneratePlateCombinations(), set => Assert.True(Pantry.CanAssemble(dish, set), $"{dish.PlateType}"));
    }

    /// <summary>
    /// Refused taps are dropped and the later ones still count. For Ramen "1 0 0 2 2 1", the first
    /// 1 has no base yet, 0 is taken, its repeat is refused, 2 is taken once, and the last 1 now
    /// fits, which leaves "0 2 1".
    /// </summary>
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
        // Positions 0 and 1 unlock at level 1, position 2 at level 5 and the others at 9. Level
        // indexes count from zero, so index 3 is level 4 and still lacks position 2, while index 4
        // is level 5 and offers it.
        var kitchen = Pantry.Kitchen(position => position switch { < 2 => 1, 2 => 5, _ => 9 }, PlateType.Pizza);
        kitchen.Progress = new TrialKitchen(levelIndex);
        var pizza = kitchen.Zones[0].Plate;
        // The progress is set before this call so that the plates are worked out for the level
        // under test.
        pizza.InitPlateData();
        var plates = pizza.PossiblePlates.Select(plate => string.Join<IngredientSO>(' ', plate.PlateIngredients));
        Assert.Equal(offered, string.Join(", ", plates));
    }

    [Fact]
    public void An_order_keeps_its_price_and_matches_the_same_ingredients_in_any_order()
    {
        var items = Dish(PlateType.Ramen).Ingredients;
        // Position 1 is worth 2 coins plain and 12 upgraded, and position 0 is worth 1. The order
        // made next therefore costs 12 + 1 = 13, with a base price of 2 + 1 = 3.
        items[1].SetUpgradableLevel(1);
        var line = new CustomerPlate(PlateType.Ramen, [items[0], items[1]]);
        // This upgrade comes after the order on purpose: a price read afresh would be 11 + 12 =
        // 23.
        items[0].SetUpgradableLevel(1);

        Assert.Equal((13, 3), (line.PlatePrice, line.BasePlatePrice));
        Assert.True(line.ComparePlate(PlateType.Ramen, [items[1], items[0]]));
        // A plate with an ingredient missing, swapped or added doesn't match, and neither do the
        // right ingredients on another type of plate.
        Assert.False(line.ComparePlate(PlateType.Ramen, [items[0]]));
        Assert.False(line.ComparePlate(PlateType.Ramen, [items[0], items[2]]));
        Assert.False(line.ComparePlate(PlateType.Ramen, [items[0], items[1], items[2]]));
        Assert.False(line.ComparePlate(PlateType.Bento, [items[0], items[1]]));
    }

    /// <summary>
    /// Each call builds a new kitchen, with everything unlocked at level 1, so upgrades and plates
    /// don't carry over from one test to another. Ingredients from two calls are different objects.
    /// </summary>
    private static PlateDataSO Dish(PlateType type) => Pantry.Kitchen(type).Zones[0].Plate;
}
