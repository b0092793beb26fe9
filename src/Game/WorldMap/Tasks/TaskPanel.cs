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

    private void Open(TaskSO? justPaid)
    {
        Show();
        StopRoutines();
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
        var pending = Pending(task => task.EnableTask);
        var ticking = justPaid is not null && pending.Length >= 2;
        // Until it is ticked off, the list stands as it was when the task was paid, so that no task shows twice or not at all.
        var before = ticking ? Pending(task => task.EnableTask || task == justPaid) : pending;
        ShowRows(before, redraw: true);
        UpdateProgressBar();
        if (!ticking)
            return;

        Run(GrowBar());
        if (Array.IndexOf(before, justPaid) is var paidRow and >= 0)
            Run(TickOff(taskElements[paidRow], pending));
    }

    private TaskSO[] Pending(Func<TaskSO, bool> shown) => [.. tasks.Where(shown).Take(taskElements.Length)];

    // Unless redrawn, a row that already shows its task is left as it is, so that only those that move slide in.
    private void ShowRows(TaskSO[] shown, bool redraw)
    {
        foreach (var (index, row) in taskElements.Index())
        {
            if (index >= shown.Length)
                row.Node.Active = false;
            else if (redraw || !row.Node.Active || row.Task != shown[index])
                row.UpdateTask(shown[index]);
        }
        allDone.Active = shown.Length == 0;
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

    // However it ends, redeeming and closing come back: a routine that stops runs its finally.
    private IEnumerator<Wait> TickOff(TaskElement row, TaskSO[] after)
    {
        (CanRedeem, Closer.Enabled) = (false, false);
        try
        {
            yield return Wait.Seconds(Beat);
            // A row on a tab that is not shown has nothing to play.
            if (row.Node.IsShown)
            {
                row.TriggerAnimation();
                yield return Wait.Until(() => row.FinishAnimation);
            }
            ShowRows(after, redraw: false);
            CanRedeem = true;
            yield return Wait.Seconds(Beat);
        }
        finally
        {
            (CanRedeem, Closer.Enabled) = (true, true);
        }
    }
}
