namespace SkilletStreet.Game.Core.Player.Wallet;

/// <summary>A bundle of things to give the player. Every reward in the game is one, not only those of the login calendar.</summary>
public sealed class DailyLoginReward
{
    public const int VectorLength = 12;

    public static readonly Broadcast OnConsumeDailyReward = new();

    // The properties below stand in the order of the reward vector, which is not the order of POWERUPS.
    private int[] amounts = new int[VectorLength];

    public int Coins { get => amounts[0]; set => amounts[0] = value; }
    public int Gems { get => amounts[1]; set => amounts[1] = value; }
    public int Hearts { get => amounts[2]; set => amounts[2] = value; }
    public int TimePowerUp { get => amounts[3]; set => amounts[3] = value; }
    public int CustomerPowerUp { get => amounts[4]; set => amounts[4] = value; }
    public int CoinsMultiplierPowerUp { get => amounts[5]; set => amounts[5] = value; }
    public int InstantCookPowerUp { get => amounts[6]; set => amounts[6] = value; }
    public int NoBurnPowerUp { get => amounts[7]; set => amounts[7] = value; }
    public int CakePowerUp { get => amounts[8]; set => amounts[8] = value; }
    public int FreezePowerUp { get => amounts[9]; set => amounts[9] = value; }

    /// <summary>In minutes.</summary>
    public int InfiniteLivesTime { get => amounts[10]; set => amounts[10] = value; }

    public int SecondChance { get => amounts[11]; set => amounts[11] = value; }

    public int[] AsRewardArray() => [.. amounts];

    /// <summary>The boosts alone, indexed by <see cref="POWERUPS"/>.</summary>
    public int[] GetPowerupArray() =>
        [TimePowerUp, CustomerPowerUp, CoinsMultiplierPowerUp, InstantCookPowerUp, NoBurnPowerUp, FreezePowerUp, SecondChance];

    /// <summary>Overwrites every amount from a reward vector. Entries that it lacks count as 0.</summary>
    public void RemoteConfig(int[] values) => amounts = Saved.Fitted(values, VectorLength);

    public DailyLoginReward Doubled() => new() { amounts = [.. amounts.Select(amount => Owned.Add(amount, amount))] };

    public void ConsumeReward()
    {
        GameController.Instance.PlayerData.Grant(Coins, Gems, Hearts, GetPowerupArray(), CakePowerUp, InfiniteLivesTime);
        OnConsumeDailyReward.Raise();
    }
}
