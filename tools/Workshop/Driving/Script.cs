/*
 * Reads commands one to a line and carries them out on a game in order, stopping at the first that
 * fails. Run splits a line into words, Obey picks the command by its first word and the number of
 * words, and the small parsers turn words into numbers, points and spans. They all fail with a
 * PlayException, to which Run adds the line.
 */
using System.Globalization;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Driving;

/// <summary>Plays a game from lines of text. '#' starts a comment.</summary>
public sealed class Script(HeadlessGame game, TextWriter output)
{
    /// <summary>
    /// Shown both in the help of the drive command and in the error for an unknown line, so a new
    /// command in Obey needs its entry here.
    /// </summary>
    public const string Help = "tap NAME, tap X Y, drag X Y X Y, wheel N, key Escape, wait SECONDS, until NAME, clock +1d, "
        + "autoplay, restart, kill, dump, state, shot FILE";

    /// <summary>Gives the number of commands it ran.</summary>
    public int Run(string text)
    {
        var ran = 0;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Everything after the first '#' is lost, so no argument can contain one. Trimming
            // also removes the carriage return of a Windows line end.
            var words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words is [])
                continue;
            try
            {
                Obey(words);
                ran++;
            }
            catch (PlayException error)
            {
                throw new PlayException($"line {index + 1}, '{line.Trim()}': {error.Message}");
            }
        }
        return ran;
    }

    /// <summary>
    /// The invariant culture makes 0.5 read the same on every machine.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw new PlayException($"'{word}' is not a number");

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The switch binds tighter than the product, so the last letter gives the unit and the rest
    /// its factor: +1d is one day ahead, and -2h is two hours back.
    /// </summary>
    private static TimeSpan Span(string word) => Number(word[..^1]) * word[^1] switch
    {
        'd' => TimeSpan.FromDays(1),
        'h' => TimeSpan.FromHours(1),
        'm' => TimeSpan.FromMinutes(1),
        's' => TimeSpan.FromSeconds(1),
        _ => throw new PlayException($"'{word}' must end in d, h, m or s"),
    };

    private void Obey(string[] words)
    {
        // The switch only chooses; arguments are parsed when the command is called below. An
        // unknown key name fails its guard and falls through to the last case, which lists the
        // commands.
        Action command = words switch
        {
            ["tap", var name] => () => game.Tap(name),
            ["tap", var x, var y] => () => game.Tap(Point(x, y)),
            ["drag", var x, var y, var toX, var toY] => () => game.Drag(Point(x, y), Point(toX, toY)),
            ["wheel", var notches] => () => game.Send(InputEvent.Wheel(game.Runtime.Input.Pointer, Number(notches))),
            ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key) => () => game.Press(key),
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", var name] => () => game.UntilSeen(name, seconds: 300),
            ["clock", var span] => () => game.Clock.AdjustTime(game.Clock.GetUtcNow() + Span(span)),
            ["autoplay"] => () => output.WriteLine(game.Autoplay()),
            ["state"] => () => output.WriteLine(State()),
            ["restart"] => game.Restart,
            ["kill"] => Crash,
            ["dump"] => () => output.WriteLine(game.Dump()),
            ["shot", var file] => () => game.SaveShot(file),
            _ => throw new PlayException($"not one of: {Help}"),
        };
        command();
    }

    private string State()
    {
        var (player, progress, achievements) = game.Player.Serialize(local: true).ToJson();
        // The three parts go in without quotes, as they are JSON already.
        return $$"""{"player":{{player}},"progress":{{progress}},"achievements":{{achievements}}}""";
    }

    private void Crash()
    {
        game.Kill();
        game.Restart();
    }
}
