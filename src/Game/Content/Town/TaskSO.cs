namespace SkilletStreet.Game.Content.Town;

/// <summary>A job paid with a restaurant's keys, which moves one of its decorations to the next state.</summary>
public sealed class TaskSO
{
    /// <summary>A text key.</summary>
    public required string Description { get; init; }
    public required DecoSO DecoTask { get; init; }
    public int TaskCost { get; init; }
    public int TaskIndex { get; private set; }
    public RestaurantSO Restaurant { get; private set; } = null!;
    public bool EnableTask => !Restaurant.RestaurantData.GetTaskState(TaskIndex);

    public void CompleteTask() => Restaurant.RestaurantData.CompleteTask(DecoTask.DecoIndex, TaskIndex, TaskCost);

    public void Init(int taskIndex, RestaurantSO restaurant) => (TaskIndex, Restaurant) = (taskIndex, restaurant);
}
