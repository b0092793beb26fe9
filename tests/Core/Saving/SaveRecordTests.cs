/*
 * Checks how the three JSON texts of a save turn into a player tree and back. Most tests take the
 * handwritten Player, Progress and Achievements, change single values through Replace, and load
 * them with Build, which makes a second tree beside the rig's own player. They compare the texts
 * written back, or the values read where a save is incomplete, out of bounds or of another
 * version. The last test goes the other way: Scramble changes the live player at random and the
 * rig restarts on what was saved.
 */
using System.Text.Json.Nodes;
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Roads;
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.Shop.Seasons;
using SkilletStreet.Tests.Core.Player;

namespace SkilletStreet.Tests.Core.Saving;

public class SaveRecordTests
{
    private const string Day = """{"d":639400000000000000}""";

    // Written by hand, with a different value under every key, so a key that is renamed, moved or swapped shows.
    private static readonly string Player = Compact($$$"""
        {"i":{"g":11,"p":[1,2,3,4,5,6,7],"c":12}, "e":{"c":3,"e":{"d":1},"i":{"d":2},"d":{"d":3}},
         "s":{"m":1,"s":0,"f":1,"n":[1,0,0,1],"l":{{{(int)SystemLanguage.Spanish}}} }, "c":{"l":2,"t":{"d":4}},
         "d":{"l":40,"t":5,"c":[1,1,1,1,1,0,0],"o":3}, "p":{"o":1,"e":{"d":5},"l":{"d":6},"c":0,"p":1},
         "g":{"t":1,"e":{{{Day}}},"p":[9],"r":[{"c":1,"g":2,"h":3,"b":[0,0,0,0,0,0,4],"k":5,"i":6}],"g":[0],"c":8,"n":true},
         "b":{"t":3,"ed":{"d":7},"ob":[1,0],"gg":0}, "y":{"cA":50,"f":0,"e":1,"t":1,"l":0,"r":8},
         "q":{"cqd":1,"day":68,"cq":{"obj":1,"cP":4,"tP":20,"rV":2,"tW":0,"tR":1,"pT":5},"dr":0},
         "ft":{"c":2,"s":{"d":9},"e":{"d":10},"g":[1,0],"a":[0,0,0],"f":0,"n":1,"r":0,"j":"truck","t":1},
         "ff":{"l":[5,2,0],"r":[true,false,false],"s":{"d":11},"e":{"d":12},"j":"festival","n":0},
         "sd":{"c":1,"s":{"d":13},"e":{"d":14},"g":[0],"a":[2,1],"f":1,"n":0,"r":1,"j":"season","t":2},
         "t":2, "v":"{{{Game.App.Version}}}", "n":21, "h":1, "z":{"d":{"d":{{{new DateTime(2027, 3, 9).Ticks}}} },"r":0,"q":2},
         "w":22, "x":23, "j":1, "da":{"d":15}, "db":{"d":16}, "lp":{"d":17}, "wb":{"l":{"d":18},"o":2,"od":24},
         "lpi":1, "ftb":0, "ftg":1, "flt":0, "fls":1, "rd":{"d":{"d":19}}
        }
        """);

    /// <summary>
    /// The d list holds stars by level, with -1 adding none: 3 + 2 + 1 + 0 makes 6. Progress holds
    /// this restaurant twice, hence the total of 12 stars expected below.
    /// </summary>
    private const string Restaurant = """
        {"z":[{"p":{"t":1,"i":[0,1,0,1]},"t":[1]},{"p":{"t":0,"i":[1]},"t":[]}],"dd":[{"cl":2,"cs":1}],"td":[{"c":1},{"c":0}],
         "d":[3,2,1,0,-1,-1,-1,-1,-1,-1,-1,-1],"a":[4,0,0,2,0,0,0,0,0,0,0,0],"u":1,"f":[0,2],"r":2,"uk":3}
        """;

    private static readonly string Progress = Compact($$"""{"w":[{"c":350,"r":[{{Restaurant}},{{Restaurant}}],"w":1}]}""");
    private const string Achievements = """{"l":68,"a":[{"a":24,"p":2,"w":3,"q":77,"l":1,"s":1}]}""";

