namespace SkilletStreet.Engine.Animation.Skeletons;

/// <summary>A rig in one skin, playing one clip at a time. Advancing only moves a clock: bones are worked out when it is drawn.</summary>
public sealed partial class Skeleton : Node
{
    private const float CrossFadeSeconds = 0.18f;

    private readonly Skin skin;
    private bool loops;
    private RigClip? queued;
    private int nextEvent;
    private (RigClip Clip, float Time) left;
    private float fadeLeft;

    public Skeleton(Rig rig, string skin, string clip)
    {
        (Rig, this.skin, Clip) = (rig, rig.Skin(skin), rig.Clip(clip));
        loops = Clip.Loops;
        (pose, leftPose) = (new Pose(rig.Parents.Length), new Pose(rig.Parents.Length));
        (bones, worn) = (new Matrix3x2[rig.Parents.Length], new string?[rig.Slots.Length]);
    }

    public Rig Rig { get; }

    public RigClip Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Elapsed { get; private set; }

    /// <summary>A clip that does not loop has reached its end, and holds its last pose.</summary>
    public bool IsFinished => !loops && Elapsed >= Clip.Length;

    public Signal<string> OnEvent { get; } = new();

    /// <summary>Starts a clip from its beginning, blending out of the current pose.</summary>
    public void Play(string clip, bool? loop = null) => Start(Rig.Clip(clip), loop);

    /// <summary>Plays one clip once and then another.</summary>
    public void PlayThen(string clip, string next)
    {
        var following = Rig.Clip(next);
        Play(clip, loop: false);
        queued = following;
    }

    public void Advance(float seconds)
    {
        fadeLeft = Math.Max(0, fadeLeft - seconds);
        Elapsed += seconds;
        RaiseDueEvents();
        while (loops && Elapsed >= Clip.Length)
        {
            (Elapsed, nextEvent) = (Elapsed - Clip.Length, 0);
            RaiseDueEvents();
        }

        Elapsed = Math.Min(Elapsed, Clip.Length);
        if (IsFinished && queued is not null)
            Start(queued, loop: null);
    }

    private void Start(RigClip clip, bool? loop)
    {
        // A clip that was replaced before it began has never been seen: keep fading from the one before it.
        if (Elapsed > 0)
            (left, fadeLeft) = ((Clip, Elapsed), CrossFadeSeconds);
        (Clip, loops, Elapsed, nextEvent, queued) = (clip, loop ?? clip.Loops, 0, 0, null);
    }

    // Reads the state afresh each time round, because a listener may start another clip.
    private void RaiseDueEvents()
    {
        while (nextEvent < Clip.Events.Length && Clip.Events[nextEvent].Time < Elapsed)
            OnEvent.Raise(Clip.Events[nextEvent++].Name);
    }
}
