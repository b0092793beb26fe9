/*
 * Checks how level settings sent from a server change the steps of a kitchen, and how event levels
 * override that kitchen. A step is turned into a record with AsRemoteLevel, altered by "with" or
 * as JSON, and applied again; the tests then read the step and the log. A refused record must
 * leave the step as it was, which a Coins value of 999 makes visible. The event tests build steps
 * with EventStep, where ingredient and tool levels are listed in the order of the kitchen's own
 * items.
 */
using SkilletStreet.Game.Events.Roads;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Content;

public sealed class TuningTests : IDisposable
{
    private readonly RecordingLog log = new();
    private readonly Runtime runtime;
    private readonly RestaurantSO kitchen;

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with its own runtime, log and
    /// kitchen. Tempura brings two ingredients and Sake one, which is why the level lists below
    /// hold three ingredients and two tools.
    /// </summary>
    public TuningTests()
    {
        runtime = Pantry.Bare(log: log);
        kitchen = Pantry.Kitchen(PlateType.Tempura, PlateType.Sake);
    }

    /// <summary>
    /// Restaurant 0, level 0, difficulty 0 is the step that the records of these tests are aimed
    /// at.
    /// </summary>
    private LevelDifficultySO Step => kitchen.Levels[0].LevelDifficulty[0];

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Remote_records_travel_as_short_keys_and_the_later_one_wins()
    {
        // The keys stand in the order in which they are written out, and the null part is spelled
        // out too, because the text is compared whole after the round trip.
        const string Record = """
            {"rs":0,"lvl":0,"df":0,"tl":true,"lst":1,"nc":2,"mcc":3,"cms":400,"cwt":5,"itp":6,"qt":7,"t":8,"c":9,"d":10,"l":11,"co":12,
            "ccg":true,"nb":false,"ng":true,"lc":13,"ld":14,"op":15,"tp":16,"thp":17,"mp":[1,2],"el":null}
            """;
        // All three entries go through one call: the step's own record, a null that must be passed
        // over, and the new record for the same step, whose values must stand at the end.
        RemoteLevels.FromJson($$"""{"levels":[{{Step.AsRemoteLevel().ToJson()}},null,{{Record}}]}""")!.ApplyTo(kitchen.WorldSettings);

        Assert.Equal((8, 5, 9), (Step.Time, Step.CustomersWaitTime, Step.Coins));
        Assert.Equal(Record.ReplaceLineEndings(""), Step.AsRemoteLevel().ToJson());
        // Broken JSON gives null and doesn't throw.
        Assert.Null(RemoteLevels.FromJson("{"));
    }

    /// <summary>
    /// The smaller of two limits holds. With 2 customers, plates 3 and 1, and prices 10 and 4, a
    /// full order set is 2 × 34 = 68, less one plate of 4 makes 64, but three of the dearest each
    /// make 2 × 3 × 10 = 60. With 4 customers, 4 × 14 - 4 = 52 is below 120. In the last case the
    /// plate left out is the one worth 5, not the one worth nothing: 30 - 5 = 25.
    /// </summary>
    [Theory]
    [InlineData(19, new[] { 2, 0, 0 }, new[] { 19, 0, 0 }, 703)]
    [InlineData(2, new[] { 3, 1 }, new[] { 10, 4 }, 60)]
    [InlineData(4, new[] { 1, 1 }, new[] { 10, 4 }, 52)]
    [InlineData(3, new[] { 2, 2 }, new[] { 5, 0 }, 25)]
    public void The_orders_of_a_coins_step_hold_at_best_a_plate_short_of_full_or_three_each_of_the_dearest(
        int customers, int[] maxPlates, int[] dearest, int coins) =>
        Assert.Equal(coins, StepLimits.MostCoins(customers, maxPlates, dearest));

