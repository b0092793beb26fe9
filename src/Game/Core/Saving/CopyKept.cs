namespace SkilletStreet.Game.Core.Saving;

/// <summary>Whether a save that cannot be used is kept where damaged saves go.</summary>
public enum CopyKept
{
    /// <summary>Kept just now.</summary>
    Now,

    /// <summary>Kept by an earlier run, as it stands.</summary>
    Before,

    /// <summary>The disk refused it.</summary>
    Not,
}
