/*
 * Drives the event maps in a running HeadlessGame, by taps and by frames, and checks what a player
 * meets there: the truck's moves, level buttons, gifts, lives and the way home. OpenEventMap
 * brings a test straight to a map with a number of levels passed, and with pending: true the gift
 * is still owed. LeaveBy, WinAtOnce and Crash from EventMoves then carry it through levels, scene
 * changes and restarts. Map buttons are indexed from 0, while texts and node names count levels
 * from 1.
 */
using SkilletStreet.Game.Events.Roads.Map;
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Events;

public sealed class EventMapTests : IDisposable
{
    private const EVENT_TYPE Truck = EVENT_TYPE.FOODTRUCK;
    private const EVENT_TYPE Seasonal = EVENT_TYPE.SEASONAL;
    private const EVENT_TYPE Festival = EVENT_TYPE.FOOD_FESTIVAL;
    private const string RoadPlay = "FoodTruckLevelPanel/Play";

    private readonly HeadlessGame game = new();

    /// <summary>
    /// Looked up on the stage at each use, so after a change of scene it gives the map now open.
    /// </summary>
    private static FoodTruckWorldMenuController Map => Stage.Single<FoodTruckWorldMenuController>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Truck, 5, 7, 5)]
    [InlineData(Seasonal, 4, 6, 7)]
    public void A_loss_costs_the_truck_its_way_and_the_seasonal_road_a_life(EVENT_TYPE type, int lives, int arrivesBy, int playsNext)
    {
        game.OpenEventMap(type, passed: 7).LeaveBy(RoadPlay);
        Assert.Equal(type == Seasonal, game.Controller.AllowedCustomers[0].Seasonal);
        game.Wait(3);
        GameManager.Instance.OnDebugGameLose();
        game.Wait(2);
        game.LeaveBy("LosePanel/Close");

        var truck = Map.Truck!.Node;
        // Read before the drive begins: the truck first appears at arrivesBy and then goes to
        // playsNext. After a loss the food truck falls back from index 7 to the checkpoint at 5,
        // facing left with a negative scale. The seasonal one comes from 6 and drives on to 7,
        // which is played again.
        Assert.Equal(Map.LevelButtons[arrivesBy].Node.X, truck.X, tolerance: 1);
        game.UntilSeen(RoadPlay);
        Assert.Equal(Map.LevelButtons[playsNext].Node.X, truck.X, tolerance: 1);
        Assert.Equal(type == Truck, truck.Scale.X < 0);
        Assert.Contains($"Level {playsNext + 1}", game.Texts);
        Assert.Equal((lives, 0), (game.Lives, game.Road(type == Truck ? Seasonal : Truck).CurrentLevel));
    }

    [Fact]
    public void TheTruckDrivesFromStopToStopAtOneSteadySpeed()
    {
        game.OpenEventMap(Truck, passed: 7);
        var truck = Map.Truck!.Node;
        var parked = truck.Position;
        game.Until(() => truck.Position != parked);

        var steps = new List<float>();
        // The first pass measures the step that ended the wait, and the loop stops at the first
        // frame without movement. The first and last steps may cover only part of a frame's drive,
        // so they are cut before speeds are compared.
        for (var last = parked; truck.Position != last;)
        {
            steps.Add(Vector2.Distance(last, truck.Position));
            last = truck.Position;
            game.Step();
        }

        var cruising = steps[1..^1];
        Assert.True(cruising.Count > 20, $"{cruising.Count} frames");
        Assert.InRange(cruising.Max() / cruising.Min(), 1, 1.05f);
    }

    /// <summary>The truck hidden, or its state played over, as it pulls away or parks: it still arrives and the road plays on.</summary>
    [Theory]
    [InlineData("Start", false)]
    [InlineData("Start", true)]
    [InlineData("Brake", false)]
    [InlineData("Brake", true)]
    [InlineData("Sunblind", true)]
    public void ATruckCutShortStillArrivesAndTheRoadPlaysOn(string state, bool playedOver)
    {
        game.OpenEventMap(Truck, passed: 7);
        var truck = Map.Truck!.Node;
        var animator = truck.Get<Animator>()!;
        // The state is caught while it plays, since the arrival must not depend on its running to
        // the end. Idle replaces it, or the node is switched off for one frame.
        game.Until(() => animator.State == state);
        if (playedOver)
            animator.Play("Idle");
        else
        {
            truck.Active = false;
            game.Step();
            truck.Active = true;
        }

        game.UntilSeen(RoadPlay, seconds: 5);
        Assert.Equal(Map.LevelButtons[7].Node.X, truck.X, tolerance: 1);
        game.LeaveBy(RoadPlay).WinAtOnce().UntilSeen(RoadPlay, seconds: 10);
        Assert.Equal(Map.LevelButtons[8].Node.X, Map.Truck!.Node.X, tolerance: 1);
        Assert.Contains("Level 9", game.Texts);
    }

    [Fact]
    public void AClaimedGiftFliesToTheShopAtOneSteadySpeed()
    {
        game.OpenEventMap(Truck, passed: 5, pending: true).Wait(3);
        // The claim adds one child to the map, found as the difference from this set; its first
        // child is the flying icon.
        var before = Map.Node.Children.ToHashSet();
        game.Tap("FoodTruckRewardsPanel/Claim");
        var icon = Map.Node.Children.Except(before).Single().Children[0];

        var steps = new List<float>();
        for (var last = icon.WorldPosition; icon.IsShown; last = icon.WorldPosition)
        {
            game.Step();
            steps.Add(Vector2.Distance(last, icon.WorldPosition));
        }

        // The shop button slides back in as the popup goes, so the flight is timed once it stands still.
        var flying = steps[20..^2];
        Assert.True(flying.Count > 60, $"{flying.Count} frames");
        Assert.InRange(flying.Max() / flying.Min(), 1, 1.05f);
    }

    [Theory]
    [InlineData(Truck)]
    [InlineData(Seasonal)]
    public void ACheckpointIsLetteredApartAndLevelsAheadAreFaded(EVENT_TYPE type)
    {
        game.OpenEventMap(type, passed: 9).Wait(1);
        var road = game.Road(type).EventLevels;

        // The order of the conditions matters: a checkpoint beyond index 9 counts as ahead. Each
        // group must have one look, and the three looks must differ.
        var looks = Map.LevelButtons.Index().GroupBy(
            pair => pair.Index > 9 ? "ahead" : road.IsCheckpoint(pair.Index) ? "checkpoint" : "normal",
            pair => pair.Item.Node.Below<Label>().Select(number => (number.Color, number.Outline, number.FontSize)).First());
        Assert.All(looks, look => Assert.Single(look.Distinct()));
        Assert.Equal(3, looks.Select(look => look.First()).Distinct().Count());
    }

    [Fact]
    public void ACheckpointLevelGlowsInItsOwnColour()
    {
        game.OpenEventMap(Truck, passed: 9).Wait(1);

        var glows = Map.LevelButtons.Select(button => button.Node.Below<Picture>().Single(picture => picture.Sprite == "ui/widgets/glow"))
            .ToArray();
        Assert.Equal([9], glows.Index().Where(pair => pair.Item.IsShown).Select(pair => pair.Index));
        Assert.NotEqual(glows[8].Tint, glows[9].Tint);
    }

    [Fact]
    public void Pressing_play_twice_starts_the_same_level_and_a_crash_in_it_is_a_loss()
    {
        game.OpenEventMap(Truck, passed: 7).Until(() => game.CanTap(RoadPlay));
        var play = game.TapPoint(game.Find(RoadPlay)!)!.Value;
        // The four inputs go in together, and the point is worked out beforehand, so the second
        // press does not wait for the scene to change. One win then takes the road from 7 to 8 and
        // no further.
        game.Send(InputEvent.Press(play), InputEvent.Release(play), InputEvent.Press(play), InputEvent.Release(play));
        Assert.Equal(8, game.UntilUncovered().WinAtOnce().Road(Truck).CurrentLevel);

        // A level under way is saved as lost, so after the crash the road stands at its
        // checkpoint, 5.
        Assert.Equal(5, game.LeaveBy(RoadPlay).Crash().Road(Truck).CurrentLevel);
    }

    [Theory]
    [InlineData(Truck)]
    [InlineData(Seasonal)]
    [InlineData(Festival)]
    public void No_level_starts_without_a_life(EVENT_TYPE type)
    {
        game.OpenEventMap(type, passed: 7).Player.EnergyData.SetCurrentEnergy(0, callEvent: true);
        game.Taps("FindLevel", "Play");

        Assert.True(game.Sees("RefillLifePanel"));
        // The festival counts its progress by groups and not on a road, so 0 is expected for it
        // here.
        Assert.Equal((EventLaunch.SceneOf(type), type == Festival ? 0 : 7), (game.UntilUncovered().Scene, game.Road(type).CurrentLevel));
    }

    [Theory]
    [InlineData(Truck)]
    [InlineData(Seasonal)]
    [InlineData(Festival)]
    public void An_event_that_ends_in_mid_level_leads_home_to_the_next_one(EVENT_TYPE type)
    {
        game.OpenEventMap(type, passed: 7).Taps("FindLevel").LeaveBy("Play");
        var kitchen = game.Controller.CurrentRestaurant;
        // The three events share their end date, so the truck's serves for whichever is being
        // played. The win comes a minute into the next period and must not count there.
        game.SkipTo(game.Road(Truck).EndDate.AddMinutes(1)).WinAtOnce();
        game.Until(() => game.Scene == SceneNames.World(0));
        game.UntilUncovered();

        var festival = game.Player.FoodFestivalData;
        Assert.Equal((0, 0, 0), (game.Road(Truck).CurrentLevel, game.Road(Seasonal).CurrentLevel, festival.GetCompletedLevels()));
        Assert.True(festival.IsAvailable());
        Assert.Null(kitchen.RunningEvent);
    }

    [Theory]
    [InlineData(Truck, 5, 6)]
    [InlineData(Seasonal, 15, 30)]
    [InlineData(Festival, 10, 12)]
    public void A_reward_is_paid_once_however_soon_the_game_dies(EVENT_TYPE type, int passed, int gems)
    {
        game.OpenEventMap(type, passed, pending: true);
        // A road's gift waits for a tap, while the festival's is paid without one here. The crash
        // follows at once, and the gems must be there one time, neither lost nor claimable again.
        if (type != Festival)
            game.Tap("FoodTruckRewardsPanel/Claim");
        game.Crash().PressPlay().Load(EventLaunch.SceneOf(type)).Wait(2);

        Assert.False(game.Sees("Claim"));
        Assert.Equal(EventLaunch.Regular.Gems + gems, game.Gems);
    }

    [Fact]
    public void The_next_stretch_appears_only_once_the_checkpoints_gift_is_claimed()
    {
        game.OpenEventMap(Truck, passed: 5, pending: true).Wait(3);
        // Five buttons are live while the gift of level 5 is owed, and the claim brings in the
        // next five. After it level 6 can be tapped, but not 5, already passed, or 7, still ahead.
        Assert.Equal(5, Map.LevelButtons.Count(button => button.IsLive));
        Assert.False(game.Sees(RoadPlay));

        // A look into the shop must not take the gift away.
        game.Taps("MoreGems", "Close", "FoodTruckRewardsPanel/Claim", "FoodTruckLevelPanel/Close");
        Assert.Equal(10, Map.LevelButtons.Count(button => button.IsLive));
        Assert.Equal([false, true, false], ((string[])["Level5", "Level6", "Level7"]).Select(game.CanTap));
        Assert.False(game.Taps("Gift5").Sees("RewardBubble"));
    }

    [Fact]
    public void A_gift_ahead_says_what_it_holds_until_it_is_tapped_again_or_left_alone()
    {
        game.OpenEventMap(Seasonal, passed: 8).Taps("FoodTruckLevelPanel/Close");
        Assert.Contains("300", game.Taps("Gift10").Texts);
        Assert.DoesNotContain("300", game.Taps("Gift10").Texts);

        // The second tap closed the bubble, so this one opens it again, and now time alone must
        // close it.
        game.Taps("Gift10").Wait(5);
        Assert.DoesNotContain("300", game.Texts);

        // A gift already claimed says nothing, and puts away the bubble that is open.
        Assert.Contains("300", game.Taps("Gift10").Texts);
        game.Taps("Gift5").Wait(0.5);
        Assert.DoesNotContain("300", game.Texts);
        Assert.False(game.Taps("Gift5").Sees("RewardBubble"));
    }

    [Fact]
    public void On_a_finished_road_the_truck_never_rests_and_a_quest_leads_home()
    {
        game.OpenEventMap(Truck, passed: 15).Wait(18);
        Assert.True(Map.Truck!.Node is { X: < 0, Scale.X: > 0 }, "it has turned at the start of the road");

        DailyQuestController.OnFindLevelForQuest.Raise();
        Assert.Equal(SceneNames.World(0), game.Taps("Accept").UntilUncovered().Scene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finished_Christmas_road_still_pays_a_gift_owed_and_otherwise_stays_still(bool owed)
    {
        using var christmas = new HeadlessGame(new GameSetup { Now = EventLaunch.Advent }).JoinEvents();
        var road = christmas.Road(Seasonal);
        while (!road.Finished)
            road.PassCurrentLevel();
        // The finished road owes two gifts, and each call settles one: a single call leaves the
        // second, worth 10 gems, and two leave none. The final prize is marked as given, so it
        // adds nothing to the gems expected below.
        road.RewardGiven();
        if (!owed)
            road.RewardGiven();
        (road.IsNew, road.FinalRewardGiven) = (false, true);
        christmas.Load(SceneNames.Seasonal).Wait(2);
        Assert.IsType<ChristmasWorldMenuController>(Map);

        Assert.Equal(owed, christmas.Sees("FoodTruckRewardsPanel/Claim"));
        Assert.False(christmas.Sees("FoodTruckLevelPanel"));
        if (owed)
            christmas.Tap("FoodTruckRewardsPanel/Claim");
        Assert.Equal((EventLaunch.Regular.Gems + (owed ? 10 : 0), -1), (christmas.Gems, road.CheckGiveReward()));
    }

    [Fact]
    public void TheGiftStillOwedOnAFinishedChristmasRoadFollowsThePrizeAtOnce()
    {
        using var christmas = new HeadlessGame(new GameSetup { Now = EventLaunch.Advent }).JoinEvents();
        var road = christmas.Road(Seasonal);
        while (!road.Finished)
            road.PassCurrentLevel();
        // One gift is settled and the final prize is not, so two popups are due, the prize first
        // and the gift after it. Both have the same Claim button, and their titles tell them
        // apart.
        road.RewardGiven();
        road.IsNew = false;
        christmas.Load(SceneNames.Seasonal).Wait(2);

        Assert.Contains(Localization.GetString("FoodTruck.FinalTitle"), christmas.Texts);
        christmas.Tap("FoodTruckRewardsPanel/Claim");
        christmas.Until(() => christmas.Texts.Contains(Localization.GetString("FoodTruck.CheckpointTitle")), seconds: 3);
        christmas.Tap("FoodTruckRewardsPanel/Claim");
        christmas.Until(() => !christmas.Sees("FoodTruckRewardsPanel"), seconds: 3);
        var prize = road.EventLevels.FinishReward.Gems;
        Assert.Equal((EventLaunch.Regular.Gems + prize + 10, -1, true), (christmas.Gems, road.CheckGiveReward(), road.FinalRewardGiven));
    }

    [Fact]
    public void The_festivals_rows_advance_apart_and_a_win_returns_the_life()
    {
        // The life is taken on entry, leaving 4 of 5, and the win gives it back. The level passed
        // beforehand lies in row 1 and this one in row 3, so those rows open their second level
        // while row 2 still waits at its first.
        game.OpenEventMap(Festival, passed: 1).Taps("Row3/Level1").LeaveBy("Play");
        Assert.Equal(4, game.Lives);
        game.WinAtOnce();

        Assert.Equal(5, game.Lives);
        var open = from row in Enumerable.Range(1, 3) from level in Enumerable.Range(1, 5) select $"Row{row}/Level{level}";
        Assert.Equal(["Row1/Level2", "Row2/Level1", "Row3/Level2"], open.Where(game.CanTap));
    }
}
