using SkilletStreet.Game.Retention.Rewards;
using SkilletStreet.Game.Services.Analytics;
using SkilletStreet.Game.WorldMap.Tasks.Challenges;
using static SkilletStreet.Game.Core.Player.Worlds.RestaurantData;

namespace SkilletStreet.Game.WorldMap.Tasks;

/// <summary>The pending tasks of the newest restaurant, and its reward once there are none left.</summary>
public sealed partial class TaskPanel : MapWindow
{
    public const string RewardFile = "content/restaurant-reward.json";

    /// <summary>Raised once for a restaurant, after its completion reward has been paid.</summary>
    public static readonly Broadcast OnCompleteRestaurantTask = new();

    private const float Beat = 0.5f;

    private readonly DailyLoginReward completeRestaurantBundle = Stage.Assets.Read<DailyLoginReward>(RewardFile);
    private TaskSO[] tasks = [];

    /// <summary>False while a paid task is being ticked off.</summary>
    public bool CanRedeem { get; private set; } = true;

    private int CompleteTaskCount => tasks.Count(task => !task.EnableTask);

    // The player may be looking at an earlier restaurant, whose reward is long paid.
    private static RestaurantSO Newest =>
        GameController.Instance.CurrentWorld.Restaurants[Progress.CurrentWorldData.GetLastRestaurantUnlocked()];

    public void OpenWindow() => Open(justPaid: null);

    public void OpenFromCompleteTask(TaskSO? task)
    {
        if (task is not null)
            Open(task);
    }

    public void ClosePanel() => Close();

    public void ClaimReward()
    {
        var newest = Newest;
        completeRestaurantBundle.ConsumeReward();
        newest.RestaurantData.FullRestaurantReward = RESTAURANT_REWARD.GIVEN;
        GameController.Instance.DataManager.RequestLocalSave();
        FirebaseManager.Instance.LogSimpleEvent($"FinishW{Progress.CurrentWorldIndex + 1}R{newest.RestaurantIndex + 1}");
        OnCompleteRestaurantTask.Raise();
    }

    // Hiding ends the routines wherever they were.
    protected override void OnDisable() => (Closer.Enabled, CanRedeem) = (true, true);

    private void Open(TaskSO? justPaid)
    {
        Show();
        var restaurant = Newest;
        tasks = restaurant.Task;
        popup.Title.Localize(restaurant.LocalizationKey);
        plotNumber.SetNumber(restaurant.RestaurantIndex + 1);
        keys.Label.SetNumber(restaurant.RestaurantData.CurrentAvailableKeys);
        InitPanel(justPaid);
        ShowChallenges(restaurant);
        SelectTab(0);
    }

    private void ShowChallenges(RestaurantSO restaurant)
    {
        var challenges = Challenge.Of(restaurant);
        foreach (var (row, challenge) in challengeRows.Zip(challenges))
            row.Show(challenge);
        challengeSummary.Localize("Challenge.Summary", challenges.Count(challenge => challenge.IsComplete), challenges.Length);
    }

    private void InitPanel(TaskSO? justPaid)
    {
        var pending = tasks.Where(task => task.EnableTask).Take(taskElements.Length).ToArray();
        foreach (var (index, row) in taskElements.Index())
        {
            row.Node.Active = index < pending.Length;
            if (index < pending.Length)
                row.UpdateTask(pending[index]);
        }

        allDone.Active = pending.Length == 0;
        UpdateProgressBar();
        if (justPaid is null || pending.Length < 2)
            return;

        Run(GrowBar());
        var paidRow = tasks.Take(justPaid.TaskIndex).Count(task => task.EnableTask);
        if (paidRow < pending.Length)
            Run(TickOff(taskElements[paidRow], justPaid, pending[paidRow]));
    }

    private void UpdateProgressBar()
    {
        progressBar.Show(CompleteTaskCount, tasks.Length);
        claimTaskButton.Active = allDone.Active && Newest.RestaurantData.FullRestaurantReward == RESTAURANT_REWARD.NONE;
    }

    private void SelectTab(int tab) => (tabs.Selected, taskPanel.Active, challengePanel.Active) = (tab, tab == 0, tab == 1);

    private void ClaimAllTaskCompleteReward()
    {
        Newest.RestaurantData.FullRestaurantReward = RESTAURANT_REWARD.GIVING;
        ClosePanel();
        var reward = Stage.Single<GlobalReward>();
        reward.CurrencyUI.DontUpdateNextGems();
        reward.CurrencyUI.DontUpdateNextLives();
        reward.ShowCompleteRestaurant(completeRestaurantBundle, ClaimReward);
    }

    private IEnumerator<Wait> GrowBar()
    {
        var done = CompleteTaskCount;
        progressBar.Show(done - 1, tasks.Length);
        yield return Wait.Seconds(Beat);
        progressBarParticles.Play();
        yield return Tween.Scaled(Beat, t => progressBar.Value = (done - 1 + t) / tasks.Length);
        progressBar.Show(done, tasks.Length);
    }

    private IEnumerator<Wait> TickOff(TaskElement row, TaskSO paid, TaskSO next)
    {
        row.UpdateTask(paid);
        CanRedeem = false;
        Closer.Enabled = false;
        yield return Wait.Seconds(Beat);
        row.TriggerAnimation();
        yield return Wait.Until(() => row.FinishAnimation);
        row.UpdateTask(next);
        CanRedeem = true;
        yield return Wait.Seconds(Beat);
        Closer.Enabled = true;
    }
}
