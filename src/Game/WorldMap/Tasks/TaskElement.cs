namespace SkilletStreet.Game.WorldMap.Tasks;

/// <summary>One row of the task window.</summary>
public sealed partial class TaskElement(TaskPanel taskPanel) : View
{
    /// <summary>The player lacks the keys for a task and agreed to go and win some.</summary>
    public static readonly Broadcast OnNeedStars = new();

    private TaskSO task = null!;

    public bool FinishAnimation { get; private set; }

    public TaskSO? Task => task;

    public void UpdateTask(TaskSO shown)
    {
        task = shown;
        icon.Sprite = task.DecoTask.DecoState[^1].Icons[0];
        description.Localize(task.Description);
        redeemButton.Label.SetNumber(task.TaskCost);
        redeemButton.Color = IsAffordable ? Palette.Go : Unaffordable;
        Node.Active = true;
        animator.Play(Idle);
        FinishAnimation = false;
    }

    // After the play, since a tick cut short by it tells of its end.
    public void TriggerAnimation()
    {
        animator.SetTrigger("Enable");
        FinishAnimation = false;
    }

    private bool IsAffordable => task.Restaurant.RestaurantData.CurrentAvailableKeys >= task.TaskCost;

    private void OnFinishAnimation() => FinishAnimation = true;

    // While a paid task is ticked off the button lets presses go, without a sound.
    private void OnRedeemTask()
    {
        GameController.Instance.PlayerData.Progress.SetCurrentRestaurantIndex(task.Restaurant.RestaurantIndex);
        if (!IsAffordable)
        {
            PopUpManager.Instance.PromptPopUp(
                Localization.GetString("MoreStars.Title"), Localization.GetString("MoreStars.Description"), FindKeys);
            return;
        }

        var group = Stage.Single<WorldMenuController>().Restaurants[task.Restaurant.RestaurantIndex];
        group.DecoElements[task.DecoTask.DecoIndex].OpenFromTask(task);
        taskPanel.ClosePanel();
    }

    private void FindKeys()
    {
        OnNeedStars.Raise();
        taskPanel.ClosePanel();
    }
}
