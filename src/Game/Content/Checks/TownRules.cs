/*
 * Checks each restaurant's town.json so that its task costs come out even with its keys and its
 * decorations have a state for every step. Check walks the restaurants, then their tasks, then
 * their decorations, and reports under the name of the task or decoration concerned.
 */
namespace SkilletStreet.Game.Content.Checks;

/// <summary>A restaurant's keys pay for exactly its tasks, and every task has something to show for it.</summary>
public sealed class TownRules : IContentRule
{
    public void Check(ContentReview review)
    {
        foreach (var restaurant in review.Content.Restaurants)
        {
            var file = review.In(restaurant, "town.json");
            var (cost, keys) = (restaurant.Task.Sum(task => task.TaskCost), restaurant.Levels.Length);
            // One key is counted per level, so 12 levels need task costs that add up to exactly
            // 12.
            file.Require(cost == keys, $"the tasks cost {cost} keys, but the levels give {keys}");
            foreach (var task in restaurant.Task)
            {
                var place = file.At($"task {task.TaskIndex + 1}");
                place.Require(task.TaskCost > 0, "a task costs at least one key");
                place.Uses(AssetKind.Text, task.Description);
            }

            foreach (var deco in restaurant.Deco)
            {
                var (place, tasks) = (file.At($"decoration {deco.Name}"), restaurant.Task.Count(task => task.DecoTask == deco));
                // State 0 comes before any task, and each task that points at this decoration adds
                // one, so 2 tasks need 3 states.
                place.Require(deco.DecoState.Length == tasks + 1, $"with {tasks} tasks it needs {tasks + 1} states");
                // Skip(1) lets the unpaid first state go without icons.
                place.Require(deco.DecoState.Skip(1).All(state => state.Icons.Length > 0), "a state that is paid for needs a variant");
                place.Uses(AssetKind.Sprite, deco.DecoState.SelectMany(state => state.Icons));
            }
        }
    }
}
