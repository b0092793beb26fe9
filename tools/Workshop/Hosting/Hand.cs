using SkilletStreet.Game.Level;

namespace SkilletStreet.Workshop.Hosting;

/// <summary>A player's hand: it taps points of the screen, and needs <paramref name="pace"/> seconds for each tap.</summary>
public sealed class Hand(HeadlessGame game, float pace = Hand.Quick)
{
    public const float Quick = 0.4f;
    public const float Steady = 0.7f;
    public const float Slow = 1.2f;

    private const double Glance = 0.1;

    public HeadlessGame Game => game;

    public float Pace => pace;

    public int Taps { get; private set; }

    public void Tap(Vector2 point) => Tap(point, times: 1);

    /// <summary>The two taps come at once, and are paid for afterwards.</summary>
    public void DoubleTap(Vector2 point) => Tap(point, times: 2);

    /// <summary>Taps a control if it is within reach, and otherwise scrolls towards it.</summary>
    public bool TryTap(string name)
    {
        if (game.Reach(name) is not { } point)
            return false;
        Tap(point);
        return true;
    }

    /// <summary>Like <see cref="TryTap"/>, but a turn of the wheel towards the control counts too, and is given a moment.</summary>
    public bool TryApproach(string name)
    {
        var point = game.Reach(name, out var wheeled);
        if (point is { } reached)
            Tap(reached);
        else if (wheeled)
            Rest();
        return point is not null || wheeled;
    }

    /// <summary>Presses where a tutorial asks for it, if one does and nothing over it is in the way.</summary>
    public bool Obey()
    {
        if (game.OpenAskedPress() is not { } point)
            return false;
        Tap(point, times: GameManager.Current is { IsTeachingBurn: true } ? 2 : 1);
        return true;
    }

    /// <summary>Lets a moment pass before the next look.</summary>
    public void Rest() => game.Wait(Glance);

    private void Tap(Vector2 point, int times)
    {
        for (var tap = 0; tap < times; tap++)
            game.Tap(point);
        Taps += times;
        game.Step(times * (game.FramesIn(pace) - 1));
    }
}
