/*
 * Makes one bottle seem to move by cross-fading two pictures, one standing in the bucket and the
 * Vessel at the glasses. MoveDrink runs the round and calls SetOut at its start and GoHome at its
 * end; both lead to FadeVessel.
 */
using SkilletStreet.Game.Level.Kitchen.Layouts;
using SkilletStreet.Game.Level.Kitchen.Looks;

namespace SkilletStreet.Game.Level.Kitchen.Drinks;

/// <summary>A bottle that fades out of its bucket to pour, and back into it afterwards.</summary>
public sealed class ChampagneMovement(DrinkZone drinkZone, MoverLayout layout) : MoveDrink(drinkZone, layout)
{
    /// <summary>
    /// BucketBottle relies on this order, with the bottle at index 1.
    /// </summary>
    private readonly MultiKitchenElementLevel bucket = new(new("bucket"), new("mover"), new("front"));
    private Routine? fade;

    private Node BucketBottle => bucket.Children[1];

    public override void InitElementLevel(ToolSO plateTool)
    {
        base.InitElementLevel(plateTool);
        bucket.InitElementLevel(plateTool);
    }

    protected override Node Build() => new Node().Holding(bucket.On(Layout.At), Vessel.On(Layout.At).Faded(0));

    protected override void SetOut(Vector2 target)
    {
        Vessel.Position = target;
        FadeIn();
    }

    protected override Wait GoHome() => FadeOut();

    /// <summary>The bottle goes back into its bucket where it stands.</summary>
    protected override bool PassesBehindGlasses => false;

    private Routine FadeIn() => FadeVessel(1);

    private Routine FadeOut() => FadeVessel(0);

    /// <summary>
    /// Starts from the current alpha and stops the earlier fade, so a new round can interrupt the
    /// way home. From 0.4 towards 1, t = 0.5 gives the vessel 0.7 and the bucket's bottle 0.3.
    /// </summary>
    private Routine FadeVessel(float alpha)
    {
        var start = Vessel.Alpha;
        fade?.Stop();
        return fade = Node.Animate(FadeTime, t => BucketBottle.Alpha = 1 - (Vessel.Alpha = float.Lerp(start, alpha, t)), realTime: false);
    }
}
