namespace SkilletStreet.Desktop;

/// <summary>There is no display, or it cannot do what the game needs.</summary>
public sealed class DisplayException(string message) : Exception(message);
