using SkilletStreet.Game.Level;
using SkilletStreet.Game.WorldMap.Scenery;
using SkilletStreet.Workshop.Hosting;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Journeys;

/// <summary>Finds its way through the screens: obeys tutorials, plays a level that is running, and closes whatever is in the way.</summary>
public sealed class Navigator(Hand hand)
{
    /// <summary>Seconds of game time outside levels, after which a goal counts as out of reach.</summary>
    private const double Patience = 120;

    /// <summary>What is wanted may only be on its way in, so nothing is closed at first sight.</summary>
    private const double Hesitation = 1.2;

    private const string Escape = "Esc";

    /// <summary>In order of preference. None of them spends anything.</summary>
    private static readonly string[] WaysOut =
    [
        "Consent/Accept", "InitController/Play", "WinPanel/Claim", "GlobalReward/Claim", "Resume", "GiveUp", "Close", "Cancel", "Skip",
        "Later", "Dismiss", "Stay", "Exit", "Claim", "Accept", "Back",
    ];

    /// <summary>Faced with two saved games, a player keeps this device's one, and says yes when asked to be sure.</summary>
    private static readonly string[] KeepThisDevice = ["MessagePopUp/Accept", "Local/Keep"];

    private readonly HeadlessGame game = hand.Game;
    private readonly Unanswered unanswered = new(Hesitation);
    private string? pressed;

    /// <summary>With each level that it has played on the way.</summary>
    public event Action<LevelDifficultySO, ShiftResult>? Played;

    /// <summary>The controls that took press after press and changed nothing, where that cannot be by design, by path.</summary>
    public IReadOnlyList<string> Dead => unanswered.Dead;

    /// <param name="arrived">Asked between any two taps.</param>
    /// <param name="route">The controls that lead there, the nearest to the goal first.</param>
    /// <param name="what">For the message, if it is a dead end.</param>
    public void Go(Func<bool> arrived, Func<IEnumerable<string>> route, string what)
    {
        var sight = Sight.Of(game);
        for (var (spent, waited) = (0d, 0d); !arrived();)
        {
            if (spent > Patience)
                throw new PlayException($"A dead end: found no way to {what}.{DeadControls()} On screen:\n{game.Dump()}");
            if (GameManager.Current is { } level && game.CanTap("Pause"))
            {
                var result = new LevelBot(hand, level).Play();
                Played?.Invoke(level.CurrentLevel, result);
                continue;
            }

            var before = Time.RealNow;
            pressed = null;
            var acted = !SceneLoader.Instance.IsChangingScene && (hand.Obey() || KeepASave()
                || route().Any(name => Press(name, _ => hand.TryApproach(name) || DragIntoView(name)))
                || (waited >= Hesitation && WayOut()));
            if (!acted)
                hand.Rest();

            // Only a press that the game answers is a step on the way: one that changes nothing leaves room for a way out. As
            // nothing changed, what was pressed is still where it was. A tutorial's press is the only way on, whenever it answers.
            var seen = Sight.Of(game);
            if (pressed is not null && seen.LooksLike(sight))
                seen.ReadData(game);
            var same = seen.IsSameAs(sight);
            if (!same)
                unanswered.Forget();
            else if (pressed is not null)
                unanswered.Note(pressed, pressed == Escape ? game.TopWindow()?.WayBack : game.InReach(pressed), before);
            spent += Time.RealNow - before;
            waited = acted && !same ? 0 : waited + Time.RealNow - before;
            sight = seen;
        }
    }

    public bool CloseSomething() => WaysOut.Any(hand.TryTap);

    private bool DragIntoView(string name)
    {
        const float Stroke = 300;
        if (game.Find(name) is not { } place || place.Above<MapController>() is not { } map
            || game.Runtime.Input.HitTest(Vector2.Zero)?.Above<MapController>() != map || place.WorldBounds.Centre.Length() < Stroke)
            return false;
        game.Drag(Vector2.Zero, -Stroke * Vector2.Normalize(place.WorldBounds.Centre));
        hand.Rest();
        return true;
    }

    private bool KeepASave() => game.Sees("SaveChoiceWindow/Window") && KeepThisDevice.Any(name => Press(name, hand.TryTap));

    // An event's map is left by the button that led to it, and Esc tries a window's own way back, whatever it is called.
    private bool WayOut() => WaysOut.Any(name => Press(name, hand.TryTap))
        || (game.Scene is SceneNames.FoodTruck or SceneNames.FoodFestival or SceneNames.Seasonal
            && Press($"WorldInterface/{game.Scene}", hand.TryTap))
        || Press(Escape, _ => PressEscape());

    private bool PressEscape()
    {
        if (game.TopWindow()?.WayBack is not { } wayBack || game.TapPoint(wayBack) is null)
            return false;
        game.Press(Key.Escape);
        hand.Rest();
        return true;
    }

    /// <summary>Presses it, unless it has changed nothing for a while.</summary>
    private bool Press(string what, Func<string, bool> press)
    {
        if (unanswered.GaveUpOn(what, Time.RealNow) || !press(what))
            return false;
        pressed = what;
        return true;
    }

    private string DeadControls() => Dead.Count == 0 ? "" : $" Press after press changed nothing on {string.Join(", ", Dead)}.";
}
