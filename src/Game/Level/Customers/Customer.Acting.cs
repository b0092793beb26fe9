/*
 * Handles how a customer moves and looks: walking, fading at the door and switching clips. The
 * visit code calls the Customer methods, some of them every frame, so repeated calls must not
 * restart what is playing. Longer acts run as one routine held in acting, and a new act stops the
 * old one first.
 */
using SkilletStreet.Game.Widgets.Characters;

namespace SkilletStreet.Game.Level.Customers;

public sealed partial class Customer
{
    /// <summary>
    /// Distance from the door over which a walker fades: 70 short of it gives an alpha of 0.5, and
    /// at the door or beyond it 0.
    /// </summary>
    private const float FadeDistance = 140;
    private const float Width = 250;

    private readonly OrderBubble bubble = new();
    private readonly Character character = new(Cast.Customer(template.CustomerID, template.Seasonal));
    private Routine? acting;

    public CustomerTimer CustomerTimer => bubble.Timer;

    /// <summary>The parent of the order's icons.</summary>
    public Node MenuHolder => bubble.MenuHolder;

    protected override Node Build() => Group(character, bubble.Node.Hidden());

    /// <summary>Walks, behind everyone who stands, to a point given from the counter place.</summary>
    private IEnumerator<Wait> WalkTo(Vector2 target)
    {
        var place = Node.Parent!;
        var door = GameManager.DespawnPoint(0).X;
        // Scales both the step and the clip's speed, so that the legs keep pace with the ground
        // covered.
        var stretch = GameManager.WalkStretch(place.X + Node.X, place.X + target.X);
        place.SiblingIndex = 0;
        character.Mirrored = Node.X > target.X;
        character.Speed = stretch;
        // Ends only on exact equality, so MoveTowards has to land on the target and not pass it.
        // The body runs at least once, even for a customer who is already there.
        do
        {
            // A frozen game would leave a walker looking like a second customer at someone's place, so they step clear first.
            character.RealTime = Time.Scale == 0 && IsOverSomeoneAtTheirPlace();
            var delta = Time.DeltaOf(character.RealTime);
            Node.Position = Ease.MoveTowards(Node.Position, target, stretch * CurrentLevel.CustomersMovementSpeed * delta);
            // The door is out of sight, but a window made wider on the way might show it.
            Node.Alpha = Math.Clamp((Math.Abs(door) - Math.Abs(place.X + Node.X)) / FadeDistance, 0, 1);
            yield return Wait.Frame;
        }
        while (Node.Position != target);
        (character.Speed, character.RealTime) = (1, false);
    }

    /// <summary>
    /// Someone is at their place when their position is exactly zero. Centres 200 apart overlap;
    /// 250 apart do not.
    /// </summary>
    private bool IsOverSomeoneAtTheirPlace() => gameManager.CustomerQueue.Any(other =>
        other != this && other.Node.Position == Vector2.Zero && Math.Abs(other.Node.WorldPosition.X - Node.WorldPosition.X) < Width);

    private void ChangeAnimationState(string clip, bool loop = true)
    {
        if (character.CurrentClip != clip)
            character.Play(clip, loop);
    }

    /// <summary>
    /// The routine is stopped first, or its next step would put the customer back to Idle in the
    /// middle of the new clip.
    /// </summary>
    private void Act(string clip, bool loop = true)
    {
        acting?.Stop();
        ChangeAnimationState(clip, loop);
    }

    private void CustomerWalk() => Act(Clips.Walk);

    private void CustomerWalkAngry() => Act(Clips.AngryWalk);

    private void CustomerHappy() => Act(Clips.Happy, loop: false);

    /// <summary>
    /// Called each frame while patience is high. A running act is left to finish, which also
    /// protects the delight at a delivery.
    /// </summary>
    private void CustomerIdle()
    {
        if (acting is not { IsRunning: true })
            acting = Run(IdleMovementCustomer());
    }

    private void CustomerAngry()
    {
        // The sound marks the start of anger: on the next frame the clip is already Angry. It is
        // also left out straight after a delivery's SuperHappy.
        if (character.CurrentClip is not (Clips.Angry or Clips.SuperHappy))
            AudioManager.Instance.PlaySfxClip("angry");
        Act(Clips.Angry);
    }

    /// <summary>
    /// A second delivery during the delight does not restart it.
    /// </summary>
    private void CustomerDeliver()
    {
        if (character.CurrentClip == Clips.SuperHappy)
            return;
        acting?.Stop();
        acting = Run(HappyDeliverCustomer());
    }

    /// <summary>
    /// One round: idle for 3 to 7 seconds, then a single fidget. CustomerIdle starts the next round
    /// once this one has ended.
    /// </summary>
    private IEnumerator<Wait> IdleMovementCustomer()
    {
        ChangeAnimationState(Clips.Idle);
        yield return Wait.Seconds(Dice.Cosmetic.Between(3, 7));
        yield return Wait.For(PlayOnce(Clips.IdleMovement));
    }

    private IEnumerator<Wait> HappyDeliverCustomer() => PlayOnce(Clips.SuperHappy);

    private IEnumerator<Wait> PlayOnce(string clip)
    {
        ChangeAnimationState(clip, loop: false);
        yield return Wait.Seconds(character.LengthOf(clip));
        ChangeAnimationState(Clips.Idle);
    }
}
