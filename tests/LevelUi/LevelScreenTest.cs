/*
 * Shared base for tests of the level's screens. It owns one game, keeps ready-made situations and
 * adds helpers for opening, tapping and reading the screen. As xUnit makes an instance per test,
 * Host is new each time, while the static situations are shared and are varied only by copying
 * them.
 */
using SkilletStreet.Game.Level;
using SkilletStreet.Game.LevelUi.Currency;
using SkilletStreet.Workshop.Hosting;

namespace SkilletStreet.Tests.LevelUi;

/// <summary>A game, and the few ways these tests look at it.</summary>
public abstract class LevelScreenTest : IDisposable
{
    protected static readonly Situation Timed = new();
    protected static readonly Situation Queued = new() { Tuning = Situation.Queued };
    protected static readonly Situation Strict = new() { Tuning = Situation.Queued with { NoLeave = true } };
    protected static readonly Situation Long = new() { Tuning = Situation.Timed with { Time = 90, Coins = 60 } };

    protected HeadlessGame Host { get; } = new();

    protected PlayerInventoryData Inventory => Host.Player.Inventory;

    protected int Lives => Host.Player.EnergyData.CurrentEnergy;

    /// <summary>
    /// In derived classes this name means the running level, not the Shift helper of the level
    /// tests. It is looked up at each use, so it follows a newly opened level.
    /// </summary>
    protected static GameManager Shift => GameManager.Instance;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Defines the event scenes before the situation opens, since leaving an event level may lead
    /// to one of them.
    /// </summary>
    protected HeadlessGame Open(Situation situation)
    {
        // The made-up events have no maps of their own.
        foreach (var scene in new[] { SceneNames.FoodTruck, SceneNames.FoodFestival, SceneNames.Seasonal })
            Host.Runtime.Scenes.Define(scene, () => Kit.Screen(new CurrencyUI()));
        return situation.Open(Host);
    }

    /// <summary>
    /// Replaces the situation's Prepare, so a step already set there is lost. A test that needs
    /// both has to write its own.
    /// </summary>
    protected static Situation Owning(Situation situation, POWERUPS boost, int count) =>
        situation with { Prepare = _ => Situation.Own(boost, count) };

    /// <summary>Two clicks on one spot, a frame apart.</summary>
    protected void DoubleClick(string name)
    {
        Host.Until(() => Host.CanTap(name));
        Host.Wait(0.4);
        // The point is worked out once, before the first click. The second click then lands on the
        // same spot even if the button has moved or closed by then.
        var point = Host.TapPoint(Host.Find(name)!)!.Value;
        Host.Tap(point);
        Host.Tap(point);
    }

    protected string[] TextsOf(string name) => [.. Host.TextsOf(name).Where(text => text != "")];

    protected void UntilScene(string scene)
    {
        Host.Until(() => Host.Scene == scene);
        Host.UntilUncovered();
    }
}
