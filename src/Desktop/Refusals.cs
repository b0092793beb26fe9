using System.CommandLine;
using System.CommandLine.Invocation;

namespace SkilletStreet.Desktop;

/// <summary>The game's and the workshop's command lines: a refused flag says why in one line, with no usage to bury it.</summary>
public static class Refusals
{
    public static int InvokeWithoutUsage(this ParseResult given, InvocationConfiguration? configuration = null)
    {
        if (given.Action is ParseErrorAction refusal)
            refusal.ShowHelp = false;
        return given.Invoke(configuration);
    }
}
