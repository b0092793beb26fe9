using System.Text.Json;
using System.Text.Json.Nodes;
using SkilletStreet.Game.Retention.Achievements;
using SkilletStreet.Game.WorldMap;
using SkilletStreet.Game.WorldMap.RestaurantWindow;
using SkilletStreet.Game.WorldMap.Scenery;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

/// <summary>
/// The shipped assets with two small worlds put in after the first. Both are made of copies of the first restaurant
/// (15 levels, 8 tasks): world 1 has three and a spare plot, world 2 has one.
/// </summary>
internal static class TwinTowns
{
    public const int World = 1;
    public const int LastLevel = 14;
    public const int Tasks = 8;
    private const string Model = "1-1-pancakes";

    private static readonly Lazy<AssetFolder> Assets = new(Build);

    /// <summary>Every key of the first restaurant is won and every task paid.</summary>
    public static Career FirstFinished => new(World, 0, LastLevel) { Stars = 3, TasksDone = Tasks };

    public static HeadlessGame Start() => new(new GameSetup { Assets = Assets.Value });

    extension(HeadlessGame game)
    {
        public WorldMenuController Map => game.Use().Runtime.Scenes.Current!.Below<WorldMenuController>().Single();

        public bool RestaurantIsOpen => game.Map.WorldInterface.RestaurantPanel.IsLive;

        public bool Reads(string key) => game.Texts.Contains(Localization.GetString(key));

        /// <summary>The career's restaurant, with its list of levels filled.</summary>
        public HeadlessGame OpenRestaurantWindow(Career career)
        {
            game.OpenQuietMap(career).Map.OpenRestaurant(career.Restaurant);
            game.Until(() => !RestaurantLevelsDetails.OpeningLevelsPanel);
            game.Wait(0.5);
            return game;
        }

        /// <summary>Brings a restaurant into view, as a drag would.</summary>
        public void LookAt(int restaurant)
        {
            game.Until(() => !game.Map.MapController.Blocked);
            game.Map.MapController.Focus = game.Map.Restaurants[restaurant].Node.Position;
            game.Step();
        }
    }

    private static AssetFolder Build()
    {
        // A folder of its own: the build's output is read by other tests while this one is written.
        var root = Directory.CreateTempSubdirectory("skillet-twin-towns-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(root, recursive: true);
        Copy(Shipped.Assets.Root, root);

        var worlds = JsonNode.Parse(Shipped.Assets.ReadText(GameContent.WorldsFile))!.AsArray();
        for (var later = World; later < worlds.Count; later++)
            Write(MapLayout.FileOf(later + 2), Shipped.Assets.ReadText(MapLayout.FileOf(later)));
        var town = MapLayout.Load(Shipped.Assets, 0);
        var map = town with { Scenery = [], Plots = [.. town.Plots.Select(plot => town.Plots[0] with { At = plot.At })] };
        foreach (var (index, restaurants) in ((int, int)[])[(World, 3), (World + 1, 1)])
        {
            worlds.Insert(index, worlds[0]!.DeepClone());
            worlds[index]!["restaurants"] = new JsonArray([.. Enumerable.Range(0, restaurants).Select(i => Twin($"twin-{index}-{i}"))]);
            Write(MapLayout.FileOf(index), JsonSerializer.Serialize(map, ContentFile.Options));
        }

        Write(GameContent.WorldsFile, worlds.ToJsonString());

        // The star achievements move along with their worlds.
        var achievements = Shipped.Assets.Read<JsonArray>(AchievementManager.File);
        foreach (var stars in achievements.Select(entry => entry!["winStarsWorld"]).Where(world => (int?)world >= World))
            stars!.ReplaceWith((int)stars + 2);
        Write(AchievementManager.File, achievements.ToJsonString());
        return new AssetFolder(root);

        void Write(string file, string text) => File.WriteAllText(Path.Combine(root, file), text);

        JsonNode Twin(string name)
        {
            foreach (var kind in (string[])["content", "art"])
                Copy(Path.Combine(root, kind, "restaurants", Model), Path.Combine(root, kind, "restaurants", name));
            var file = RestaurantSO.PathOf(name, "restaurant.json");
            Write(file, File.ReadAllText(Path.Combine(root, file)).Replace("Restaurant1", name, StringComparison.Ordinal));
            return name;
        }
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
