/*
 * Runs the map screen of a road event, from building its stops to opening the panel that starts a
 * level. SetUp creates the panel, buttons, rewards and truck from FoodTruckData; ThingsOnSceneHide
 * needs these and picks the one thing to do next: go home, explain, pay, lap or drive on. The
 * drive and a button's callback both end in OpenLevel, which lets through only the current level
 * of an unfinished road. Subclasses change the data, guests and looks through the virtual members.
 */
using SkilletStreet.Game.Events.Maps;
using SkilletStreet.Game.Events.Panels;
using SkilletStreet.Game.Events.Roads.Panels;
using SkilletStreet.Game.Retention.Quests;
using SkilletStreet.Game.WorldMap.Overlay;

namespace SkilletStreet.Game.Events.Roads.Map;

/// <summary>A road's map: levels in a row, a truck that drives to the next of them, and a prize at the end.</summary>
public partial class FoodTruckWorldMenuController(EventTheme theme) : EventMapController(theme, WORLD_INTERFACE_MODE.FOODTRUCK)
{
    private const float DelayBetweenActivation = 0.15f;

    /// <summary>
    /// OpenLevel reads it, so SetUp has to run before a level can be opened.
    /// </summary>
    private FoodTruckLevelPanel levelPanel = null!;

    public FoodTruckWorldMenuController() : this(EventTheme.Truck)
    {
    }

    /// <summary>A map shows its own event, whichever others are running.</summary>
    public virtual FoodTruckData FoodTruckData => Game.PlayerData.FoodTruckData;

    /// <summary>
    /// Index i is level i; empty until SetUp fills it.
    /// </summary>
    public FoodTruckLevelButton[] LevelButtons { get; private set; } = [];

    /// <summary>Null on a map where nothing drives.</summary>
    public Truck? Truck { get; private set; }

    protected virtual CustomerTemplate[] Customers => Game.Customers.GetCustomers(0);
    protected virtual string ExplanationKey => "ExplainTruck.Description";

    /// <summary>Whether a finished road only drives its lap, even past a gift still owed.</summary>
    protected virtual bool LapsWhenFinished => true;

    public override void FindPlayableLevel() => OpenLevel(FoodTruckData.CurrentLevel);

