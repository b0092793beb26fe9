namespace SkilletStreet.Game.Core.Player.Wallet;

/// <summary>
/// An amount the player owns, or a count the save keeps: never below nothing, and stopping at its limit, so that no reward, price
/// or saved value can wrap it round to the other end.
/// </summary>
public static class Owned
{
    public static int Fit(long amount, int limit = int.MaxValue) => (int)Math.Clamp(amount, 0, Math.Max(0, limit));

    /// <summary>What is held after a change, a loss if negative. The part that would pass either end is not held.</summary>
    public static int Add(int held, long change, int limit = int.MaxValue) => Fit(held + change, limit);

    /// <summary>What a reward gives: an amount below nothing gives nothing, rather than taking.</summary>
    public static int Given(int amount) => Math.Max(0, amount);

    /// <summary>A saved amount within its bounds. One outside them was damaged, or written by a version that let it wrap.</summary>
    public static int Read(int saved, string what, int limit = int.MaxValue)
    {
        var fitted = Fit(saved, limit);
        if (fitted != saved)
            Saved.Mend($"The saved {what}, {saved}, is out of range, and is read as {fitted}.");
        return fitted;
    }

    /// <inheritdoc cref="Read(int, string, int)"/>
    public static int[] Read(int[] saved, string what, int limit = int.MaxValue)
    {
        var fitted = Array.ConvertAll(saved, amount => Fit(amount, limit));
        if (fitted.Where((amount, i) => amount != saved[i]).Count() is > 0 and var unfit)
            Saved.Mend($"{unfit} of the saved {what} are out of range, and are read as the nearest within it.");
        return fitted;
    }
}
