using System.CommandLine;

namespace SkilletStreet.Desktop;

/// <summary>The game's and the workshop's command lines: a refused flag says why in one line, with no usage to bury it.</summary>
public static class Refusals
{
    public static int InvokeWithoutUsage(this ParseResult given, InvocationConfiguration? configuration = null)
    {
        if (given.Errors is not [var first, ..])
            return given.Invoke(configuration);
        (configuration?.Error ?? Console.Error).WriteLine(first.Message);
        return 1;
    }
}
