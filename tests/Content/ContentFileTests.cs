/*
 * Checks that damaged content is reported with the right file and a telling message. The
 * constructor copies the shipped files to a temporary folder, and xUnit makes a new instance for
 * each test case, so no edit reaches another case. Most tests change the copy through Edit or
 * Write, then call Faults, which loads and reviews it, and look for the expected fault in the
 * list.
 */
using System.Text.Json.Nodes;

namespace SkilletStreet.Tests.Content;

/// <summary>Each test damages one value in a copy of the shipped content.</summary>
public sealed class ContentFileTests : IDisposable
{
    private const string Folder = "content/restaurants/1-1-pancakes/";
    private readonly Runtime runtime = Pantry.Bare();
    private readonly AssetFolder copy = new(Directory.CreateTempSubdirectory().FullName);

    /// <summary>
    /// The shared assets are only read here; later edits go to the copy, so the shipped files stay
    /// as they are.
    /// </summary>
    public ContentFileTests()
    {
        string[] folders = ["content", "art", "text"];
        foreach (var file in folders.SelectMany(folder => Pantry.Assets.List(folder)).Append("services/store.json"))
            Write(file, Pantry.Assets.ReadText(file));
    }

    /// <summary>
    /// xUnit calls this after a failed test too, so the temporary folder does not outlive its case.
    /// </summary>
    public void Dispose()
    {
        runtime.Dispose();
        Directory.Delete(copy.Root, recursive: true);
    }

    /// <summary>
    /// This is the baseline for the other tests: if the untouched copy already had faults, a
    /// damaged case could pass because of one of those.
    /// </summary>
    [Fact]
    public void The_shipped_content_breaks_no_rule() => Assert.Empty(Faults());

    /// <summary>
    /// Each row gives a file in the pancake folder, a path to one value, the JSON to put there and
    /// a part of the expected fault. Paths count from 0 while the messages count levels, steps and
    /// beats from 1, so "2/steps/1/places" is reported as level 3 step 2. A last key that does not
    /// exist yet is added, which is how the misspelt "quantty" gets in. An empty path replaces the
    /// whole file.
    /// </summary>
    [Theory]
    [InlineData("restaurant.json", "zones/0/plate/quantty", "[1]", "$.zones[0].plate.quantty")]
    [InlineData("restaurant.json", "zones/0/dish", "\"Omelette\"", "$.zones[0].dish")]
    [InlineData("restaurant.json", "zones/0/dish", "\"Pizza\"", "zone Pizza: this dish has 6 ingredients")]
    [InlineData("restaurant.json", "scene", "null", "$.scene")]
    [InlineData("restaurant.json", "recommended/0", "\"wok\"", "recommended: there is no item \"wok\"")]
    [InlineData("restaurant.json", "zones/0/plate/name", "\"pan\"", "item pan: the name is used twice")]
    [InlineData("restaurant.json", "zones/0/tools/0/time", "[5]", "item pan: each table needs 3 entries")]
    [InlineData("restaurant.json", "zones/0/tools/0/unlock", "2", "pancake unlocks before the pan")]
    [InlineData("levels.json", "0/steps/1/key", "true", "level 1: exactly one step")]
    [InlineData("levels.json", "0/steps/0/maxPlates", "[2, 1]", "level 1 step 1: OrangeJuice can be ordered but not made")]
    [InlineData("levels.json", "2/steps/1/places", "5", "level 3 step 2: the counter has 1 to 4")]
    [InlineData("levels.json", "3/steps/0/coins", "1", "level 4 step 1: the goal must pay")]
    [InlineData("levels.json", "0/steps/2/levelCoins", "1000", "level 1 step 3: levelCoins must be at most 270, what its orders")]
    [InlineData("levels.json", "4/gate", "true", "level 5: a lesson opens this level")]
    [InlineData("lessons.json", "", """[{"level":16,"script":[]}]""", "level 16 step 1: there is no such step")]
    [InlineData("lessons.json", "", """[{"level":1,"place":"x","script":[]}]""", "$[0].place")]
    [InlineData("lessons.json", "", """[{"level":1,"script":[{"do":"WaitCustomer"}]}]""", "beat 1: no customer has just been added")]
    [InlineData("lessons.json", "", """[{"level":1,"customers":[["pancake+cream"]],"script":[]}]""", "pancake+cream cannot be made")]
    [InlineData("lessons.json", "", """[{"level":1,"plates":["pancake+chocolate"],"script":[]}]""", "is ready before it can be made")]
    [InlineData("lessons.json", "", """[{"level":1,"script":[{"do":"CustomerTimeBar"}]}]""", "beat 1: no customer has reached")]
    [InlineData("lessons.json", "", """[{"level":1,"easyCombo":true,"script":[{"do":"Click"}]}]""", "until a Combo beat")]
    [InlineData("lessons.json", "", """[{"level":1,"script":[{"do":"Restriction"}]}]""", "no restriction to point at")]
    [InlineData("lessons.json", "", """[{"level":15,"script":[{"do":"PowerUpCake"}]}]""", "still locked here")]
    [InlineData("lessons.json", "", """[{"level":1,"script":[{"do":"PowerUpFreeze"}]}]""", "the freeze are still locked")]
    public void A_fault_names_its_file_and_place(string file, string path, string value, string message) =>
        AssertFault(Folder + file, path, value, message);

