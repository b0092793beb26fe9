namespace SkilletStreet.Game.Widgets.Characters;

/// <summary>Who can appear. Each name is a skin of the rig and, but for the winter outfits, a sheet under art/characters.</summary>
public static class Cast
{
    public const string Rig = "person";
    public const string Chef = "rosa";
    public const string Waiter = "milo";
    public const string Mentor = "augie";

    private const string Winter = "-winter";

    public static IReadOnlyList<string> Customers { get; } =
        ["poppy", "marcus", "edith", "kenji", "amara", "walt", "mei", "diego", "noor", "finn", "priya", "theo"];

    public static string Customer(int index, bool seasonal = false) => seasonal ? Customers[index] + Winter : Customers[index];

    /// <summary>The sprite of someone's head, 128 units square.</summary>
    public static string Icon(string who) =>
        who.EndsWith(Winter, StringComparison.Ordinal) ? $"characters/{who[..^Winter.Length]}/icon{Winter}" : $"characters/{who}/icon";
}
