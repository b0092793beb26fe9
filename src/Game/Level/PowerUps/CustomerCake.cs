/*
 * Flies a slice of cake to a customer's timer, refills the patience there, then fades and removes
 * itself. All of it is one coroutine started by InitCustomerCake, so a cake that is spawned
 * without that call neither moves nor goes away.
 */
using SkilletStreet.Game.Level.Customers;

namespace SkilletStreet.Game.Level.PowerUps;

/// <summary>A slice of cake in the air. Where it lands, patience refills.</summary>
public sealed class CustomerCake : View
{
    private const float FadeTime = 0.1f;
    private const float HeartsLinger = 2;

    private static readonly ParticleStyle Hearts =
        new("level/counter/heart") { Burst = 12, Speed = (160, 380), Size = (32, 56), Drag = 2.5f };

    private Picture cakeImage = null!;
    private Particles heartsParticles = null!;

    public void InitCustomerCake(Vector2 start, Customer customer) => Run(MoveCake(start, customer));

    protected override Node Build() =>
        Group(new Particles(Hearts).As(out heartsParticles), Icon("cake", 120).As(out cakeImage));

    private IEnumerator<Wait> MoveCake(Vector2 start, Customer customer)
    {
        // Read once, so the flight keeps its end point even if the timer moves meanwhile.
        var target = customer.CustomerTimer.Node.WorldPosition;
        AudioManager.Instance.PlaySfxClip("whoosh");
        yield return Tween.Scaled(Flight.SecondsBetween(start, target), progress =>
        {
            Node.WorldPosition = Flight.At(progress, start, target);
            cakeImage.Rotation = -360 * progress;
        });

        AudioManager.Instance.PlaySfxClip("cake");
        heartsParticles.Play();
        // Patience refills on landing, not when the button is pressed.
        customer.CustomerTimer.GiveCake();
        yield return Tween.Scaled(FadeTime, progress => cakeImage.Alpha = 1 - progress);
        // The slice is invisible by now, but the hearts belong to the same node and would vanish
        // with it.
        yield return Wait.Seconds(HeartsLinger);
        Node.Destroy();
    }
}
