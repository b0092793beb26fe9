/*
 * Turns a short story such as "pancake juice win" into the events a level would raise, in the
 * order of its words. Happen splits the story, ActionOf finds the event for a word, and the
 * listeners run as it is raised. A level must be open first, since some words look up a customer,
 * cooker or plate in it.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.Level.Customers;
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Plates;
using SkilletStreet.Game.Level.PowerUps;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.Retention;

/// <summary>Tells the listeners of a real level what happened in it, one word at a time, without playing it.</summary>
internal static class LevelEvents
{
    public static HeadlessGame OpenLevel() => new HeadlessGame().OpenLevel(new Career(Level: 8));

    public static void Happen(string story)
    {
        foreach (var word in story.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            ActionOf(word)();
    }

    /// <summary>
    /// The last two patterns take exactly two characters: "x4" is a combo of 4 and "#2" the
    /// customer with id 2. The digit is read by its distance from '0', so "x10" matches nothing and
    /// throws.
    /// </summary>
    private static Action ActionOf(string word) => word switch
    {
        "win" => GameManager.OnGameWin.Raise,
        "lose" => GameManager.OnGameLose.Raise,
        "like" => Customer.OnCustomerLike.Raise,
        "pancake" => () => Sell(PlateType.Egg),
        "juice" => () => Sell(PlateType.OrangeJuice),
        "walkout" => () => Customer.OnCustomerGo.Raise(Stage.Single<Customer>()),
        "burn" => () => Cooker.OnBurnCooker.Raise(Stage.Single<Cooker>()),
        "bin-pan" => () => Cooker.OnGarbageCooker.Raise(default),
        "bin-plate" => () => Plate.OnPlateToGarbage.Raise(default),
        "boost-won" => () => GameManager.OnPowerUpUsed.Raise(POWERUPS.NO_BURN, true),
        "boost-lost" => () => GameManager.OnPowerUpUsed.Raise(POWERUPS.NO_BURN, false),
        ['x', var length] => () => ComboPanel.OnCombo.Raise(length - '0', 0),
        ['#', var id] => () => Customer.OnCustomerServed.Raise(id - '0', default),
        _ => throw new ArgumentException($"Nothing called \"{word}\" happens in a level."),
    };

    /// <summary>
    /// Throws if the open level shows no plate of that dish.
    /// </summary>
    private static void Sell(PlateType dish) => GameManager.OnPlateSell.Raise(
        GameManager.Instance.Zones.SelectMany(zone => zone.ShownPlates).First(plate => plate.PlateData.PlateType == dish));
}
