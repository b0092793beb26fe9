/*
 * Builds the festival's map and decides what the player meets on it. SetUp adds the level panel
 * and one row for each sign; a tap on a playable button, or FindPlayableLevel, fills that panel.
 * ThingsOnSceneHide takes one step at a time: the explanation of a new festival, else a reward
 * that is due, else the way home if the festival is over. Accepting the explanation or closing the
 * reward step carries the chain on through a callback.
 */
using SkilletStreet.Game.Events.Maps;
using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Game.Events.Festival;

/// <summary>The festival's map: a stall and a table of levels for each of its restaurants.</summary>
public sealed class FoodFestivalWorldMenuController() : EventMapController(EventTheme.Festival, WORLD_INTERFACE_MODE.FOOD_FESTIVAL)
{
    private FoodFestivalLevelPanel levelPanel = null!;

    public static FoodFestivalData FoodFestivalData => Game.PlayerData.FoodFestivalData;

    private static FoodFestivalSO Festival => FoodFestivalData.FoodFestivalSO;

    public override void FindPlayableLevel()
    {
        var (group, level) = FoodFestivalData.GetFirstPlayableLevel();
        Log.Debug($"Food festival level to play: group {group}, level {level}");
        // The group is -1 when every group is complete, and then no level is selected.
        if (group >= 0)
            SelectLevel(group, level);
    }

    protected override void SetUp()
    {
        levelPanel = WorldInterface.AddWindow(new FoodFestivalLevelPanel());
        Map.Floors.Add(new Fireworks(new Vector2(1900, 140)).Node.At(0, 460));
        Map.Floating.Holding(Layout.Signs.Select(Row));
        MapScroll.Progress = 0.5f;
    }

    protected override void ThingsOnSceneHide()
    {
        if (FoodFestivalData.IsNew && FoodFestivalData.IsAvailable())
            WorldInterface.AddWindow(new ExplainEventPanel(Theme, "ExplainFestival.Description", AcceptExplainFoodFestivalPanel)).Open();
        else if (!CheckGiveReward())
            LeaveIfOver();
    }

    private static void LeaveIfOver()
    {
        if (!FoodFestivalData.IsAvailable())
            GoHome();
    }

    private Node Row(Vector2 sign, int group)
    {
        var levels = Festival.FoodFestivalLevels[group].Levels;
        // The layout lists the buttons of all rows in one array: level 3 of group 2 takes button 2
        // * 5 + 3 = 13. The passed count is read as the row is built, so these buttons keep the
        // state of that moment.
        var buttons = levels.Select((_, level) =>
            new FoodFestivalLevelButton(level, FoodFestivalData.Levels[group], () => SelectLevel(group, level)).Node
                .At(Layout.Buttons[group * FoodFestivalSO.GroupSize + level]));
        var restaurantIcon = Picture(levels[0].EventLevel!.Restaurant.FoodIcons[0], 112).At(sign).Rocking(4);
        return Group([restaurantIcon, .. buttons]).Named($"Row{group + 1}");
    }

    private void SelectLevel(int group, int level) =>
        levelPanel.UpdateLevelDetails(group, level, Festival.FoodFestivalLevels[group].Levels[level]);

    private void AcceptExplainFoodFestivalPanel()
    {
        FoodFestivalData.NewPanelAccepted();
        Game.DataManager.RequestLocalSave();
        // Runs the chain again. IsNew is now false, so it passes the explanation and goes on to a
        // due reward or to leaving.
        ThingsOnSceneHide();
    }

    private bool CheckGiveReward()
    {
        // Must be read before the reward is marked, since marking moves the count on to the next
        // reward.
        var index = FoodFestivalData.CheckGiveReward();
        if (index == -1)
            return false;

        // The popup pays as it opens, so the mark must reach the same save.
        FoodFestivalData.RewardGiven();
        WorldInterface.GlobalReward.ShowFoodFestivalReward(
            Festival.Rewards[index], final: index + 1 == Festival.Rewards.Length, RewardGiven,
            Theme.Sprite($"reward-top-{index + 1}"), Theme.Sprite($"reward-bottom-{index + 1}"));
        Game.DataManager.Save(saveCloud: true);
        return true;
    }

    /// <summary>
    /// Handed to the reward popup as its callback. Once the last reward is marked the festival
    /// counts as finished and no longer available, so this leads home; after an earlier one the
    /// player stays, unless the end date has passed.
    /// </summary>
    private void RewardGiven()
    {
        WorldInterface.FoodFestivalRewardBar.UpdateTicks();
        LeaveIfOver();
    }
}
