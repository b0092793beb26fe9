/*
 * Builds a restaurant's decorations and the tasks that refer to them. Decorations come first,
 * because each task finds its own by name and keeps the same object that the returned array holds.
 */
namespace SkilletStreet.Game.Content.Reading;

/// <summary>town.json</summary>
internal sealed record TownRecord
{
    public DecoRecord[] Decorations { get; init; } = [];
    public TaskRecord[] Tasks { get; init; } = [];

    public (DecoSO[] Deco, TaskSO[] Tasks) Build(string file)
    {
        var deco = Array.ConvertAll(Decorations, record => record.Build());
        var names = new NameTable<DecoSO>("decoration", file, deco, decoration => decoration.Name);
        // Lazy: the lookups run when the return line spreads the tasks, so an unknown decoration
        // throws there, with the first task named "task 1".
        var tasks = Tasks.Select((task, index) => new TaskSO
        {
            Description = task.Text,
            DecoTask = names.Find(task.Deco, file, $"task {index + 1}"),
            TaskCost = task.Cost,
        });
        return (deco, [.. tasks]);
    }
}

/// <summary><paramref name="States"/> holds, per state, the sprites of its variants.</summary>
internal sealed record DecoRecord(string Name, string[][] States)
{
    public DecoSO Build() => new() { Name = Name, DecoState = Array.ConvertAll(States, icons => new DecoState(icons)) };
}

internal sealed record TaskRecord(string Text, string Deco, int Cost);
