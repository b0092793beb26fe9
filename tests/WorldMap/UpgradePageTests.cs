using SkilletStreet.Game.WorldMap.Upgrades;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.WorldMap;

/// <summary>How a page of upgrades comes up: on the shipped third world, whose first restaurant lists 17 ingredients in 9 icons.</summary>
public sealed class UpgradePageTests : IDisposable
{
    private const int Sushi = 0, Bento = 1;

    private readonly HeadlessGame game = new HeadlessGame().Use();
    private int fills;

    public UpgradePageTests() => RestaurantUpgradableDetails.OnFillUpgradeList.Subscribe(() => fills++);

    public void Dispose() => game.Dispose();

    [Fact]
    public void APageBuildsAFewIconsAFrameAndAnotherRestaurantReusesThemByPlace()
    {
        game.OpenQuietMap(new Career(2, 2, 19));

        // Item 0, then items 1 to 9, then the rest; the later members of a group share their first member's icon.
        var sushi = Open(Sushi);
        Assert.Equal([1, 3, 5], sushi.Built.Where(count => count > 0));

        // Bento's 12 icons are sushi's 9 and 3 more; going back lets those 3 go and builds none.
        var bento = Open(Bento);
        Assert.Equal((3, 12), (bento.Built.Sum(), bento.Icons.Length));
        Assert.Equal(sushi.Icons, bento.Icons[..9]);
        var back = Open(Sushi);
        Assert.Equal(0, back.Built.Sum());
        Assert.Equal(sushi.Icons, back.Icons);

        // The same restaurant again: nothing is built or chosen anew, and the fill is over with the tap.
        var selected = Page.SelectedUpgrade;
        var again = Open(Sushi);
        Assert.Equal((0, true, selected), (again.Built.Sum(), again.AtOnce, Page.SelectedUpgrade));
    }

    [Fact]
    public void APageLeftWhileItFillsIsReadyWhenThePlayerComesBack()
    {
        game.OpenQuietMap(new Career(2, 1, 5));
        game.Map.OpenRestaurant(Sushi);
        game.Tap("RestaurantWindow/Ingredients");
        game.Tap("RestaurantWindow/Tools");
        game.Tap("RestaurantWindow/Ingredients");
        game.Until(() => fills >= 3);

        Assert.NotNull(Page.SelectedUpgrade);
        Assert.Equal(9, PageIcons().Length);
    }

    [Theory]
    [InlineData("chashu", false)]
    [InlineData("ramen", false)]
    [InlineData("salmon", true)]
    public void OnlyAnItemThatCanBeBoughtScrollsTheGridToItself(string item, bool scrolls)
    {
        // Level 6 leaves chashu, in the middle row with ramen and salmon, locked; ramen is put at its top.
        game.OpenQuietMap(new Career(2, 0, 5));
        Find("ramen").SetUpgradableLevel(Find("ramen").MaxIngredientLevel);
        game.Map.OpenRestaurant(Sushi);
        Open("Ingredients");
        var scroll = game.Find("IngredientsPage")!.Below<ScrollView>().Single();
        game.Wait(0.5);
        var bottom = scroll.Offset = scroll.Range;

        game.Tap(item);
        game.Wait(0.5);

        Assert.True(bottom > 0);
        Assert.Equal(scrolls ? 0 : bottom, scroll.Offset);
    }

    private RestaurantUpgradableDetails Page => game.Find("IngredientsPage")!.Get<RestaurantUpgradableDetails>()!;

    private static UpgradableSO Find(string name) =>
        GameController.Instance.CurrentRestaurant.GetAllItems().Single(each => each.Name == name);

    private static UpgradableSelector[] Icons() => Stage.FindAll<UpgradableSelector>();

    private UpgradableSelector[] PageIcons() => [.. game.Find("IngredientsPage")!.Below<UpgradableSelector>()];

    /// <summary>Opens the restaurant's ingredients page and counts the icons built in each frame until its fill ends.</summary>
    private (int[] Built, UpgradableSelector[] Icons, bool AtOnce) Open(int restaurant)
    {
        if (game.Sees("RestaurantWindow"))
            game.Tap("RestaurantWindow/Close");
        game.Until(() => !game.RestaurantIsOpen);
        game.Map.OpenRestaurant(restaurant);
        var (known, built) = (Icons().ToHashSet(), new List<int>());
        game.Watcher = frame =>
        {
            frame();
            built.Add(Icons().Count(known.Add));
        };
        var atOnce = Open("Ingredients");
        game.Watcher = null;
        return ([.. built], PageIcons(), atOnce);
    }

    /// <summary>Whether the fill ended in the frame of the tap.</summary>
    private bool Open(string tab)
    {
        var before = fills;
        game.Tap($"RestaurantWindow/{tab}");
        var atOnce = fills > before;
        game.Until(() => fills > before);
        return atOnce;
    }
}
