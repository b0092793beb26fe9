/*
 * Sets off three coloured bursts in turn, each at a random place within the spread around the
 * centre, from the moment the view is enabled.
 */
namespace SkilletStreet.Game.Events.Maps;

/// <summary>Rockets that burst now and then over an area, for as long as it is shown.</summary>
public sealed class Fireworks(Vector2 spread) : View
{
    private readonly Particles[] rockets = [Rocket(Palette.Coins), Rocket(Color.Hex(0xff8fc0)), Rocket(Color.Hex(0x8fe8ff))];

    protected override Node Build() => Group(rockets);

    protected override void OnEnable() => Run(Launch());

    private static Particles Rocket(Color color) => new(new("events/marks/spark")
    {
        Burst = 40,
        Life = (0.9f, 1.4f),
        Speed = (200, 420),
        Drag = 2.8f,
        Gravity = 70,
        Size = (16, 28),
        Colors = [color, color, Color.White],
    });

    private IEnumerator<Wait> Launch()
    {
        var dice = Dice.Cosmetic;
        for (var next = 0; ; next = (next + 1) % rockets.Length)
        {
            // A rocket comes round again after three waits, at least 1.5 seconds, by which time
            // its sparks, living 1.4 at most, are gone. Shorter waits would restart a burst still
            // in view.
            rockets[next].At(spread * new Vector2(dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f))).Play();
            yield return Wait.Seconds(dice.Between(0.5f, 1));
        }
    }
}
