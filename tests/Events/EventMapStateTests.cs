/*
 * Tests the state behind the truck road, the seasonal road and the festival without opening a map
 * scene: progress, checkpoints, gifts, dates and remote configuration. OpenMaps gives the three
 * events their dates through the FromPlayFab methods, and the tests then pass levels, serialize
 * and read back. The two tests of faulty configurations skip it and work on the rig's events
 * directly. Levels are counted from 0 here, so passing level 3 puts CurrentLevel at 4.
 */
using System.Globalization;
using SkilletStreet.Game.Events;
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Roads;
using SkilletStreet.Tests.Content;
using SkilletStreet.Tests.Core.Player;

namespace SkilletStreet.Tests.Events;

public sealed class EventMapStateTests : IDisposable
{
    private readonly PlayerRig rig = new();
    /// <summary>
    /// Fixed when the test starts, so OpenMaps can hand over the same dates again after the rig's
    /// clock has moved.
    /// </summary>
    private readonly DateTime today;

    public EventMapStateTests() => today = rig.Game.GetTimeToday();

    private FoodTruckData Truck => rig.Player.FoodTruckData;
    private FoodFestivalData Festival => rig.Player.FoodFestivalData;

    public void Dispose() => rig.Dispose();

    // The rig's roads have ten levels, with a checkpoint and a reward on levels 3 and 7.
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(3, 0, 3)]
    [InlineData(4, 4, 7)]
    [InlineData(6, 4, 7)]
    [InlineData(9, 8, 9)]
    public void Losing_or_closing_the_game_sends_the_truck_back_to_its_checkpoint(int level, int checkpoint, int segmentEnd)
    {
        OpenMaps();
        for (int i = 0; i < level; i++)
            Truck.PassCurrentLevel();
        Assert.Equal((checkpoint, segmentEnd), (Truck.GetMinEnableLevel(), Truck.GetMaxEnableLevel()));

        // Under protection the record already holds the loss, so a game closed in mid-level is
        // saved at its checkpoint. From level 6 that is 4, and after the restore and the real loss
        // the truck is at 4 with LevelBeforeLosing 7. From level 4 nothing is lost, and
        // LevelBeforeLosing is -1.
        Truck.CheaterProtection();
        Assert.Equal(checkpoint, Truck.Serialize(local: true).CurrentLevel);
        Assert.Equal(level != checkpoint, Truck.ShouldShowAfterExtraChancePanel());
        Truck.RestoreTrueCurrentLevel();
        Truck.CurrentLevelToCheckpoint();
        Assert.Equal((checkpoint, level == checkpoint ? -1 : level + 1), (Truck.CurrentLevel, Truck.LevelBeforeLosing));
    }

    [Fact]
    public void The_seasonal_road_never_rolls_back_and_gives_each_reward_once_in_order()
    {
        OpenMaps();
        var road = rig.Player.SeasonalEventData;
        var given = new List<(int Passed, int Level)>();
        while (!road.Finished)
        {
            road.CheaterProtection();
            road.LoseLevel();
            road.PassCurrentLevel();
            // RewardGiven settles the gift just reported, so the next check answers with another
            // one or with -1, which ends the loop.
            for (; road.CheckGiveReward() is >= 0 and var level; road.RewardGiven())
                given.Add((road.CurrentLevel, level));
        }

        Assert.Equal([(4, 3), (8, 7)], given);
        Assert.Equal(Enumerable.Repeat(1, 10), road.Attempts);
        Assert.Equal(3 + 7 + 20, road.EventLevels.GetAllRewards()[1]);
    }

    [Fact]
    public void The_festival_pays_every_five_levels_in_any_order_of_groups()
    {
        OpenMaps();
        var given = new List<(int Passed, int Reward)>();
        for (int i = 0; i < 15; i++)
        {
            Assert.Equal(0, Festival.GetFirstPlayableLevel().Group);
            // Groups are played 2, 1, 0 and round again. Group 0 comes last in each round, so it
            // still has an open level before each of the 15 passes.
            Festival.PassLevel(2 - i % 3);
            for (; Festival.CheckGiveReward() is >= 0 and var reward; Festival.RewardGiven())
                given.Add((Festival.GetCompletedLevels(), reward));
        }

        Assert.Equal([(5, 0), (10, 1), (15, 2)], given);
        Assert.Equal(((-1, -1), true), (Festival.GetFirstPlayableLevel(), Festival.IsFinished()));
        var answers = rig.Host.Log.Lines.Where(line => line.StartsWith("Food festival reward to give: ", StringComparison.Ordinal))
            .Select(line => int.Parse(line.Split(": ")[1], CultureInfo.InvariantCulture)).ToList();
        Assert.Equal([0, 1, 2], answers.Where(answer => answer >= 0));
        // Each of the 15 passes ends its loop with one -1, and the three gifts make up the other
        // answers, 18 in all.
        Assert.Equal(15, answers.Count(answer => answer == -1));
    }

    [Fact]
    public void A_map_is_open_within_its_dates_survives_a_restart_and_starts_over_with_other_dates()
    {
        OpenMaps();
        rig.Open(0, 0, 1, 1, 1, 1, 1, 1, 1);
        // The truck's button comes before the event itself: it shows already, while the events
        // open once level 6 of the restaurant is passed.
        Assert.Equal((true, false, false), (Truck.IsButtonAvailable(), Truck.IsAvailable(), Festival.IsAvailable()));
        rig.Progress.CurrentRestaurantData.PassLevel(6);
        Truck.PassCurrentLevel();
        Festival.PassLevel(1);

        // Day 13 is still inside the period, and handing over the same dates keeps the progress.
        // One day later the end itself is reached, which is outside, and dates starting there
        // reset both events.
        rig.Restart(TimeSpan.FromDays(13));
        Assert.Equal((true, true), (Truck.IsAvailable(), Festival.IsAvailable()));
        OpenMaps();
        Assert.Equal((1, 1), (Truck.CurrentLevel, Festival.GetCompletedLevels()));

        rig.Advance(TimeSpan.FromDays(1));
        Assert.Equal((false, false), (Truck.IsAvailable(), Festival.IsAvailable()));
        OpenMaps(fromDay: 14);
        Assert.Equal((0, 0, true), (Truck.CurrentLevel, Festival.GetCompletedLevels(), Truck.IsAvailable()));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(50)]
    public void A_saved_road_at_or_past_its_end_is_read_as_finished(int saved)
    {
        OpenMaps();
        var road = new FoodTruckData(rig.Progress, rig.Game, Truck.Serialize(local: true) with { CurrentLevel = saved, Finished = false });
        // The level is clamped to the road's length of 10 and Finished is set although the record
        // says false; the highest enabled index stays 9.
        Assert.Equal((10, true), (road.CurrentLevel, road.Finished));
        Assert.Equal(9, road.GetMaxEnableLevel());
    }

    [Fact]
    public void A_festival_kept_with_fewer_groups_than_it_has_keeps_its_counts_and_plays_every_group()
    {
        OpenMaps();
        var groups = rig.Game.FoodFestival.FoodFestivalLevels.Length;
        var kept = new FoodFestivalData(rig.Progress, rig.Game, Festival.Serialize(local: true) with { Levels = [2], RewardsGiven = [true] });

        kept.Init(new PlayFabFoodFestival(rig.Game.FoodFestival, today, today.AddDays(14)));
        kept.PassLevel(groups - 1);
        // The kept arrays have one entry each and grow to the number of groups. The 2 levels kept
        // plus 1 passed in the last group make 3, and the added rewards start as not given.
        Assert.Equal((groups, 3, false), (kept.Levels.Length, kept.GetCompletedLevels(), kept.IsFinished()));
        Assert.Equal([true, false, false], kept.RewardsGiven);
    }

    [Fact]
    public void A_faulty_configuration_changes_nothing_at_all()
    {
        var road = rig.Game.FoodTruck;
        var sound = new PlayFabFoodTruck(road, today, today.AddDays(1));
        // A queue time of 9 marks the new levels. The faults sit at the end of the list or outside
        // it, so a configuration applied piece by piece would leave a 9 in level 0 and be caught.
        var retuned = sound.Levels!.Select(level => level with { QueueTime = 9 }).ToArray();
        var (start, last) = (retuned[..^1], retuned[^1]);
        PlayFabFoodTruck[] faulty =
        [
            sound with { Levels = start },
            sound with { Levels = [.. start, null!] },
            sound with { Levels = [.. start, last with { EventLevel = last.EventLevel! with { Restaurant = 9 } }] },
            sound with { Levels = [.. start, last with { EventLevel = last.EventLevel! with { Type = (int)EVENT_TYPE.SEASONAL } }] },
            sound with { Levels = retuned, FinishReward = null },
            sound with { Levels = retuned, EndDate = null! },
        ];

        foreach (var json in faulty.Select(SaveJson.Write).Append("{ not json").Append("null"))
        {
            var record = Truck.Serialize(local: true) with { Json = json };
            new FoodTruckData(rig.Progress, rig.Game, record).ApplyKeptConfiguration();
            Assert.Equal((STATE.NONE, Pantry.Step(2).QueueTime), (road.ConfiguredRemotely, road.Levels[0].QueueTime));
        }

        // Valid levels are taken, and a configuration from PLAYFAB is not replaced by a LOCAL one,
        // so the 9 stays.
        Assert.True(road.ApplyRemoteConfig(sound with { Levels = retuned }, STATE.PLAYFAB));
        Assert.False(road.ApplyRemoteConfig(sound, STATE.LOCAL));
        Assert.Equal(9, road.Levels[0].QueueTime);
    }

    [Fact]
    public void A_faulty_festival_configuration_changes_nothing_at_all()
    {
        var (festival, sound) = (rig.Game.FoodFestival, new PlayFabFoodFestival(rig.Game.FoodFestival, today, today.AddDays(1)));
        var queueTime = festival.FoodFestivalLevels[0].Levels[0].QueueTime;
        var retuned = sound.Levels!.Select(level => level with { QueueTime = 9 }).ToArray();
        var wrongKind = retuned[^1] with { EventLevel = retuned[^1].EventLevel! with { Type = (int)EVENT_TYPE.FOODTRUCK } };
        PlayFabFoodFestival[] faulty =
        [
            sound with { Levels = retuned, Rewards = null },
            sound with { Levels = retuned, Rewards = new(festival.GetRewardMatrix()[..^1]) },
            sound with { Levels = retuned[..^1] },
            sound with { Levels = [.. retuned[..^1], wrongKind] },
        ];

        foreach (var json in faulty.Select(SaveJson.Write).Append("{ not json"))
        {
            Keep(json);
            Assert.Equal((STATE.NONE, queueTime), (festival.ConfiguredRemotely, festival.FoodFestivalLevels[0].Levels[0].QueueTime));
        }

        // The same path with valid data does take effect, so the refusals above come from the
        // faults and not from Keep.
        Keep(SaveJson.Write(sound with { Levels = retuned }));
        Assert.Equal((STATE.LOCAL, 9), (festival.ConfiguredRemotely, festival.FoodFestivalLevels[0].Levels[0].QueueTime));

        void Keep(string json) =>
            new FoodFestivalData(rig.Progress, rig.Game, Festival.Serialize(local: true) with { Json = json }).ApplyKeptConfiguration();
    }

    /// <summary>
    /// Gives all three events one period of fourteen days, the end excluded, while each keeps its
    /// own levels. Dates other than the ones before make an event start over.
    /// </summary>
    private void OpenMaps(int fromDay = 0)
    {
        var (game, start, end) = (rig.Game, today.AddDays(fromDay), today.AddDays(fromDay + 14));
        game.FoodTruckFromPlayFab(new PlayFabFoodTruck(game.FoodTruck, start, end));
        game.SeasonalEventFromPlayFab(new PlayFabFoodTruck(game.SeasonalEvent, start, end));
        game.FoodFestivalFromPlayFab(new PlayFabFoodFestival(game.FoodFestival, start, end));
    }
}