    /// <summary>
    /// These rows give full paths because they reach beyond the pancake folder. The fault must
    /// still name the edited file, even where the rule comes from a tutorial, as with the unlock
    /// levels in boosts.json and settings.json.
    /// </summary>
    [Theory]
    [InlineData("content/worlds.json", "0/restaurants", """["1-1-pancakes", "1-2-burgers"]""", "exactly four restaurants")]
    [InlineData("content/restaurants/1-2-burgers/levels.json", "21/gate", "true", "level 22: a lesson opens this level")]
    [InlineData("content/restaurants/1-4-asian/levels.json", "", """[{ "steps": [{ "maxPlates": [1, 1, 0] }] }]""", "waits for level 35")]
    [InlineData("content/boosts.json", "powerups/4/unlockLevelInRestaurant", "12", "powerups[4]: its tutorial needs it")]
    [InlineData("content/settings.json", "game/pieceOfCakeSO/unlockLevel", "20", "pieceOfCakeSO: its tutorial needs it")]
    [InlineData(
        "content/restaurants/2-1-pozole/levels.json", "15/steps/0/luckyDuckCustomers",
        """[{ "customerDuckIngredients": ["Sauce"] }]""", "customer 1 orders poblano+pomegranate, which cannot be served")]
    [InlineData("content/restaurants/3-2-bento/restaurant.json", "zones/1/ingredients/1/unlock", "2", "ichigo unlocks before the churn")]
    [InlineData(
        "content/restaurants/1-2-burgers/lessons.json", "0/script/1",
        """{ "do": "WaitCooker" }""", "level 1 step 1, beat 2: the cookers of cola never tell")]
    public void The_first_world_must_fit_its_tutorials(string file, string path, string value, string message) =>
        AssertFault(file, path, value, message);

    /// <summary>
    /// The keys lie under the "game" object, so "loadingTips" edits "game/loadingTips".
    /// </summary>
    [Theory]
    [InlineData("loadingTips", "1", "two tips or more")]
    [InlineData("cakesNotificationID", "\"lives\"", "notification identifiers must be different")]
    [InlineData("welcomeBack30NotificationID", "\"\"", "notification identifiers must be different")]
    [InlineData("muteAudio", "0", "muteAudio is a level in decibels")]
    [InlineData("supportedLanguanges", "[\"English\", \"Japanese\"]", "the texts have no column for Japanese")]
    public void The_shipped_settings_hold_what_a_player_would_notice(string key, string value, string message) =>
        AssertFault("content/settings.json", "game/" + key, value, message);

    [Theory]
    [InlineData("content/restaurants/4-3-acaraje/town.json")]
    [InlineData("content/maps/world4.json")]
    public void Whatever_is_listed_needs_its_place_on_a_map(string file)
    {
        // The whole file goes, not one value, and the fault must carry the name of the file that
        // is now missing.
        File.Delete(Path.Combine(copy.Root, file));
        Assert.Contains(Faults(), fault => fault.File == file);
    }

    /// <summary>
    /// AssertFault does not fit here, as it expects the fault in the edited file: the last row
    /// edits worlds.json, yet the fault belongs to achievements.json. World numbers count from 0 in
    /// the data and from 1 in the message, so a winStarsWorld of 4 is reported as world 5.
    /// </summary>
    [Theory]
    [InlineData("content/achievements.json", "12/quantity/2", "14", "the game has 13 kitchens")]
    [InlineData("content/achievements.json", "26/quantity/2", "181", "the game has 180 stars in world 4")]
    [InlineData("content/achievements.json", "26/winStarsWorld", "4", "the game has 0 stars in world 5")]
    [InlineData("content/worlds.json", "3/restaurants", """["4-2-moqueca", "4-3-acaraje"]""", "nobody ever orders Picanha")]
    public void An_achievement_must_be_within_reach(string file, string path, string value, string message)
    {
        Edit(file, path, value);
        Assert.Contains(Faults(), fault => fault.File == "content/achievements.json" && fault.Problem.Contains(message));
    }