    [Fact]
    public void A_faulty_record_changes_nothing()
    {
        var before = Step.AsRemoteLevel();
        // Every faulty record below also carries this new Coins value, so one that was applied in
        // part before being refused would show up in the comparison with the earlier state.
        var good = before with { Coins = 999 };
        // Each entry spoils the good record in its own way. The kitchen has one restaurant and two
        // zones, so restaurant 1 and a MaxPlates list of one entry can't fit. The last entry would
        // overflow an int when added up, and must be refused without an exception.
        RemoteLevel[] faulty =
        [
            good with { Restaurant = 1 }, good with { Level = -1 }, good with { Difficulty = 3 },
            good with { MaxPlates = null }, good with { MaxPlates = [2] }, good with { MaxPlates = [0, 0] },
            good with { MaxConcurrentCustomers = 0 }, good with { MaxConcurrentCustomers = 5 },
            good with { CustomersMovementSpeed = 0 }, good with { CustomersWaitTime = -1 },
            good with { Time = 60, ThreePlate = 1, MaxPlates = [1, 1] }, good with { Dishes = 1, LevelDish = 17 },
            good with { MaxPlates = [int.MaxValue, int.MaxValue, -1] },
        ];

        Assert.All(faulty, record => Assert.False(record.ApplyTo(kitchen.WorldSettings)));
        Assert.Equal(before, Step.AsRemoteLevel());
        // The unspoiled record is accepted, which shows that the refusals above came from the
        // spoiled values.
        Assert.True(good.ApplyTo(kitchen.WorldSettings));
    }

    [Fact]
    public void ARecordThatLeavesItsLessonShortOfCustomersChangesNothing()
    {
        // The lesson needs two customers. Both the total and the number present at once must reach
        // that: 1 in either is refused, and exactly 2 in both is enough.
        Step.Tutorial = new TutorialLevelSO { InstanceCustomers = 2 };
        var enough = Step.AsRemoteLevel() with { Time = 0, NumberCustomers = 2, MaxConcurrentCustomers = 2, Coins = 999 };

        Assert.False((enough with { NumberCustomers = 1 }).ApplyTo(kitchen.WorldSettings));
        Assert.False((enough with { MaxConcurrentCustomers = 1 }).ApplyTo(kitchen.WorldSettings));
        Assert.NotEqual(999, Step.Coins);
        Assert.Contains(log.Lines, line => line.Contains("too few customers for its lesson", StringComparison.Ordinal));
        Assert.True(enough.ApplyTo(kitchen.WorldSettings));
    }

    [Fact]
    public void Each_record_is_read_alone_so_one_of_the_wrong_kind_or_out_of_bounds_is_left_out_with_its_field_named()
    {
        var good = Step.AsRemoteLevel() with { Coins = 999 };
        // Seven bad entries come before the good one: text for a number, one more than the largest
        // int, plates that overflow when added, a number past the float range, "NaN" as text, and
        // two entries that aren't objects.
        var levels = RemoteLevels.FromJson($$"""
            {"levels":[{"rs":"zero"},{"nc":2147483648},{"mp":[2147483647,2147483647]},{"t":1e39},{"cwt":"NaN"},7,[],{{good.ToJson()}}]}
            """)!.Levels!;

        // A bad entry stays in the list as null, so the length is still 8 and the good record
        // keeps its place at the end.
        Assert.All(levels[..^1], Assert.Null);
        Assert.Equal((8, good.ToJson()), (levels.Length, levels[^1]!.ToJson()));
        Assert.All(["rs", "nc", "mp", "t", "cwt"], field => Assert.Contains(log.Lines, line => line.Contains($": {field}: ")));
        new RemoteLevels(levels).ApplyTo(kitchen.WorldSettings);
        Assert.Equal(999, Step.Coins);
        // When "levels" itself isn't an array there is nothing to read entry by entry, and the
        // whole answer is null.
        Assert.Null(RemoteLevels.FromJson("""{"levels":{"rs":0}}"""));
    }

    [Fact]
    public void A_faulty_event_part_spoils_its_whole_record()
    {
        var step = EventStep(EVENT_TYPE.FOODTRUCK, [1, 1, 1], [1, 1]);
        var good = step.AsRemoteLevel() with { Coins = 999 };
        var part = good.EventLevel!;
        // The kitchen has one world, three ingredients and two tools. Event levels count from 1
        // and each item has one upgrade, so tool level 2 is the highest and 3 is refused.
        SerializableEventLevel[] faulty =
        [
            part with { World = 1 }, part with { ToolLevels = null },
            part with { IngredientLevels = [1, 1] }, part with { ToolLevels = [1, 3] },
        ];

        Assert.All(faulty, bad => Assert.False(step.ApplyRemoteLevel(good with { EventLevel = bad })));
        Assert.NotEqual(999, step.Coins);
        Assert.True(step.ApplyRemoteLevel(good with { EventLevel = part with { ToolLevels = [2, 1] } }));
        Assert.Equal([2, 1], step.EventLevel!.ToolLevels);
    }

