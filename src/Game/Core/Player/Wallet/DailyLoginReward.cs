namespace SkilletStreet.Game.Core.Player.Wallet;

/// <summary>A bundle of things to give the player.</summary>
public sealed class DailyLoginReward
{
    private int[] amounts = [];

    public int[] AsRewardArray() => [.. amounts];

    public void RemoteConfig(int[] values) => amounts = [.. values];
}