    [Fact]
    public void A_stored_player_is_written_back_key_for_key()
    {
        using var rig = new PlayerRig();
        var tree = Build(rig, Player, Progress, Achievements);

        // Whole texts are compared, so the order of the keys and the form of each value count as
        // well as the values.
        Assert.Equal((Player, Progress, Achievements), tree.Serialize(local: true).ToJson());
        Assert.Equal((11, 12, 350), (tree.Inventory.Gems, tree.Inventory.Cakes, tree.Inventory.Coins));
        Assert.Equal((PURCHASER_TYPE.DOLPHIN, true, 21), (tree.PurchaserType, tree.FirstPurchase, tree.NumberOfSessions));
        Assert.Equal((1, GAME_EVENT.DRINK), (tree.StarterPackData.Offer, tree.GameEvent.Type));
    }

    [Fact]
    public void The_cloud_copy_lacks_what_belongs_to_this_device()
    {
        using var rig = new PlayerRig();
        var expected = JsonNode.Parse(Player)!.AsObject();
        // Two keys vanish from the cloud copy altogether, while the three event maps keep their j
        // key with an empty text.
        expected.Remove("wb");
        expected.Remove("rd");
        foreach (var map in new[] { "ft", "ff", "sd" })
            expected[map]!["j"] = "";

        Assert.Equal(expected.ToJsonString(), Build(rig, Player, Progress, Achievements).Serialize(local: false).ToJson().Player);
        Assert.DoesNotContain("null", rig.Player.Serialize(local: false).ToJson().Player);
    }

    /// <summary>
    /// A null value removes the key or entry at the path, while the text "null" leaves it there
    /// holding a JSON null. Both have to be refused, as do lists that are too short and values of
    /// the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("player", "i", null)]
    [InlineData("player", "i/p", null)]
    [InlineData("player", "i/p", "null")]
    [InlineData("player", "i/p", "[1,2]")]
    [InlineData("player", "s/n", "[]")]
    [InlineData("player", "g/r/0", "null")]
    [InlineData("player", "q/cq", "null")]
    [InlineData("player", "lp", "7")]
    [InlineData("player", "ftb", null)]
    [InlineData("progress", "w/0/r/1", null)]
    [InlineData("progress", "w/0/r/0/d", "[3]")]
    [InlineData("progress", "w/0/r/0/z/0/p/i", "[0]")]
    [InlineData("achievements", "a", null)]
    [InlineData("achievements", "a/0/q", null)]
    public void ASaveThatHoldsLessThanItsVersionWritesIsRefused(string file, string path, string? value)
    {
        using var rig = new PlayerRig();
        string Edit(string name, string json) => name == file ? Replace(json, path, value) : json;

        // Only the named file is edited. Any exception is not enough: IsBadData must recognise it,
        // so a crash of another kind fails the test.
        var error = Record.Exception(() => Build(rig, Edit("player", Player), Edit("progress", Progress), Edit("achievements", Achievements)));
        Assert.True(error is not null && SaveJson.IsBadData(error), $"{file} {path}: {error}");
    }

    [Fact]
    public void AWholePartThatFailsItsOwnTestStartsAfreshWithoutHarmingItsNeighbours()
    {
        using var rig = new PlayerRig();
        // The first number is above DateTime.MaxValue.Ticks, 3155378975999999999, so it can be no
        // date. The second is an offer that the starter pack does not accept and that reads back
        // as -1.
        var player = Replace(Replace(Player, "g/e/d", "4611686018427387903"), "p/o", "7");
        var tree = Build(rig, player, Progress, Achievements);

        Assert.Equal((GAME_EVENT.NONE, -1, PlayerStarterPackData.STATE.END),
            (tree.GameEvent.Type, tree.StarterPackData.Offer, tree.StarterPackData.GetOfferState()));
        // These values sit beside the two broken parts and must come through as stored.
        Assert.Equal((11, 21, 12), (tree.Inventory.Gems, tree.NumberOfSessions, tree.Progress.GetTotalStars()));
    }