    [Fact]
    public void A_ready_board_of_sushi_is_checked_as_the_kitchen_fills_it()
    {
        const string file = "content/restaurants/3-1-sushi/lessons.json";
        Write(file, """[{"level":1,"plates":["shari-middle+maguro-middle"],"script":[]}]""");
        // The accepted board comes first, which shows that a ready board of sushi is not refused
        // as such. Only faults of this file count.
        Assert.DoesNotContain(Faults(), fault => fault.File == file);

        // A fish goes on the first bare piece from its own row on: here the middle one.
        Write(file, """[{"level":1,"plates":["shari-middle+shari-right+maguro-left"],"script":[]}]""");
        // The left piece is bare of rice, so the fish meant for it lands on the middle one and the
        // board asked for never comes about.
        Assert.Contains(Faults(), fault => fault.File == file && fault.Problem.Contains("cannot be put together in that order"));
    }

    [Fact]
    public void The_members_of_a_group_share_their_prices_and_their_level()
    {
        const string file = Folder + "restaurant.json";
        // Each Edit reads the file back before changing it, so the three edits add up. The two
        // members lie in different zones, one an ingredient and one a plate, and neither has costs
        // of its own: the 75 expected below can come only from the group.
        Edit(file, "groups", """[{ "name": "syrups", "tips": [1, 2], "costs": [75] }]""");
        Edit(file, "zones/0/ingredients/1", """{ "name": "chocolate", "tips": [1, 2], "group": "syrups" }""");
        Edit(file, "zones/1/plate", """{ "name": "juicer", "quantity": [1, 2], "group": "syrups" }""");
        // The content is loaded without a review, as the test looks at the objects built and not
        // at faults.
        var world = GameContent.Load(copy).Worlds[0];
        var group = world.Restaurants[0].Zones[1].Plate.PlateTool.JoinUpgradables!;

        // The level is set once, on the group, and must show on both members.
        group.SetUpgradableLevel(1);

        Assert.Equal([("chocolate", 1, 75), ("juicer", 1, 75)], group.Upgradables.Select(Describe));
        // The group's picture goes by the name of its member chocolate and the level, not by
        // "syrups".
        Assert.EndsWith("/chocolate-1", world.AssetBundle.GetSprite(group, group.GetUpgradableLevel()));

        static (string, int, int) Describe(UpgradableSO item) => (item.Name, item.GetUpgradableLevel(), item.LevelUpCosts[0]);
    }

    private void AssertFault(string file, string path, string value, string message)
    {
        Edit(file, path, value);
        // One matching fault is enough, so others caused by the same edit do not fail the test.
        Assert.Contains(Faults(), fault => fault.File == file && fault.ToString().Contains(message));
    }

    /// <summary>
    /// Gives the review's faults, or those carried by the exception when the content cannot even be
    /// loaded. A caller need not know at which of the two stages a damage is noticed.
    /// </summary>
    private IReadOnlyList<ContentFault> Faults()
    {
        try
        {
            return new ContentReview(GameContent.Load(copy), copy).Run().Faults;
        }
        catch (ContentException unreadable)
        {
            return unreadable.Faults;
        }
    }

    private void Edit(string file, string path, string value)
    {
        // The value is written as it is, without being parsed, and the old content of the file is
        // not read.
        if (path == "")
        {
            Write(file, value);
            return;
        }

        var (root, keys) = (copy.Read<JsonNode>(file), path.Split('/'));
        // Walks to the parent of the last key, reading a key as an index in an array and as a name
        // in an object. For "zones/0/dish" it stops at the first zone. Each step on the way must
        // exist, as the result is used without a null check.
        var parent = keys[..^1].Aggregate(root, (node, key) => (node is JsonArray ? node[int.Parse(key)] : node[key])!);
        // An array takes only an index it already has, while an object also takes a new name. The
        // text "null" parses to a null node, which is stored as a JSON null.
        if (parent is JsonArray)
            parent[int.Parse(keys[^1])] = JsonNode.Parse(value);
        else
            parent[keys[^1]] = JsonNode.Parse(value);
        Write(file, root.ToJsonString());
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(copy.Root, file);
        // The copied files lie at several depths, and WriteAllText does not create missing
        // folders.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
