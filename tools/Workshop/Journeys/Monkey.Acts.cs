/*
 * Picks and carries out the monkey's random acts. Act rolls once against the weights in Repertoire
 * and runs the entry it lands on. Nearly all of them go through Do, mostly by way of With, which
 * gives it a description of the act along with the act itself. Some acts only poke at the screen,
 * while PlaySensibly and HeadFor borrow the Hand, LevelBot, Itinerary and Navigator to get further
 * into the game.
 */
using SkilletStreet.Game;
using SkilletStreet.Game.Level;
using SkilletStreet.Platform.Calls;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Journeys;

public sealed partial class Monkey
{
    private static readonly WindowSize[] Windows = [new(1280, 720), new(1024, 768), new(2560, 1080), new(800, 900)];
    /// <summary>
    /// From 24 minutes to 290 days ahead, and two steps back.
    /// </summary>
    private static readonly double[] HoursJumped = [0.4, 3, 25, 25, 24 * 8, 24 * 40, 24 * 290, -1, -30];

    /// <summary>
    /// A space separates the controls of one trip, to be tapped in turn.
    /// </summary>
    private static readonly string[] Destinations =
    [
        "WorldInterface/FoodTruck", "WorldInterface/FoodFestival", "WorldInterface/Seasonal", "GameEvent", "Travel", "Tasks",
        "SettingsButton", "Achievements", "FindLevel KitchenShop", "FindLevel Play", "FindLevel Play", "FindLevel Play",
    ];

    /// <summary>
    /// Holds paths and not nodes, so a control still counts as tried when its scene has been built
    /// anew.
    /// </summary>
    private readonly HashSet<string> tried = [];

    /// <summary>Each with how often it comes.</summary>
    private (int Weight, Action Act)[] Repertoire => field ??=
    [
        (120, TapAControl),
        (16, PlaySensibly),
        (8, () => With(Pick(Destinations), "head for", way => HeadFor(way.Split(' ')))),
        (12, () => Tap(AnyPoint(), "nothing in particular")),
        (8, () => With(Pick(Enum.GetValues<Key>()), "press", game.Press)),
        (2, () => With(Key.Escape, "press", game.Press)),
        (4, () => With((AnyPoint(), AnyPoint()), "drag", way => game.Drag(way.Item1, way.Item2, frames: 4))),
        (3, () => With(random.Next(-5, 6), "wheel", notches => game.Send(InputEvent.Wheel(AnyPoint(), notches)))),
        (1, () => With(Pick(["Rosa", "12", " ", "\u0416\U0001F95E"]), "type", text => game.Send(InputEvent.Typed(text)))),
        (6, () => With(Pick([2, 5, 25]), "wait", seconds => game.Wait(seconds))),
        (3, () => With(Pick(HoursJumped), "move the clock by hours", MoveClock)),
        (5, BreakAService),
        (1, () => With(Pick(Windows), "resize", game.Resize)),
        (1, () => Do("minimise", Minimise)),
        (1, () => Do("restart", game.Restart)),
        (1, () => Do("kill", Crash)),
    ];

    private void Act()
    {
        // Happens before the roll and not instead of it, so an ordinary act still follows.
        if (game.Scene == SceneNames.Init && random.Next(4) == 0)
            Do("get past the title", () => Navigate(() => game.Scene != SceneNames.Init, () => [], "the game"));
        var roll = random.Next(Repertoire.Sum(entry => entry.Weight));
        // Each entry takes its weight off the roll until it falls below zero. A roll of 130 is 10
        // after TapAControl's 120 and -6 after the next 16, so PlaySensibly runs.
        Repertoire.First(entry => (roll -= entry.Weight) < 0).Act();
    }

    /// <summary>
    /// The choice is made before the call, so the description and the act share the same value.
    /// </summary>
    private void With<T>(T choice, string verb, Action<T> act) => Do($"{verb} {choice}", () => act(choice));

