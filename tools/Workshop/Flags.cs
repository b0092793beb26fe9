/*
 * Builds options shared by several commands. Each call gives a new option, which the command keeps
 * in order to read its value back. Text that does not parse becomes an error on the argument.
 */
using System.CommandLine;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Workshop;

/// <summary>Flags that several commands take.</summary>
public static class Flags
{
    public static Option<int> Seed() => new("--seed") { Description = "The same seed plays the same game", DefaultValueFactory = _ => 1 };

    public static Option<float> Pace() => new("--pace")
    {
        Description = "Seconds a tap",
        DefaultValueFactory = _ => Hand.Quick,
        CustomParser = argument =>
        {
            // The negated range also turns away NaN, which no comparison accepts; 0.05 and 10
            // themselves pass.
            if (!float.TryParse(argument.Tokens[0].Value, out var pace) || pace is not (>= 0.05f and <= 10))
                argument.AddError("--pace is 0.05 to 10 seconds.");
            return pace;
        },
    };

    public static Option<WindowSize> Size() => new("--size")
    {
        Description = "The window, in pixels",
        HelpName = "WxH",
        DefaultValueFactory = _ => new WindowSize(1280, 720),
        CustomParser = argument =>
        {
            var size = WindowSize.Parse(argument.Tokens[0].Value);
            if (size is null)
                argument.AddError("--size is written like 1280x720.");
            // The default only fills the return value after an error has been added.
            return size ?? default;
        },
    };
}