    public void FindLevelForQuest()
    {
        if (FoodTruckData.Finished)
            TravelPrompt.Ask(Game.PlayerData.Progress.CurrentWorldIndex);
        else
        {
            // The truck's level is the one found, and the quest panel would hide it.
            FindPlayableLevel();
            WorldInterface.DailyQuestController.ClosePanel();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(DailyQuestController.OnFindLevelForQuest, FindLevelForQuest);
    }

    protected override void SetUp()
    {
        levelPanel = WorldInterface.AddWindow(new FoodTruckLevelPanel(Theme, FoodTruckData, Customers));
        WorldInterface.PlayButton.Active = !FoodTruckData.Finished;
        LevelButtons = [.. Layout.Buttons.Select(PutUpButton)];
        InitLevelButtons();
        CheckEnableLevelButtons();
        SetUpRewards();
        if (Layout.Vehicle is { } vehicle)
        {
            Truck = Map.Standing.Spawn(new Truck(Theme, vehicle));
            // Stop k + 1 is level k's, so CurrentLevel used as a stop is the one before the level
            // to play: at level 3 the truck stands at stop 3, then drives to stop 4. A
            // LevelBeforeLosing other than -1 is used instead, so the drive starts from there.
            Truck.SetTruckPosition(FoodTruckData.LevelBeforeLosing != -1 ? FoodTruckData.LevelBeforeLosing : FoodTruckData.CurrentLevel);
        }

        // Cleared only once the truck has been placed by it.
        FoodTruckData.ResetLevelBeforeLosing();
        // The cast keeps the fraction: level 3 of 12 gives 0.25, where integer division would give
        // 0.
        MapScroll.Progress = (float)FoodTruckData.CurrentLevel / LevelButtons.Length;
    }

    /// <summary>
    /// The first case that holds wins, so the order matters: an unpaid final reward comes before
    /// the lap, and a checkpoint's gift before the drive. With LapsWhenFinished false, a finished
    /// road still gets to CheckGiveReward but selects no level.
    /// </summary>
    protected override void ThingsOnSceneHide()
    {
        if (!FoodTruckData.IsAvailable())
            GoHome();
        else if (FoodTruckData.IsNew)
            WorldInterface.AddWindow(new ExplainEventPanel(Theme, ExplanationKey, AcceptExplainFoodTruckPanel)).Open();
        else if (FoodTruckData is { Finished: true, FinalRewardGiven: false })
            GiveFinishReward();
        else if (FoodTruckData.Finished && LapsWhenFinished)
            StartVictoryLap();
        else if (!CheckGiveReward() && !FoodTruckData.Finished)
            SelectLevel(FoodTruckData.CurrentLevel);
    }

    protected virtual void InitLevelButtons()
    {
        foreach (var (index, button) in LevelButtons.Index())
        {
            var checkpoint = FoodTruckData.EventLevels.IsCheckpoint(index);
            var (circle, glow) = checkpoint
                ? ("stop-checkpoint", FoodTruckLevelButton.CheckpointGlow)
                : ("stop", FoodTruckLevelButton.NormalGlow);
            button.UpdateLevel(Theme.Sprite(circle), glow, FontOf(index), grey: index > FoodTruckData.CurrentLevel);
        }
    }

    /// <summary>Levels ahead are faded; of the rest, a checkpoint's number stands out.</summary>
    protected StopFont FontOf(int index) =>
        index > FoodTruckData.CurrentLevel ? StopFont.Grey
        : FoodTruckData.EventLevels.IsCheckpoint(index) ? StopFont.Checkpoint
        : StopFont.Normal;

    /// <summary>The road shows its levels up to the next checkpoint, and none beyond a gift that is still to be opened.</summary>
    protected virtual void CheckEnableLevelButtons()
    {
        // A result of 0 or more is the level whose gift waits, and the road stops there; a
        // negative one means no gift. With 4 pending, buttons 0 to 4 show.
        var last = FoodTruckData.CheckGiveReward() is >= 0 and var pending ? pending : FoodTruckData.GetMaxEnableLevel();
        foreach (var (index, button) in LevelButtons.Index())
            button.Node.Active = index <= last;
    }

    private FoodTruckLevelButton PutUpButton(Vector2 place, int index)
    {
        var button = new FoodTruckLevelButton(index, FoodTruckData, rewardBubble, () => OpenLevel(index));
        Map.Floating.Add(button.Node.At(place));
        return button;
    }

    private void AcceptExplainFoodTruckPanel()
    {
        // Cleared before the second call, which would otherwise open the explanation again.
        FoodTruckData.IsNew = false;
        Game.DataManager.RequestLocalSave();
        ThingsOnSceneHide();
    }

    private void SelectLevel(int index) => Run(MoveTruckToLevel(index));

    private IEnumerator<Wait> MoveTruckToLevel(int index)
    {
        if (Truck is not null)
            yield return Wait.For(Truck.MoveTruckToLevel(index));
        OpenLevel(index);
    }

    private void OpenLevel(int index)
    {
        // The IsLive test keeps the truck's arrival from filling the panel again if the player
        // opened it during the drive.
        if (index == FoodTruckData.CurrentLevel && !FoodTruckData.Finished && !levelPanel.IsLive)
            levelPanel.UpdateLevelDetails(index, FoodTruckData.EventLevels.Levels[index]);
    }

    private void StartVictoryLap() => Truck?.Run(Truck.MoveTruckInfinitely());

    private IEnumerator<Wait> DelayActiveButtons(int max)
    {
        // The argument is an index, hence the + 1: 4 takes buttons 0 to 4. The filter is evaluated
        // as the loop advances, so a button that is already shown costs no delay.
        foreach (var button in LevelButtons.Take(max + 1).Where(button => !button.Node.Active))
        {
            button.Node.PopIn();
            AudioManager.Instance.PlayUiClip("pop");
            yield return Wait.Seconds(DelayBetweenActivation);
        }
    }
}
