namespace SkilletStreet.Game.Level.PowerUps;

/// <summary>combo.json: the seconds within which the next sale must follow, the steps that pay, and what each step pays.</summary>
public sealed record ComboSettings(float TimeBetweenProducts, int MinCombo, int MaxCombo, int[] ComboCoins)
{
    public const string File = "content/combo.json";
    public const int Steps = 5;

    public static ComboSettings Load(AssetFolder assets) => assets.Read<ComboSettings>(File);

    /// <summary>The bonus of a step; the steps before <see cref="MinCombo"/> and after <see cref="MaxCombo"/> pay nothing.</summary>
    public int CoinsFor(int step) => step >= MinCombo && step <= MaxCombo ? ComboCoins[step - 1] : 0;
}
