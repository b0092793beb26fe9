namespace SkilletStreet.Game.WorldMap.Cakes;

/// <summary>The settings of the cake giveaway.</summary>
public sealed class PieceOfCakeSO
{
    /// <summary>Hours between two free claims.</summary>
    public required int HoursBetweenPickup { get; init; }
}
