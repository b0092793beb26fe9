namespace SkilletStreet.Game.Core.Player.Worlds;

public sealed class DecoData()
{
    public DecoData(SerializableDecoData record) : this() => (CurrentLevel, CurrentState) = record;

    /// <summary>The variant the player chose.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>The stage it is built to: one more for each of its tasks that is done.</summary>
    public int CurrentState { get; set; }

    public SerializableDecoData Serialize() => new(CurrentLevel, CurrentState);
}
