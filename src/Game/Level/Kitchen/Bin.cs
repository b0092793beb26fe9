/*
 * Plays the bin's animation whenever food is thrown from a plate or a cooker. Both broadcasts lead
 * to Swallow, which keeps a single coroutine running in animation.
 */
using SkilletStreet.Game.Level.Kitchen.Cookers;
using SkilletStreet.Game.Level.Kitchen.Looks;
using SkilletStreet.Game.Level.Kitchen.Plates;

namespace SkilletStreet.Game.Level.Kitchen;

/// <summary>Swallows what a double tap throws away. It takes no taps itself.</summary>
public sealed class Bin : KitchenPart
{
    private readonly Picture can = new("kitchen/bin");
    private readonly Picture scraps = new("kitchen/scraps");
    private readonly Picture lid = new("kitchen/bin-lid");
    private Routine? animation;

    public static Bin? Instance => Stage.Find<Bin>();

    /// <summary>
    /// The node around the lid is its hinge: turning that parent swings the lid about a point at
    /// its edge.
    /// </summary>
    protected override Node Build() =>
        new Node().Holding(can, scraps.At(0, 60).Hidden(), new Node().At(62, 52).Holding(lid.At(-62, 12)));

    protected override void OnEnable()
    {
        Listen(Plate.OnPlateToGarbage, Swallow);
        Listen(Cooker.OnGarbageCooker, Swallow);
    }

    private void Swallow(Vector2 from)
    {
        Host.Play(KitchenSound.FoodToBin);
        // A new throw replaces the running animation, so two coroutines never turn the hinge at
        // once.
        animation?.Stop();
        animation = Run(Swallowing(from));
    }

    private IEnumerator<Wait> Swallowing(Vector2 from)
    {
        var hinge = lid.Parent!;
        scraps.Active = false;
        scraps.Active = true;
        // Called before the lid opens but awaited after it, so the lid closes only when the food
        // has landed.
        var flight = scraps.FlyFrom(from, 0.35f);
        yield return Tween.Real(0.15f, t => hinge.Rotation = -65 * t, Ease.Out);
        yield return flight;
        scraps.PopOut(0.1f);
        can.Wobble();
        yield return Tween.Real(0.3f, t => hinge.Rotation = -65 * (1 - t), Ease.OutBounce);
    }
}
