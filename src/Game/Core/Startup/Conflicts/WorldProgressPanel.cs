/*
 * Shows a world's number, the level reached, its stars and its coins on one card; the index counts
 * from zero, so the title adds one.
 */
namespace SkilletStreet.Game.Core.Startup.Conflicts;

/// <summary>One world's card in the summary of a save.</summary>
internal sealed class WorldProgressPanel(WorldData world, int index) : View
{
    private const float Width = 526;

    protected override Node Build() =>
        Card(Column(gap: 8,
            Text(size: 44).Fit(460).Set(label => label.Text = $"{Localization.GetString("Label.World")} {index + 1}"),
            SmallPrint(size: 32).Fit(460).Set(label => label.Text = $"{Localization.GetString("SaveChoice.Level")} {LastLevel()}"),
            Row(gap: 40, Space(0), Amount("ui/icons/star", world.GetStarsInWorld()), Amount(Coin, world.Coins))))
        .Sized(Width, 230);

    private string Coin => world.WorldSettings.AssetBundle.WorldGenericCoin;

    private static Pill Amount(string sprite, int amount) => Pill(sprite, 190).Set(pill => pill.Label.SetNumber(amount));

    /// <summary>
    /// Joins the count of opened restaurants to the number of the last starred level, which counts
    /// from one within its own restaurant. Two opened restaurants and a last star at index 2 give
    /// "2-3". Without any star the default index 0 gives "2-1".
    /// </summary>
    private string LastLevel()
    {
        var reached = world.Restaurants.Count(restaurant => restaurant.IsOpened);
        var levels = world.Restaurants.SelectMany(restaurant => restaurant.Levels.Index());
        var lastStarred = levels.LastOrDefault(level => level.Item.Stars > 0);
        return $"{reached}-{lastStarred.Index + 1}";
    }
}
