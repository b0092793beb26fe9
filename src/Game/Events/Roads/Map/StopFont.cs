namespace SkilletStreet.Game.Events.Roads.Map;

/// <summary>How a stop's number is lettered: a checkpoint's stands out, and one still ahead is faded.</summary>
public enum StopFont
{
    Normal,
    Checkpoint,
    Grey,
}
