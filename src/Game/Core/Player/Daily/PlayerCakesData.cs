namespace SkilletStreet.Game.Core.Player.Daily;

/// <summary>The cake giveaway on the map: how far it is upgraded, and when it last gave.</summary>
public sealed class PlayerCakesData
{
    public PlayerCakesData(SerializablePlayerCakesData? record = null)
    {
        if (record is not { CakeLastTime: { } lastTime })
            return;
        // A level past the top is read as the top where it is used; below the first there is nothing to read.
        CakesLevel = Math.Max(0, record.CakesLevel);
        if (CakesLevel != record.CakesLevel)
            Saved.Mend($"The saved cake level {record.CakesLevel} is below the first, and is read as 0.");
        CakeLastTime = lastTime.ToDateTime();
    }

    public Signal<bool> OnCakesDataChanged { get; } = new();

    public int CakesLevel { get; private set; }
    public DateTime CakeLastTime { get; private set; }

    public void SetLastTime(DateTime date)
    {
        CakeLastTime = date;
        OnCakesDataChanged.Raise(true);
    }

    public void UpgradeCake()
    {
        CakesLevel = Owned.Add(CakesLevel, 1);
        OnCakesDataChanged.Raise(true);
    }

    public SerializablePlayerCakesData Serialize() => new() { CakesLevel = CakesLevel, CakeLastTime = new(CakeLastTime) };
}
