/*
 * Checks the events against the game's clock: which period a date falls into, what a change of
 * period resets, and what a returning player keeps. Each test runs a HeadlessGame, opens maps or
 * passes levels, moves time with SkipTo or ComeBackAfter where it needs to, and reads the player's
 * data. Values that a later period replaces, such as an end date, are read before time moves.
 */
using System.Globalization;
using SkilletStreet.Game.Events.Goals;
using SkilletStreet.Game.Events.Roads;
using SkilletStreet.Game.Services.Backend;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Events;

public sealed class EventCalendarTests
{
    /// <summary>
    /// Periods last fourteen days and change at midnight in the player's own zone. Thirteen hours
    /// east, noon UTC on the last day is already 01:00 of the next period, so the maps end two
    /// weeks later. Eight hours west, 05:00 UTC on the day of change is still 21:00 of the day
    /// before, so the old period holds.
    /// </summary>
    [Theory]
    [InlineData("2027-03-09 10:00:00", 0, "2027-03-22", false)]
    [InlineData("2027-03-21 12:00:00", 13, "2027-04-05", false)]
    [InlineData("2027-03-22 05:00:00", -8, "2027-03-22", false)]
    [InlineData("2023-12-31 09:00:00", 0, "2024-01-01", true)]
    [InlineData("2026-12-05 09:00:00", 0, "2026-12-14", false)]
    [InlineData("2027-01-08 09:00:00", 0, "2027-01-11", true)]
    public void A_player_meets_all_four_events_on_any_day(string utc, int hoursEast, string mapsEnd, bool christmas)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Home", TimeSpan.FromHours(hoursEast), null, null);
        using var game = new HeadlessGame(new GameSetup { Now = new(Date(utc), TimeSpan.Zero), Zone = zone });
        game.OpenQuietMap(EventLaunch.Regular);

        Assert.All(["GameEvent", "FoodTruck", "FoodFestival", "Seasonal"], button => Assert.True(game.CanTap(button), button));
        var player = game.Player;
        Assert.All([player.FoodTruckData.EndDate, player.SeasonalEventData.EndDate, player.FoodFestivalData.EndDate],
            end => Assert.Equal(Date(mapsEnd), end));
        Assert.Equal(christmas, game.LeaveBy("Seasonal").Sees("AllGifts"));
    }

    [Fact]
    public void The_goals_take_turns_and_each_starts_from_nothing()
    {
        using var game = new HeadlessGame();
        var goal = game.JoinGameEvent(GAME_EVENT.PLATE);
        foreach (var next in (GAME_EVENT[])[GAME_EVENT.DRINK, GAME_EVENT.CUSTOMERS, GAME_EVENT.STREAK, GAME_EVENT.PLATE])
        {
            var end = goal.EndTime;
            goal.Current = 2;
            game.SkipTo(end.AddSeconds(-30)).OpenQuietMap();
            Assert.Equal(2, goal.Current);

            // The end itself belongs to the next goal: thirty seconds earlier the 2 points still
            // stand, at the end they are 0 and a new three-day term begins.
            game.SkipTo(end).OpenQuietMap();
            Assert.Equal((next, 0, end.AddDays(3), true), (goal.Type, goal.Current, goal.EndTime, goal.IsNew));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_survives_a_restart_and_a_cloud_override_but_not_the_next_period(bool fromCloud)
    {
        using var game = new HeadlessGame().OpenEventMap(EVENT_TYPE.FOODTRUCK, passed: 7);
        game.Player.GameEvent.Current = 2;
        game.Player.SeasonalEventData.PassCurrentLevel();
        game.Player.FoodFestivalData.PassLevel(group: 1);
        game.Wait(1);
        // With the local data reset, the progress expected after the return has to come from the
        // cloud copy.
        if (fromCloud)
        {
            PlayFabController.Instance.LogOut();
            game.Controller.DataManager.ResetLocalDataAndSave();
        }

        game.ComeBackAfter(TimeSpan.FromHours(1));
        Assert.Equal((7, 1, 1, 2), Standing());
        Assert.Equal([true, false], game.Player.FoodTruckData.GivenReward);
        Assert.True(game.Player.FoodTruckData.IsAvailable());

        // Fourteen days is the full length of a map's period, so wherever in it the first visit
        // fell, this one is in a later period.
        game.ComeBackAfter(TimeSpan.FromDays(14));
        Assert.Equal((0, 0, 0, 0), Standing());
        Assert.True(game.Player.FoodTruckData is { IsNew: true, GivenReward: [false, false] });

        (int, int, int, int) Standing() => (game.Player.FoodTruckData.CurrentLevel, game.Player.SeasonalEventData.CurrentLevel,
            game.Player.FoodFestivalData.GetCompletedLevels(), game.Player.GameEvent.Current);
    }

    [Theory]
    [InlineData(15, 3)]
    [InlineData(12, 0)]
    public void An_update_retunes_a_running_road_and_restarts_one_of_another_length(int oldLength, int levelAfter)
    {
        using var game = new HeadlessGame().JoinEvents();
        var (controller, road) = (game.Controller, game.Player.FoodTruckData);
        var (start, end, gems) = (road.StartDate, road.EndDate, controller.FoodTruck.FinishReward.Gems);
        // The running road gets oldLength levels and a prize of 999 gems, while its dates stay the
        // same. The game's own road has 15 levels, so [..15] keeps them all and [..12] makes
        // another length. The real prize must be back in both cases, the three passed levels only
        // in the first.
        controller.FoodTruck = new(FoodTruckLevels.FOODTRUCK_TYPE.BASIC, controller.FoodTruck.Levels[..oldLength], new() { Gems = 999 });
        controller.FoodTruckFromPlayFab(new(controller.FoodTruck, start, end));
        for (var level = 0; level < 3; level++)
            road.PassCurrentLevel();

        game.ComeBackAfter(TimeSpan.FromHours(1));

        Assert.Equal((gems, levelAfter), (game.Controller.FoodTruck.FinishReward.Gems, game.Player.FoodTruckData.CurrentLevel));
    }

    [Fact]
    public void The_two_notices_come_on_different_visits_and_lead_to_their_maps()
    {
        using var game = new HeadlessGame().OpenMap(EventLaunch.Regular);
        // The query is lazy: the six visits take place while the assertion below enumerates it.
        // SingleOrDefault throws if one visit shows two notices, and a visit without one gives a
        // null that OfType drops.
        var notices = Enumerable.Range(0, 6).Select(visit => (visit == 0 ? game : game.OpenMap()).SitThroughChain()
            .Select(window => window.Node.Name).SingleOrDefault(name => name!.StartsWith("New", StringComparison.Ordinal)));
        Assert.Equal(["NewFoodTruckPanel", "NewSeasonalPanel"], notices.OfType<string>());

        game.OpenMap().Until(() => game.CanTap("NewFoodTruckPanel/Go") || game.CanTap("Close"));
        while (!game.Sees("NewFoodTruckPanel"))
            game.Taps("Close");
        Assert.Equal(SceneNames.FoodTruck, game.LeaveBy("Go").Scene);
    }

    private static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
