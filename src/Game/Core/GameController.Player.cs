/*
 * Gives access to the player's saved tree and to the food truck, seasonal event and festival
 * content. The three remote configurations follow one path: the content object is offered the
 * configuration first, and the player's record takes it only when that returns true. The save
 * manager is held here and disposed with the controller.
 */
using SkilletStreet.Game.Events;
using SkilletStreet.Game.Events.Festival;
using SkilletStreet.Game.Events.Roads;
using SkilletStreet.Game.Retention.Piggy;
using SkilletStreet.Game.Retention.Quests;

namespace SkilletStreet.Game.Core;

public sealed partial class GameController
{
    public DataManager DataManager { get; }

    /// <summary>Ask each time: the tree is replaced on a load, a cloud override and a reset.</summary>
    public NewPlayerData PlayerData => DataManager.PlayerData;

    /// <summary>
    /// Read through PlayerData on each call, so it follows a replaced tree; don't keep the result.
    /// </summary>
    public DailyQuestManager DailyQuestManager => PlayerData.QuestManager;

    public PiggyBank PiggyBank => PlayerData.PiggyBank;

    public FoodTruckLevels FoodTruck { get; set; } = new(FoodTruckLevels.FOODTRUCK_TYPE.BASIC, [], new());

    public FoodTruckLevels SeasonalEvent { get; set; } = new(FoodTruckLevels.FOODTRUCK_TYPE.SEASONAL, [], new());

    public FoodFestivalSO FoodFestival { get; set; } = new([], []);

    /// <summary>Without one, events come only from a save that holds them.</summary>
    public EventCalendar? EventCalendar { get; set; }

    public void FoodTruckFromPlayFab(PlayFabFoodTruck configuration)
    {
        // A refused configuration leaves the player's record as it was, so the record does not run
        // ahead of the content.
        if (FoodTruck.ApplyRemoteConfig(configuration, STATE.PLAYFAB))
            PlayerData.FoodTruckData.SetFoodTruckData(configuration);
    }

    public void SeasonalEventFromPlayFab(PlayFabFoodTruck configuration)
    {
        if (SeasonalEvent.ApplyRemoteConfig(configuration, STATE.PLAYFAB))
            PlayerData.SeasonalEventData.SetFoodTruckData(configuration);
    }

    public void FoodFestivalFromPlayFab(PlayFabFoodFestival configuration)
    {
        if (FoodFestival.RemoteConfig(configuration, STATE.PLAYFAB))
            PlayerData.FoodFestivalData.Init(configuration);
    }

    protected override void OnDestroy() => DataManager.Dispose();
}
