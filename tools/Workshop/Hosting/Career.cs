using SkilletStreet.Game;
using SkilletStreet.Game.Tutorials;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>A player who has come as far as one level, counted from 0, and has won everything before it.</summary>
public sealed record Career(int World = 0, int Restaurant = 0, int Level = 0)
{
    /// <summary>Every star of the game but the very last.</summary>
    public static Career AtTheEnd(GameContent content)
    {
        var last = content.Restaurants.Last();
        return new Career(last.WorldSettings.WorldIndex, last.RestaurantIndex, last.Levels.Length - 1)
        {
            Stars = LevelSO.Steps - 1,
            TasksDone = int.MaxValue,
        };
    }

    /// <summary>The stars of the level itself, which is also the step that is played next.</summary>
    public int Stars { get; init; }

    /// <summary>The stars of this restaurant's earlier levels. Earlier restaurants have all of theirs.</summary>
    public int StarsBefore { get; init; } = LevelSO.Steps;

    /// <summary>How many of this restaurant's tasks are paid. Earlier restaurants are finished, reward and all.</summary>
    public int TasksDone { get; init; }

    public int Coins { get; init; }

    public int Gems { get; init; }

    /// <summary>The map's tutorials and the first-time hints. A level's own lesson belongs to its step, and still runs.</summary>
    public bool TutorialsSeen { get; init; } = true;

    /// <summary>Leaves a new account's welcome gift in the mail, where it opens over the map.</summary>
    public bool HasMail { get; init; }

    /// <summary>Leaves today's benefit and login reward unclaimed, so that they open over the map.</summary>
    public bool HasDailyGifts { get; init; }

    /// <summary>Leaves the event calendar running. Otherwise the only events are those that <see cref="Arrange"/> starts.</summary>
    public bool LiveEvents { get; init; }

    /// <summary>Any further change to the player, before the scene loads.</summary>
    public Action<NewPlayerData>? Arrange { get; init; }

    /// <summary>Writes the career into a tree, and makes its level the current one.</summary>
    public void ApplyTo(NewPlayerData player)
    {
        // Whoever has come this far has pressed Play.
        if (player.NumberOfSessions == 0)
            player.CountSession();
        var progress = player.Progress;
        foreach (var restaurant in GameController.Instance.Content.Restaurants)
        {
            var place = (restaurant.WorldSettings.WorldIndex, restaurant.RestaurantIndex);
            if (place.CompareTo((World, Restaurant)) > 0)
                break;
            progress.SetCurrentWorldIndex(place.WorldIndex, createNewWorlds: true);
            Win(progress, restaurant, isCurrent: place == (World, Restaurant));
        }

        if (!HasDailyGifts)
            SkipDailyGifts(player);
        progress.SetCurrentLevelIndex(Level);
        progress.CurrentWorldData.SetCoins(Coins);
        player.Inventory.SetGems(Gems);
        if (TutorialsSeen)
            SkipTutorials(player);
        Arrange?.Invoke(player);
    }

    private void Win(PlayerProgressData progress, RestaurantSO restaurant, bool isCurrent)
    {
        progress.SetRestaurant(restaurant.RestaurantIndex, restaurant);
        var levels = progress.CurrentRestaurantData.Levels;
        foreach (var (index, level) in levels.Take(isCurrent ? Level + 1 : levels.Count).Index())
            level.LevelDifficulty = (LEVEL_DIFFICULTY)(!isCurrent ? LevelSO.Steps : index < Level ? StarsBefore : Stars);

        // Again, so that the keys, the open levels and the farm level follow from the stars.
        progress.SetRecountKeys();
        progress.SetRestaurant(restaurant.RestaurantIndex, restaurant);

        foreach (var task in restaurant.Task.Take(isCurrent ? TasksDone : int.MaxValue).Where(task => task.EnableTask))
            task.CompleteTask();
        if (!isCurrent)
            progress.CurrentRestaurantData.FullRestaurantReward = RestaurantData.RESTAURANT_REWARD.GIVEN;
    }

    private static void SkipDailyGifts(NewPlayerData player)
    {
        player.DailyRewardData.LastDayLogin = GameController.Instance.GetTimeWithLocalZoneOffset().DayOfYear;
        if (!player.Subscription.RewardsAvailable())
            return;
        player.Subscription.ClaimReward();
        player.EnergyData.AddInfiniteEnergyTime(-PlayerSubscriptionData.MinutesToGive);
    }

    private static void SkipTutorials(NewPlayerData player)
    {
        var selectorFlags = GameController.Instance.WorldSettings.Select(world => TutorialFlag.WorldSelector(world.WorldIndex));
        foreach (var flag in TutorialFlag.All.Concat(selectorFlags))
            flag.Set();
        player.PiggyBank.TutorialDone();
        player.FirstTimeBurn = player.FirstTimeGarbage = player.FirstLoseTime = player.FirstLoseSecondChance = true;
    }
}
