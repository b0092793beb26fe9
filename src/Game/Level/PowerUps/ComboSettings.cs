namespace SkilletStreet.Game.Level.PowerUps;

/// <summary>combo.json: the seconds within which the next sale must follow, and the coins that each step of a combo pays.</summary>
public sealed record ComboSettings(float TimeBetweenProducts, int[] ComboCoins)
{
    public const string File = "content/combo.json";
    public const int Steps = 5;

    public static ComboSettings Load(AssetFolder assets) => assets.Read<ComboSettings>(File);
}