    /// <summary>
    /// Points are measured from the middle of the view, hence the shift by a half.
    /// </summary>
    private Vector2 AnyPoint() => game.Runtime.Viewport.Area.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    private void Tap(Vector2 point, string what)
    {
        // Impatient players press twice.
        var times = random.Next(8) == 0 ? 2 : 1;
        for (var tap = 0; tap < times; tap++)
            Do($"tap {what} at {point.X:0} {point.Y:0}", () => game.Tap(point));
    }

    private void TapAControl()
    {
        // Touchables other than buttons count only while a level is running.
        var controls = game.ShownNodes().OfType<Touchable>().Where(node => node is Button || GameManager.Current is not null).ToArray();
        random.Shuffle(controls);

        // Curiosity takes it further than chance would.
        var curious = random.Next(2) == 0;
        // False sorts before true, so a curious monkey tries new controls first. The sort is
        // stable and keeps the shuffled order among equals, which is the whole order when it isn't
        // curious. Controls with no point to tap are passed over.
        var chosen = controls.OrderBy(control => curious && tried.Contains(control.Path))
            .FirstOrDefault(control => game.TapPoint(control) is not null);
        if (chosen is null)
        {
            // Prefers the press the game is asking for to a random point.
            Tap(game.AskedPress() ?? AnyPoint(), "with no control in reach");
            return;
        }
        tried.Add(chosen.Path);
        Tap(game.TapPoint(chosen)!.Value, chosen.Path);
    }

    /// <summary>Chance alone would never win a level, and so never meet what follows.</summary>
    private void PlaySensibly()
    {
        var hand = new Hand(game);
        // A level that can't be paused just now is not handed to the bot. The other branch first
        // obeys what the game asks, and otherwise taps the first control of the route in reach,
        // never paying for an upgrade.
        if (GameManager.Current is { } level && game.CanTap("Pause"))
            Do("play the level", () => new LevelBot(hand, level).Play());
        else if (!SceneLoader.Instance.IsChangingScene)
            Do("do the sensible thing", () => _ = hand.Obey() || new Itinerary(game, mayPay: _ => false).Route().Any(hand.TryTap));
    }

    /// <summary>Closes what is in the way, for a while. Otherwise it would spend its life in the first large window.</summary>
    private void HeadFor(string[] controls)
    {
        // Looks this many times for each control, then moves on to the next even if it was never
        // tapped.
        const int Glances = 30;
        var hand = new Hand(game);
        foreach (var control in controls)
        {
            for (var glance = 0; glance < Glances && !hand.TryTap(control); glance++)
            {
                // One thing per glance: obey the game, else close something, else rest.
                if (!hand.Obey() && !new Navigator(hand).CloseSomething())
                    hand.Rest();
            }
            game.Wait(1);
        }
    }

    /// <summary>
    /// A third of the time the fault is None outright, which lets a broken service recover.
    /// Otherwise it stays as set until this act picks the same service again.
    /// </summary>
    private void BreakAService() => With(
        (Service: Pick(Enum.GetValues<Service>()), Fault: random.Next(3) == 0 ? Fault.None : Pick(Enum.GetValues<Fault>())),
        "set",
        failure => App.Platform.Faults[failure.Service] = failure.Fault);

    /// <summary>
    /// Counts from the clock's present time, so jumps add up over a run.
    /// </summary>
    private void MoveClock(double hours) => game.Clock.AdjustTime(game.Clock.GetUtcNow().AddHours(hours));

    private void Minimise()
    {
        game.SetMinimised(true);
        // Passes 6 seconds, half an hour or over 33 hours between the two calls, so that the time
        // goes by while the game is minimised.
        game.Clock.Advance(TimeSpan.FromMinutes(Pick([0.1, 30, 2000])));
        game.SetMinimised(false);
    }

    /// <summary>
    /// Unlike the plain restart, the game is killed first.
    /// </summary>
    private void Crash()
    {
        game.Kill();
        game.Restart();
    }
}
