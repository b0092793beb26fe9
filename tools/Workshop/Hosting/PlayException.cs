namespace SkilletStreet.Workshop.Hosting;

/// <summary>The game did not do what a script, a test or the bot was waiting for.</summary>
public sealed class PlayException(string message) : Exception(message);