    [Theory]
    [InlineData(EVENT_TYPE.FOODTRUCK, false)]
    [InlineData(EVENT_TYPE.SEASONAL, true)]
    public void An_event_level_fixes_the_kitchen_and_marks_what_changed(EVENT_TYPE type, bool marksTools)
    {
        // In an event 0 means that the item is absent, and the other values are one above the
        // upgrade level. The step [2, 0, 1] therefore reads as 1, -1 and 0 while it runs.
        LevelDifficultySO[] path = [EventStep(type, [1, 0, 1], [1, 1]), EventStep(type, [2, 0, 1], [2, 1])];
        var (items, part) = (kitchen.GetAllIngredients(), path[1].EventLevel!);
        // The player's own upgrade is hidden during the event, where this item has level 0, and
        // must be back once RunningEvent is null.
        items[2].SetUpgradableLevel(1);
        part.Path = path;
        part.UpdateUpgradablesLevels();
        kitchen.RunningEvent = part;

        Assert.Equal([1, -1, 0], items.Select(item => item.GetUpgradableLevel()));
        Assert.Equal([2, 0, 1, -1], [.. items.Select(item => part.GetIngredientLevel(item)), part.GetIngredientLevel(Foreign())]);
        Assert.Equal([true, false, true], items.Select(item => item.IsAvailable));
        // Only item 0 rose, from 1 to 2. Tool 0 rose as well, but tools are marked for the
        // seasonal event and not for the food truck.
        Assert.Equal([true, false, false], items.Select(item => item.IsNewIngredient()));
        Assert.Equal([marksTools, false], kitchen.GetAllTools().Select(tool => tool.IsNewTool()));

        // After a step set in a smaller kitchen, what that kitchen lacked is new.
        part.Path = [EventStep(type, [2], [2]), path[1]];
        // The marks follow the new path without another call to UpdateUpgradablesLevels. Item 0
        // stays at 2, item 1 is absent, and item 2 had no entry in the step before.
        Assert.Equal([false, false, true], items.Select(item => item.IsNewIngredient()));
        Assert.Equal([false, marksTools], kitchen.GetAllTools().Select(tool => tool.IsNewTool()));

        kitchen.RunningEvent = null;
        Assert.Equal([0, 0, 1], items.Select(item => item.GetUpgradableLevel()));
    }

    [Fact]
    public void AConfiguredRoadMarksWhatNoEarlierLevelOfItsRestaurantUsed()
    {
        var other = Pantry.Kitchen(PlateType.Tempura);
        LevelDifficultySO[] levels =
        [
            EventStep(EVENT_TYPE.FOODTRUCK, [1, 0, 0], [1, 1]), EventStep(EVENT_TYPE.FOODTRUCK, [1, 1], [1]),
            EventStep(EVENT_TYPE.FOODTRUCK, [2, 0, 1], [1, 1]), EventStep(EVENT_TYPE.FOODTRUCK, [1, 1, 1], [1, 1]),
        ];
        // This level moves to another restaurant before the road is built, so its two ingredients
        // are compared with that restaurant's levels only.
        levels[1].EventLevel!.Restaurant = other;
        var road = new FoodTruckLevels(FoodTruckLevels.FOODTRUCK_TYPE.BASIC, levels, new DailyLoginReward());

        road.CheckNewIngredients();
        // A mark means that no earlier level had the ingredient above 0, even where the level
        // itself leaves it out. Item 1 is therefore still marked in the third level, and again in
        // the fourth, the first to use it.
        Assert.Equal<bool[]>([[true, true, true], [true, true], [false, true, true], [false, true, false]],
            levels.Select(level => level.EventLevel!.NewIngredients));

        // Applying a record clears the marks worked out for the road, even when the record changes
        // no value.
        Assert.True(levels[3].ApplyRemoteLevel(levels[3].AsRemoteLevel()));
        Assert.Equal([false, false, false], levels[3].EventLevel!.NewIngredients);
    }

    private static IngredientSO Foreign() => Pantry.Kitchen(PlateType.Sake).GetAllIngredients()[0];

    private LevelDifficultySO EventStep(EVENT_TYPE type, int[] ingredients, int[] tools)
    {
        var step = Pantry.Step(zones: 2);
        step.EventLevel = new EventLevel { Type = type, Restaurant = kitchen, IngredientLevels = ingredients, ToolLevels = tools };
        return step;
    }
}
