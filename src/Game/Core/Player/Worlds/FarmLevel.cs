namespace SkilletStreet.Game.Core.Player.Worlds;

/// <summary>A three-star level that is offered for replay, and the difficulty step it is replayed at.</summary>
public readonly record struct FarmLevel(int Level, int Difficulty)
{
    public static readonly FarmLevel None = new(-1, -1);
}
