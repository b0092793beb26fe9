using Microsoft.Extensions.Logging;

namespace SkilletStreet.Engine.Scenes;

/// <summary>A warning is something the game expects and copes with; an error is a fault, and fails automated play.</summary>
public static class Log
{
    /// <summary>Traces the game's workings step by step; the game's own log keeps it only for a developer.</summary>
    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message, Exception? cause = null) => Write(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message, Exception? cause) =>
        Runtime.Current.Logger.Log(level, default, message, cause, static (text, _) => text);
}
