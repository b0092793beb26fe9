using SkilletStreet.Game.Widgets;

namespace SkilletStreet.Workshop.Journeys;

/// <summary>The presses that changed nothing since the screen last changed, by what was pressed.</summary>
/// <param name="patience">Game seconds of presses without an answer, after which no answer is on its way.</param>
internal sealed class Unanswered(double patience)
{
    /// <summary>One press may come just before the answer to an earlier one.</summary>
    private const int Presses = 3;

    private readonly Dictionary<string, (int Count, double Since, string Control, bool ByDesign)> presses = [];

    /// <summary>The controls given up on that should have answered, each once, by the whole path.</summary>
    public List<string> Dead { get; } = [];

    public void Forget() => presses.Clear();

    /// <param name="what">The name it was pressed by.</param>
    /// <param name="control">The node pressed, if it is known.</param>
    public void Note(string what, Node? control, double when)
    {
        var (count, since) = presses.TryGetValue(what, out var earlier) ? (earlier.Count + 1, earlier.Since) : (1, when);
        presses[what] = (count, since, control?.Path ?? what, control is not null && AnswersByItsLooks(control));
    }

    /// <summary>Whether it has taken enough presses, for long enough, and is best left alone until something changes.</summary>
    public bool GaveUpOn(string what, double now)
    {
        if (!presses.TryGetValue(what, out var pressed) || pressed.Count < Presses || now - pressed.Since < patience)
            return false;
        if (!pressed.ByDesign && !Dead.Contains(pressed.Control))
            Dead.Add(pressed.Control);
        return true;
    }

    // A lit tab is where the player already is, and a grey control says that it is out of use.
    private static bool AnswersByItsLooks(Node control)
    {
        if (control.Above<Tabs>() is { } tabs && tabs.Buttons[tabs.Selected] == control)
            return true;
        for (Node? node = control; node is not null; node = node.Parent)
        {
            if (node.Grey)
                return true;
        }
        return false;
    }
}
