namespace SkilletStreet.Engine.Assets;

/// <summary>A shipped file is missing or wrong. The message names it and is fit to show as it stands.</summary>
public class AssetException(string message, Exception? cause = null) : Exception(message, cause);
