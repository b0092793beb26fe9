/*
 * Describes three sheets of animated characters: the whole cast idling, the customers in seasonal
 * dress waving, and each clip of the shared rig. Sheet wraps a grid of cells into a shot that
 * shows it without starting a game and waits 0.75 s. Cell builds one captioned figure.
 */
using SkilletStreet.Engine.Animation.Skeletons;
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Workshop.Shots.Screens;

public sealed class CharacterShots : IShots
{
    private static readonly string[] Everyone = [.. Cast.Customers, Cast.Chef, Cast.Waiter, Cast.Mentor];
    private static readonly string[] CustomerClips =
        [Clips.Walk, Clips.AngryWalk, Clips.IdleMovement, Clips.Angry, Clips.Happy, Clips.SuperHappy];

    public IEnumerable<Shot> All =>
    [
        Sheet("widgets/characters", columns: 8, () => Everyone.Select(who => Cell(who, Clips.Idle, 0.72f, Icon(who)))),
        Sheet("widgets/characters-winter", columns: 6, () => Winter.Select(who => Cell(who, Clips.Wave, 0.72f, Icon(who)))),
        Sheet("widgets/clips", columns: 7, () => Stage.Assets.Rigs[Cast.Rig].Clips.Select(ClipCell)),
    ];

    private static IEnumerable<string> Winter => Cast.Customers.Select((_, index) => Cast.Customer(index, seasonal: true));

    /// <summary>
    /// The cells come as a function so that their nodes are built when the shot runs, not when All
    /// is read.
    /// </summary>
    private static Shot Sheet(string name, int columns, Func<IEnumerable<Node>> cells) => new(name, game =>
    {
        game.Show(Screen(new Box(Palette.Paper, 0).Fill(), Grid(columns, gap: 0, cells())));
        game.Wait(0.75);
    })
    { Setup = setup => setup with { StartsGame = false } };

    private static Node Icon(string who) => Picture(Cast.Icon(who), 80).At(-80, -200);

    private static Node ClipCell(RigClip clip, int index)
    {
        // The clip's index walks through the customers and wraps round: with eight of them, index
        // 10 takes customer 2. Clips outside CustomerClips go to the chef.
        var who = CustomerClips.Contains(clip.Name) ? Cast.Customer(index % Cast.Customers.Count) : Cast.Chef;
        return Cell(who, clip.Name, 0.46f, Figure(clip.Name, 24).At(0, -168)).Sized(270, 355);
    }

    private static Node Cell(string who, string clip, float scale, Node caption) =>
        Group(Character.Create(who, clip).Scaled(scale).At(0, -120 * scale), caption).Sized(236, 520);
}
