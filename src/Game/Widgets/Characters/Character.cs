using SkilletStreet.Engine.Animation.Skeletons;

namespace SkilletStreet.Game.Widgets.Characters;

/// <summary>
/// One of the <see cref="Cast"/>, facing slightly right. The origin is at the waist, where a counter cuts them off:
/// about 250 units wide, 400 up to the top of the hair (460 to the top of the chef's hat) and 200 down to the soles.
/// </summary>
public sealed class Character(string who, string clip = Clips.Idle, bool realTime = false) : View
{
    private readonly Skeleton skeleton = new(Stage.Assets.Rigs[Cast.Rig], who, clip);

    public string CurrentClip => skeleton.Clip.Name;

    public bool IsFinished => skeleton.IsFinished;

    /// <summary>The clips' named moments, such as <see cref="Clips.ShineRateEvent"/>.</summary>
    public Signal<string> OnEvent => skeleton.OnEvent;

    public float Speed { get; set; } = 1;

    /// <summary>Moves on while the game is frozen.</summary>
    public bool RealTime { get; set; } = realTime;

    /// <summary>Faces left.</summary>
    public bool Mirrored
    {
        get => skeleton.Scale.X < 0;
        set => skeleton.Scale = new Vector2(value ? -1 : 1, 1);
    }

    public bool Grey
    {
        get => skeleton.Grey;
        set => skeleton.Grey = value;
    }

    /// <summary>For a layout that needs no handle on the character.</summary>
    public static Node Create(string who, string clip = Clips.Idle, bool realTime = false) => new Character(who, clip, realTime).Node;

    /// <summary>Starts a clip over. Unless told, walks, idles and held poses loop and the rest play once.</summary>
    public void Play(string name, bool? loop = null) => skeleton.Play(name, loop);

    public void PlayThen(string name, string next) => skeleton.PlayThen(name, next);

    public float LengthOf(string name) => skeleton.Rig.Clip(name).Length;

    protected override Node Build() => new Node().Holding(skeleton);

    protected override void Update() => skeleton.Advance(Speed * Time.DeltaOf(RealTime));
}
