/*
 * Brings a saved reward step or a daily login bundle into one set of amounts, which ConsumeReward
 * grants in a single call and Serialize turns back into a record.
 */
namespace SkilletStreet.Game.Events.Goals;

/// <summary>One reward step. <paramref name="Boosts"/> is indexed by <see cref="POWERUPS"/>, and the time is in minutes.</summary>
public sealed record GameEventReward(int Coins, int Gems, int Hats, int[] Boosts, int Cakes, int InfiniteHatsTime)
{
    public GameEventReward(SerializableGameEventReward record) : this(
        record.Coins, record.Gems, record.Hats, Saved.Fitted(record.Boosts, PlayerInventoryData.PowerupKinds), record.Cakes,
        record.InfiniteHatsTime)
    {
    }

    /// <summary>
    /// The bundle's hearts become hats here, and its infinite lives time becomes infinite hats
    /// time.
    /// </summary>
    public GameEventReward(DailyLoginReward bundle) : this(
        bundle.Coins, bundle.Gems, bundle.Hearts, bundle.GetPowerupArray(), bundle.CakePowerUp, bundle.InfiniteLivesTime)
    {
    }

    /// <summary>
    /// Keeps no note of having been granted: GameEvent.GiveReward sets the flag that prevents a
    /// second claim.
    /// </summary>
    public void ConsumeReward() => GameController.Instance.PlayerData.Grant(Coins, Gems, Hats, Boosts, Cakes, InfiniteHatsTime);

    public SerializableGameEventReward Serialize() =>
        new() { Coins = Coins, Gems = Gems, Hats = Hats, Boosts = [.. Boosts], Cakes = Cakes, InfiniteHatsTime = InfiniteHatsTime };
}