    [Fact]
    public void ASaveOfAnotherVersionGrowsToTheContentAndARewardLeftOpenIsOfferedAgain()
    {
        using var rig = new PlayerRig();
        // Until it is disposed, saves are read as if the game were 1.1.0, so the 1.0.0 written
        // into the player below counts as another version. Under the same version the short lists
        // would be refused.
        using var later = SaveVersion.ReadAs(new Version(1, 1, 0));
        var player = Replace(Replace(Player, "v", "\"1.0.0\""), "i/p", "[1,2,3,4,5]");
        var tree = Build(rig, player, """
            {"w":[{"c":0,"r":[{"z":[{"p":{"t":1,"i":[1,1]},"t":[]}],"dd":[],"td":[],"d":[1,0],"a":[0,3],"u":0,"f":[-1,-1],"r":1,"uk":0}],
             "w":0}]}
            """, Achievements);

        var restaurant = tree.CurrentRestaurantData;
        // Two ingredient levels were stored and the other two are filled with 0.
        Assert.Equal([1, 1, 0, 0], Enumerable.Range(0, 4).Select(i => restaurant.GetIngredientLevel(0, i)));
        Assert.Equal((PlayerRig.LevelCount, 0), (restaurant.Levels.Count, restaurant.GetZoneToolLevel(0, 0)));
        // The stored world had one restaurant and gains the second from the content. Level 0 has a
        // star and level 1 has none, so the current index is 1.
        Assert.Equal((2, 1), (tree.CurrentWorldData!.Restaurants.Count, tree.Progress.CurrentLevelIndex));
        Assert.Equal(RestaurantData.RESTAURANT_REWARD.NONE, restaurant.FullRestaurantReward);
        // None of the five stored counts is 0, so this 0 was filled in for a boost missing from
        // the shorter list.
        Assert.Equal(0, tree.Inventory.GetPowerup(POWERUPS.FREEZE));
    }

    // Saves written before the gifts were kept owed lack both keys; a value out of bounds was edited by hand.
    [Theory]
    [InlineData(null, null, PlayerWelcomeBackData.WelcomeGifts.None, 0)]
    [InlineData("2", "24", PlayerWelcomeBackData.WelcomeGifts.Second, 24)]
    [InlineData("9", "-4", PlayerWelcomeBackData.WelcomeGifts.First | PlayerWelcomeBackData.WelcomeGifts.Second, 0)]
    public void WelcomeBackGiftsOwedMayBeAbsentAndAreReadWithinTheirBounds(
        string? owed, string? days, PlayerWelcomeBackData.WelcomeGifts gifts, int owedDays)
    {
        // Values out of bounds are brought to the nearest bound instead of refusing the save: 9
        // becomes both gifts and -4 becomes 0 days.
        using var rig = new PlayerRig();
        var player = Replace(Replace(Player, "wb/o", owed), "wb/od", days);
        var welcomeBack = Build(rig, player, Progress, Achievements).WelcomeBack;

        Assert.Equal((gifts, owedDays), (welcomeBack.Owed, welcomeBack.OwedDays));
    }

