using Microsoft.Extensions.Logging;

namespace SkilletStreet.Engine.Scenes;

/// <summary>A warning is something the game expects and copes with; an error is a fault, and fails automated play.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message, Exception? cause = null) => Write(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message, Exception? cause) =>
        Runtime.Current.Logger.Log(level, default, message, cause, static (text, _) => text);
}
