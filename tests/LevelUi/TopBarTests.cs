/*
 * Checks that the top bar picks its objective text and icon from whichever goal the level sets.
 */
using SkilletStreet.Game.LevelUi;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

public sealed class TopBarTests : LevelScreenTest
{
    /// <summary>
    /// The amount starts at 0 in each row. With no goal the text still reads 0/0, but the icon has
    /// no sprite.
    /// </summary>
    [Theory]
    [InlineData(240, 0, 0, "coin", "0/240")]
    [InlineData(0, 7, 0, "ui/icons/dish", "0/7")]
    [InlineData(0, 0, 4, "ui/icons/like", "0/4")]
    [InlineData(0, 0, 0, null, "0/0")]
    public void The_objective_is_the_first_goal_set_and_a_level_without_one_shows_no_icon(
        int coins, int dishes, int likes, string? sprite, string text)
    {
        // The goals are written straight into the current level before the bar is read.
        Open(Long with { Prepare = game => (game.CurrentLevel.Coins, game.CurrentLevel.Dishes, game.CurrentLevel.Likes) = (coins, dishes, likes) });
        var bar = GameInterface.Instance.TopBar;

        if (sprite is null)
            Assert.Null(bar.ObjetiveIcon.Sprite);
        else
            Assert.Contains(sprite, bar.ObjetiveIcon.Sprite);
        Assert.Equal(text, TextsOf("Objective")[0]);
    }
}