    // Saves written before a video's doubling was kept owed lack the keys; a value out of bounds was edited by hand.
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData("5", "1", 5)]
    [InlineData("999", "7", 127)]
    [InlineData("-3", "0", 0)]
    public void DoublingsOwedMayBeAbsentAndAreReadWithinTheirBounds(string? days, string? quest, int owed)
    {
        using var rig = new PlayerRig();
        var tree = Build(rig, Replace(Replace(Player, "d/o", days), "q/dr", quest), Progress, Achievements);

        // Rebuilds the stored bits from the answers for the seven days: 5 is days 0 and 2, 1 + 4.
        // The row with 999 expects 127, all seven days, so the value is clamped; keeping its low
        // seven bits would give 103.
        Assert.Equal(owed, Enumerable.Range(0, 7).Where(tree.DailyRewardData.IsDoublingOwed).Sum(day => 1 << day));
        Assert.False(tree.QuestManager.IsRewardDoubled);
    }

    [Fact]
    public void A_tree_built_for_comparison_leaves_the_content_linked_to_the_live_one()
    {
        using var rig = new PlayerRig();
        // Building another tree for the same game must not relink the shared content, or the live
        // player's restaurant would no longer be the one the content points to.
        var live = rig.Open(0, 0);
        Build(rig, Player, Progress, Achievements);
        Assert.Same(live, rig.Game.WorldSettings[0].Restaurants[0].RestaurantData);
    }

    [Fact]
    public void A_random_player_survives_saving_and_loading_unchanged()
    {
        using var rig = new PlayerRig();
        // The fixed seed repeats the same rounds on each run, so a failure can be reproduced.
        var random = new Random(1);
        for (int round = 0; round < 15; round++)
        {
            Scramble(rig, random);
            var wallet = rig.Player.Serialize(local: true).Player.Inventory;
            rig.Restart();
            // Straight after the random changes only the inventory is compared. The whole save is
            // compared between the first and second load, so it must be stable once it has been
            // loaded.
            Assert.Equivalent(wallet, rig.Player.Serialize(local: true).Player.Inventory, strict: true);

            var loadedOnce = rig.Player.Serialize(local: true).ToJson();
            rig.Restart();
            Assert.Equal(loadedOnce, rig.Player.Serialize(local: true).ToJson());
        }
    }

    private static void Scramble(PlayerRig rig, Random random)
    {
        var (player, now) = (rig.Player, rig.Game.GetTime());
        // GetItems draws with replacement, so three stars come up three times in five. The list
        // may be empty or cover all the levels, since the upper bound of Next is exclusive.
        var restaurant = rig.Open(random.Next(2), random.Next(2), random.GetItems([1, 2, 3, 3, 3], random.Next(PlayerRig.LevelCount + 1)));
        Action[] changes =
        [
            () => player.Grant(random.Next(999), random.Next(99), 1, random.GetItems([0, 1, 5], 7), random.Next(3), random.Next(2) * 30),
            () => player.EnergyData.SetCurrentEnergy(random.Next(5), callEvent: false),
            () => restaurant.SetIngredientLevel(0, random.Next(4), random.Next(4)),
            () => restaurant.CompleteTask(0, random.Next(2), 1),
            () => restaurant.AddAttemptToLevel(random.Next(PlayerRig.LevelCount)),
            () => player.Settings.MuteSFX ^= true,
            () => player.CakesData.SetLastTime(now),
            () => player.DailyRewardData.ClaimedRewardsPerDay[random.Next(7)]++,
            () => player.StarterPackData.StartOffer(1, random.Next(48)),
            () => player.PiggyBank.FillPiggyBank(random.Next(2) == 0),
            () => player.QuestManager.GenerateNewQuest(),
            () => player.Subscription.ClaimReward(),
            () => player.RateData.UpdateDate(),
            () => random.GetItems(AchievementManager.Instance.Achievements, 1)[0].PlayerDataAchievement.SetQuantity(random.Next(99)),
            () => player.SetEventFromPlayFab(new GameEvent(rig.Game, new() { Type = (GAME_EVENT)random.Next(4), EndTime = new(now) })),
            () => rig.Game.FoodTruckFromPlayFab(new PlayFabFoodTruck(rig.Game.FoodTruck, now, now.AddDays(3))),
            () => rig.Game.FoodFestivalFromPlayFab(new PlayFabFoodFestival(rig.Game.FoodFestival, now, now.AddDays(3))),
        ];
        // Twelve draws with replacement: a change may run several times or not at all. Its random
        // arguments are drawn when it runs, so repeats can differ.
        foreach (var change in random.GetItems(changes, 12))
            change();
    }

    private static NewPlayerData Build(PlayerRig rig, string player, string progress, string achievements) =>
        new(SerializableNewPlayerData.FromJson(player, progress, achievements), rig.Game);

    /// <summary>
    /// Drops the layout of the handwritten text, which would otherwise differ from the compact JSON
    /// that is written back.
    /// </summary>
    private static string Compact(string json) => JsonNode.Parse(json)!.ToJsonString();

    /// <summary>The JSON with the value at a path of keys and indices replaced, or without it when <paramref name="value"/> is null.</summary>
    private static string Replace(string json, string path, string? value)
    {
        var root = JsonNode.Parse(json)!;
        var steps = path.Split('/');
        // Walks to the parent of the last step. A step that parses as a number is taken as a list
        // index: "w/0/r/1" goes through w, its entry 0 and r, and leaves 1 to be removed or
        // replaced. Each step on the way must exist.
        var parent = steps[..^1].Aggregate(root, (node, step) => (int.TryParse(step, out int i) ? node[i] : node[step])!);
        var last = steps[^1];
        if (value is null && int.TryParse(last, out int index))
            parent.AsArray().RemoveAt(index);
        else if (value is null)
            parent.AsObject().Remove(last);
        else if (int.TryParse(last, out index))
            parent[index] = JsonNode.Parse(value);
        else
            parent[last] = JsonNode.Parse(value);
        return root.ToJsonString();
    }
}
